/*
 * Exercises what a level inherits from SceneController, through a BareLevel that adds nothing of
 * its own. The stage binds three operations to buttons of its own, while the sound and home
 * buttons come with the shell, and results are read from the label, the preferences and the opened
 * addresses.
 */
using SparkleStreet.Content.Common;

namespace SparkleStreet.Tests.Game.Levels;

public class LevelShellTests
{
    readonly TestGame game = TestGame.With(stage =>
    {
        var level = new BareLevel(stage.Shell(showsCoins: true));
        stage.Direct(level, home: () => { }, next: () => { });
        stage.Hud.Button("earn", ButtonArt.Rate, (-2, 0), level.CoinMove);
        stage.Hud.Button("more", ButtonArt.MoreGames, (0, 0), level.MoreGame);
        stage.Hud.Button("capture", ButtonArt.Camera, (2, 0), level.CaptureScreenShot);
    });

    [Fact]
    public void Coins_add_to_the_stored_total()
    {
        game.Tap("earn");
        Assert.Equal("1", game.The<BareLevel>().TotalCoins.Text);
        // The total is changed behind the level's back: a level that counted from its own last
        // value would show 2, not 42.
        game.Preferences.Set("TotalCoins", 41);
        game.Tap("earn");
        Assert.Equal(("42", 42), (game.The<BareLevel>().TotalCoins.Text, game.Preferences.GetInt("TotalCoins")));
    }

    [Fact]
    public void The_sound_button_switches_off_and_then_on_again()
    {
        // The stored flag is 1 when the sound is off and 0 when it is on.
        foreach (var (picture, stored) in new[] { (ButtonArt.SoundOff, 1), (ButtonArt.SoundOn, 0) })
        {
            game.Tap("soundBtn");
            Assert.Equal((picture, stored), (game.Find("soundBtn").Sprite.Picture, game.Preferences.GetInt("bgsound")));
        }
    }

    [Fact]
    public void More_games_opens_the_publishers_page()
    {
        game.Tap("more");
        Assert.EndsWith("/store/apps/developer?id=Velmora&hl=en_US", Assert.Single(game.Opened));
    }

    [Fact]
    public void A_capture_flashes_and_hides_the_buttons_for_a_moment()
    {
        game.PressAt(game.Find("capture").Pixel);
        game.Release();
        // The check follows the release directly, because the flash is over within 0.15 s.
        Assert.Equal((true, false), (game.Sees("cameraLight"), game.Sees("homeBtn")));
        game.Wait(0.15f);
        Assert.Equal((false, true), (game.Sees("cameraLight"), game.Sees("homeBtn")));
    }

    sealed class BareLevel(ShellParts shell) : SceneController(shell);
}
