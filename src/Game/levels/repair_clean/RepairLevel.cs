namespace SparkleStreet.Game.Levels.RepairClean;

/// <summary>What the shoes and the dress have in common: things are pulled off with pliers, and then comes a wash.</summary>
public abstract partial class RepairLevel(ShellParts shell) : DecoratingLevel(shell)
{
    /// <summary>Marks where a tool tray rests.</summary>
    public required SceneObject gridToolPos;

    public required SceneObject sponge1, shower, towel, waterDrops;
    public required SoundSource rubSound, spraySound;
    public required Particles bubbles;

    /// <summary>The step with which the scene enters the chain, if not the first.</summary>
    public Func<IEnumerable<Wait>>? FirstStep { get; set; }

    /// <summary>The dirt layer, which is also the target of the washing tools.</summary>
    internal abstract SceneObject Dirt { get; }

    protected abstract SceneObject Foam { get; }

    RubStep Soaping => field ??= new(sponge1, Dirt, Rate: 0.01f)
    {
        Sound = rubSound,
        Effect = bubbles,
        Fades = [Dirt],
        Reveals = Foam.WithChildren(),
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.5f, order: 60),
        Next = showerBlink,
    };

    public IEnumerable<Wait> spongeCome1()
    {
        yield return Wait.Seconds(0.6f);
        plas.Hide();
        sponge1.Show();
        Arm(sponge1, withRays: true);
    }

    public void spongeRub1() => Advance(Soaping);

    protected IEnumerable<Wait> showerBlink() => ArmAfter(0.6f, shower, withRays: true);

    protected RubStep Shower(SoundSource sound, SceneObject[] washesOff) => new(shower, Dirt, Rate: 0.01f)
    {
        Sound = sound,
        Effect = bubbles,
        EffectsInPlace = [shower[0].Particles],
        Fades = washesOff,
        Reveals = [waterDrops],
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.2f),
        Next = towelBlink,
    };

    protected RubStep Towel(SceneObject[] dries, Func<IEnumerable<Wait>> next) => new(towel, Dirt, Rate: 0.01f)
    {
        Sound = rubSound,
        Fades = dries,
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.4f),
        Finally = bubbles.Stop,
        Next = next,
    };

    IEnumerable<Wait> towelBlink() => ArmAfter(0.6f, towel, withRays: true);
}
