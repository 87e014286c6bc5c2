namespace SparkleStreet.Game.Shell;

/// <summary>The arcade's entrance.</summary>
public sealed class MainController : MenuScreen
{
    public required LoadSceneControl loadScene;
    public required Particles playPart;
    public required SceneObject PlayButton, playBtnPos;

    public static MainController? instance => World.Current.Published<MainController>();

    public void ToSelection()
    {
        Pressed.Find<ScaleHelper2>()?.Enabled = false;
        Shake(Pressed, 0.5f);
        playPart.Play();
        SoundManager.Instance?.PlayAudio("touch");
        Run(goToSelection());
    }

    public void RateUs() => World.Host.OpenLink(Settings.Current.AppPage);

    // The title's more-games button opens the same publisher page as the menu's one; an empty link would show nothing.
    public void MoreGame() => World.Host.OpenLink(Settings.Current.PublisherPage);

    protected override void Started()
    {
        World.Publish(this);
        playPart.Stop();
        PlayButton.MoveTo(playBtnPos.Position, 1);
    }

    IEnumerable<Wait> goToSelection() => Leave(loadScene.LoadScene, "Selection2");
}
