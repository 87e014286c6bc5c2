/*
 * Answers a choice with a sound, a burst at the pressed button and a shake, then loads the named
 * scene a second later through Leave; home skips the wait.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>The choice of game.</summary>
public sealed class Selection2 : MenuScreen
{
    public required SoundSource selecSound;
    public required Particles clickParticle;

    public void SelectionBtnPress(string LevelName)
    {
        selecSound.Play();
        clickParticle.PlayAt(Pressed.Position);
        Shake(Pressed, 0.1f);
        if (Pressed.Parent is { } parent) Shake(parent, 0.1f);
        Run(goToLevel(LevelName));
    }

    public void home()
    {
        selecSound.Play();
        LoadScene("MainScene");
    }

    IEnumerable<Wait> goToLevel(string LevelName) => Leave(LoadScene, LevelName);
}
