namespace SparkleStreet.Engine.Animation;

/// <summary>
/// A keyframed animation of some objects. The keys of a track are spread evenly over the clip, so repeating one holds it:
/// <c>new Clip("knock", 0.4f, loops: true).Turn(head, 0, 40, 0).At(0.2f, sparks.Play)</c>.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Call)> events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>The curve between each key and the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Keys are local positions.</summary>
    public Clip Move(SceneObject target, params Vec[] keys) => Track(keys, value => target.LocalPosition = value);

    /// <summary>Keys are local rotations.</summary>
    public Clip Turn(SceneObject target, params float[] keys) => Track(keys, value => target.LocalRotation = value);

    public Clip Scale(SceneObject target, params float[] keys) => Track(keys, value => target.Scale = Vec.All(value));

    public Clip Fade(SceneObject target, params float[] keys) => Track(keys, value => target.Sprite.Alpha = value);

    /// <summary>Shows each picture for an equal share of the clip.</summary>
    public Clip Flip(SceneObject target, params Picture[] keys) =>
        Track(share => target.Sprite.Picture = keys[Math.Min((int)(share * keys.Length), keys.Length - 1)]);

    public Clip Track(float[] keys, Action<float> apply) => Track([.. keys.Select(Vec.All)], (Vec value) => apply(value.X));

    public Clip Track(Vec[] keys, Action<Vec> apply) => Track(share =>
    {
        var place = share * (keys.Length - 1);
        var index = (int)place;
        apply(Vec.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], Ease.At(place - index)));
    });

    /// <summary>A track given the share of the clip that has passed, from 0 to 1.</summary>
    public Clip Track(Action<float> apply)
    {
        tracks.Add(apply);
        return this;
    }

    /// <summary>Makes a call so many seconds into each round.</summary>
    public Clip At(float time, Action call)
    {
        events.Add((time, call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks) track(Math.Clamp(time / seconds, 0, 1));
    }

    internal void FireEvents(float from, float before)
    {
        foreach (var (time, call) in events)
            if (time >= from && time < before) call();
    }
}
