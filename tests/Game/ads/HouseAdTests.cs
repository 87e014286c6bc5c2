/*
 * Follows a change of scene through the loading panel and the house ad. A request shows the panel
 * for two seconds, then the ad, and the scene is loaded only once the ad is closed. Other tests
 * cover the ways around this: the Load scene, builds without ads, and the direct call. The table
 * at the end runs operations that scene data can name, one test case for each key.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Menus;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Tests.Game.Ads;

public class HouseAdTests
{
    [Theory]
    [InlineData("MainScene", "playBtn", "Selection2")]
    [InlineData("MainMenu", "homeBtn", "Selection")]
    public void The_loading_panel_gives_way_to_the_house_ad_whose_close_button_loads_the_scene(string menu, string button, string next)
    {
        var game = TestGame.At(menu);
        game.Wait(1.1f);
        game.Tap(button);
        game.WaitUntil(() => game.Sees("loadPanel"), 1.1f);
        // Together with the next wait this brackets the two seconds of the panel: at 1.9 there is
        // no ad yet and the menu's button is locked, at 2.1 the panel has gone.
        game.Wait(1.9f);
        Assert.False(game.Sees("houseAd") || game.CanUse(button));
        game.Wait(0.2f);
        Assert.False(game.Sees("loadPanel"));

        // The ad has no time limit of its own; without a press the menu stays, even after 20
        // seconds.
        game.Wait(20);
        Assert.Equal(menu, game.Scene);
        game.Tap("houseAd/closeBtn");
        game.Wait(0.3f);
        Assert.Equal(next, game.Scene);
    }

    [Fact]
    public void In_a_pause_the_ad_still_comes_but_the_scene_waits_and_the_later_request_wins()
    {
        var game = TestGame.At("MainScene");
        // With the game's clock stopped, the panel and the ad still run in real time, but the
        // loading after the ad waits for the clock to go on.
        game.World.Clock.Scale = 0;
        game.The<LoadSceneControl>().LoadScene("menu");
        // Made while the first request is still waiting; it replaces the target, so "menu" is not
        // loaded.
        game.The<LoadSceneControl>().LoadScene("SelectioN");
        game.Wait(2.1f);
        game.Tap("houseAd/closeBtn");
        game.Wait(2);
        Assert.Equal("MainScene", game.Scene);

        game.World.Clock.Scale = 1;
        game.Wait(0.3f);
        Assert.Equal("SelectioN", game.Scene);
    }

    [Fact]
    public void A_wait_whose_scene_has_gone_shows_nothing()
    {
        var game = TestGame.At("MainMenu");
        game.Tap("homeBtn");
        // The new scene comes while the old one's wait is running. Three seconds outlast that
        // wait, so an ad left over from it would have shown by now.
        game.Load("MainScene").Wait(3);
        Assert.False(game.Sees("houseAd"));
    }

    [Theory]
    [InlineData("Load", true)]
    [InlineData("Selection", false)]
    public void The_splash_and_a_build_without_ads_take_the_plain_path(string scene, bool showsAds)
    {
        var game = TestGame.At(scene, settings: new Settings { ShowsAds = showsAds });
        // The loader is built on the spot, so the test does not depend on the scene having one.
        // The first case has ads switched on and still takes the plain path.
        new Stage(game.World).Loader().LoadScene("SelectioN");
        Assert.False(game.Sees("loadPanel"));
        game.Wait(0.3f);
        Assert.Equal("SelectioN", game.Scene);
    }

    [Fact]
    public void The_direct_way_locks_the_loaders_buttons_and_skips_the_ad()
    {
        var game = TestGame.At("MainScene");
        var loader = game.The<LoadSceneControl>();
        loader.LoadSceneWithAds("menu");
        // Checked before a frame runs: the lock must be there at once, or a second press could get
        // through.
        Assert.False(loader.Owner.Get<UiGroup>().Interactable);
        // Far shorter than the two seconds of the panel, so the scene cannot have come by way of
        // the ad.
        game.Wait(0.3f);
        Assert.Equal("menu", game.Scene);
    }

    /// <summary>
    /// The cases are passed by name, which the test runner can show and tell apart, and the action
    /// is looked up in the test.
    /// </summary>
    public static TheoryData<string> Operations => [.. OutsideTheMenus.Keys];

    /// <summary>What scene data may call on the house ad and the loader that no menu of ours calls.</summary>
    static readonly Dictionary<string, Action<TestGame>> OutsideTheMenus = new()
    {
        ["HouseAdManager.ShowBannerAd"] = game =>
        {
            game.The<HouseAdManager>().ShowBannerAd();
            Assert.Equal("Banner is called", game.Log[^1]);
        },
        ["HouseAdManager.RemoveBannerAd"] = game =>
        {
            // The house ad has no banner: the call neither logs nor takes anything down.
            var (lines, shown) = (game.Log.Count, game.All("houseAd*").Count);
            game.The<HouseAdManager>().RemoveBannerAd();
            Assert.Equal((lines, shown), (game.Log.Count, game.All("houseAd*").Count));
        },
        ["LoadSceneControl.AdOPened"] = game =>
        {
            var loader = game.The<LoadSceneControl>();
            // The loader writes its count into this label, so the test has to provide one before
            // the first call.
            var counter = loader.OPTxt = loader.Owner.Child("OPTxt").Add(new Label());
            loader.AdOPened();
            loader.AdOPened();
            Assert.Equal("Ad Opened:2", counter.Text);
        },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void What_scene_data_may_call_beside_the_menus_does_what_it_says(string operation) =>
        OutsideTheMenus[operation](TestGame.At("MainScene"));
}
