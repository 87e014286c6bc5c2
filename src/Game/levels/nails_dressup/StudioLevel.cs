namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>What the two controllers of the nail studio share.</summary>
public abstract class StudioLevel(ShellParts shell) : SceneController(shell)
{
    /// <summary>The sparkle that the drag components keep under the pointer.</summary>
    public required Particles magicShine;

    /// <summary>The small burst that is moved onto whatever has just been finished.</summary>
    public required Particles ApplyEffect;

    protected static SoundsManagerr? Bank => SoundsManagerr.instance;

    public void GoToSelection() => LoadScene("Selection1");

    public void LoadNextScene(string LevelName) => LoadScene(LevelName);

    /// <summary>
    /// The photograph of the nail studio's two controllers, with the sound of the scene's own bank. What the picture leaves
    /// out, the scene hides before it asks for one; the flash shows only if <paramref name="flash"/> says so.
    /// </summary>
    protected void Photograph(bool flash)
    {
        Bank?.captureSound?.Play();
        Run(TakeScreenshotAndSave());
        if (flash) cameraLight.Show();
        Run(Reactive());
    }
}
