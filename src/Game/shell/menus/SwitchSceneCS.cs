namespace SparkleStreet.Game.Shell;

/// <summary>
/// Serves buttons that lead to a scene. They click if there is a <see cref="SettingsManager"/> on the same object.
/// </summary>
public sealed class SwitchSceneCS : Component
{
    SettingsManager? settingMngr;
    string levelName = "";

    public void LoadCurrentScene()
    {
        settingMngr?.BtnClickSnd();
        LoadScene(World.Scene.Name);
    }

    public void LoadLevel(string str)
    {
        settingMngr?.BtnClickSnd();
        levelName = str;
        After(0.3f, LoadScene);
    }

    public void LoadScene() => LoadScene(levelName);

    protected override void Started() => settingMngr = Owner.Find<SettingsManager>();
}
