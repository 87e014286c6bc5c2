namespace SparkleStreet.Game.Shell;

/// <summary>
/// What the arcade's entrance and its two choices share: a sound button, and a shake and a pause before leaving.
/// </summary>
public abstract class MenuScreen : Component
{
    public required Picture SoundOn, SoundOff;

    /// <summary>The button whose handler is running.</summary>
    protected SceneObject Pressed => Pointer.Selected ?? throw new InvalidOperationException("No button has been pressed.");

    public void SoundSwitch() => GameSound.Flip(SoundOn, SoundOff);

    protected static void Shake(SceneObject thing, float amount) => thing.ShakeScale(new Vec(amount, amount), 0.2f);

    /// <summary>Gives the shake and the burst a second to be seen. Of several presses, the first wins.</summary>
    protected static IEnumerable<Wait> Leave(Action<string> load, string scene)
    {
        yield return Wait.Seconds(1);
        load(scene);
    }
}
