/*
 * Turns three coins every frame and sets the scroll bar to 1, at the start and again 0.3 seconds
 * later. Two ways lead to the Selection scene: Selection goes through loadCtrl, with its panel or
 * delay, while GotoSelection loads it directly.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>The pet boutique's door.</summary>
public sealed class UIManager : Component
{
    public required LoadSceneControl loadCtrl;
    public required ScrollBar newScrollBar;
    public required SceneObject coin1, coin2, coin3;
    public required Picture soundOn, SoundOff;

    public void setScroll()
    {
        newScrollBar.Value = 1;
        Run(scrollValue());
    }

    public void Selection() => loadCtrl.LoadScene("Selection");

    public void GotoSelection() => LoadScene("Selection");

    public void Sound() => GameSound.Flip(soundOn, SoundOff);

    public void RateUs() => World.Host.OpenLink(Settings.Current.AppPage);

    protected override void Started() => setScroll();

    protected override void Frame()
    {
        Spin(coin1, 50);
        Spin(coin2, 60);
        Spin(coin3, 40);
    }

    /// <summary>
    /// Scaling by elapsed time keeps the pace independent of the frame rate: coin1, at 50 degrees a
    /// second, comes round in 7.2 seconds.
    /// </summary>
    void Spin(SceneObject coin, float degreesPerSecond) =>
        coin.Tilt = coin.Tilt with { Y = (coin.Tilt.Y + degreesPerSecond * Clock.Elapsed) % 360 };

    IEnumerable<Wait> scrollValue()
    {
        yield return Wait.Seconds(0.3f);
        newScrollBar.Value = 1;
    }
}
