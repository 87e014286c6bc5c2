using System.Numerics;
using System.Runtime.InteropServices;

namespace SparkleStreet.Engine.Animation;

/// <summary>How an effect looks. Lengths are units on the screen, whatever the camera's zoom or the object's scale.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    public Colour[] Tints { get; init; } = [Colour.White];

    /// <summary>Emitted at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted each second, for <see cref="Seconds"/> after it is played.</summary>
    public float Rate { get; init; }

    /// <summary>Infinity keeps it going until it is stopped.</summary>
    public float Seconds { get; init; } = 0.2f;

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.6f, 1);

    /// <summary>The size at the end of its life, as a share of the size at the start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees anticlockwise from the object's x axis, give or take half the spread.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>The width and height of the patch in which particles are born.</summary>
    public Vec Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The most degrees a second that a particle spins, either way.</summary>
    public float Spin { get; init; }
}

/// <summary>An effect. Its particles are born at its object and then go their own way.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    const int Most = 80;

    List<Particle> alive = [];
    float emittingFor, owed;

    public bool PlaysOnStart { get; init; }

    public ParticleStyle Style => style;

    /// <summary>Whether it is still emitting. Particles live out their lives after it has stopped.</summary>
    public bool IsPlaying => emittingFor > 0;

    public int Count => alive.Count;
    public override Box Bounds => Box.Around(Vec.Zero, style.Area);

    internal override bool Ticks => true;
    internal ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    /// <summary>Starts the effect. Played again while it runs, it goes on longer without a second burst.</summary>
    public void Play()
    {
        if (!IsRunning) return;
        if (!IsPlaying) Emit(style.Burst);
        emittingFor = style.Seconds;
    }

    public void PlayAt(Vec position)
    {
        Owner.Position = position;
        Play();
    }

    public void Stop() => emittingFor = 0;

    public void Emit(int count)
    {
        for (; count > 0 && IsRunning; count--)
        {
            if (alive.Count == Most) alive.RemoveAt(0);
            alive.Add(Born(World.EffectDice));
        }
    }

    internal override Component Copy()
    {
        var copy = (Particles)base.Copy();
        copy.alive = [];
        return copy;
    }

    protected override void TurnedOn()
    {
        if (PlaysOnStart) Play();
    }

    protected override void TurnedOff()
    {
        Stop();
        alive.Clear();
    }

    protected override void Frame()
    {
        if (IsPlaying)
        {
            emittingFor -= Clock.Elapsed;
            owed += style.Rate * Clock.Elapsed;
            Emit((int)owed);
            owed %= 1;
        }
        if (alive.Count == 0) return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive)) particle.Age += Clock.Elapsed;
        alive.RemoveAll(particle => particle.Age >= particle.Life);
    }

    Particle Born(Dice dice)
    {
        var unit = Owner.FixedToScreen ? 1 : World.Camera.HalfHeight / View.HalfHeight;
        var heading = Owner.Rotation + style.Direction + style.Spread * dice.Between(-0.5f, 0.5f);
        return new Particle
        {
            Picture = dice.Pick(style.Pictures),
            Colour = dice.Pick(style.Tints),
            Start = Owner.Position
                + new Vec(style.Area.X * dice.Between(-0.5f, 0.5f), style.Area.Y * dice.Between(-0.5f, 0.5f)) * unit,
            Velocity = Vec.AtAngle(heading) * dice.Between(style.Speed.Min, style.Speed.Max) * unit,
            Gravity = style.Gravity * unit,
            Size = dice.Between(style.Size.Min, style.Size.Max) * unit,
            Growth = style.Growth,
            Spin = float.DegreesToRadians(dice.Between(-style.Spin, style.Spin)),
            Life = dice.Between(style.Life.Min, style.Life.Max),
        };
    }
}

internal struct Particle
{
    public Picture Picture;
    public Colour Colour;
    public Vec Start, Velocity;
    public float Gravity, Size, Growth, Spin, Life, Age;

    /// <summary>It fades over the last third of its life.</summary>
    public readonly float Alpha => Colour.A * Math.Min(1, 3 * (1 - Age / Life));

    public readonly Matrix3x2 ToWorld =>
        Matrix3x2.CreateScale(Size * float.Lerp(1, Growth, Age / Life)) * Matrix3x2.CreateRotation(Spin * Age)
        * Matrix3x2.CreateTranslation(Start.X + Velocity.X * Age, Start.Y + Velocity.Y * Age - Gravity * Age * Age / 2);
}
