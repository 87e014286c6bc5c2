namespace SparkleStreet.Game.Shell;

/// <summary>
/// Asks whether to quit when Back is pressed, in any scene. Child 0 is the question; child 1 is the sound output.
/// </summary>
public sealed class ExitPanel : Persistent<ExitPanel>
{
    static readonly Vec Away = new(1700, 0);

    public void No()
    {
        Owner[0].Show();
        Owner[0].LocalPosition = Away;
    }

    public void ExitApplication() => World.Quit();

    // A game that was left silent must not sound even for its first frame.
    protected override void Started() => ObeySoundSwitch();

    protected override void Frame()
    {
        if (World.BackKey.WentDown)
        {
            Owner[0].Show();
            Owner[0].LocalPosition = Vec.Zero;
        }
        ObeySoundSwitch();
    }

    void ObeySoundSwitch() => Owner[1].Active = !GameSound.IsOff;
}
