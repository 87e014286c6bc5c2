using SparkleStreet.Engine.Advertising;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Tests.Game.Ads;

public class AdsControllerTests
{
    readonly TestGame game;
    readonly AdsController ads;
    readonly StandInAdService service;
    /// <summary>
    /// The host reads this through a closure at each call, so assigning to it changes the time the
    /// game sees at once.
    /// </summary>
    DateTime now = new(2030, 5, 1, 22, 0, 0);

    public AdsControllerTests()
    {
        game = TestGame.At("SelectioN", host: new Host { Now = () => now });
        (ads, service) = (game.The<AdsController>(), game.The<StandInAdService>());
        // Taken on the thread that runs the frames. An event raised straight from the service's
        // own thread would leave the other mark and fail the comparison of the log.
        var mainThread = Environment.CurrentManagedThreadId;
        Listen(ads.OnAdLoadedEvent, "<loaded>");
        Listen(ads.OnAdFailedToLoadEvent, "<failed>");
        Listen(ads.OnAdOpeningEvent, "<opening>");
        Listen(ads.OnAdClosedEvent, "<closed>");

        void Listen(SceneEvent happening, string mark) =>
            happening.Add(() => game.Log.Add(Environment.CurrentManagedThreadId == mainThread ? mark : "<off the main loop>"));
    }

    [Fact]
    public void At_launch_the_service_is_set_up_and_the_banner_and_one_interstitial_are_loaded()
    {
        // Three frames are enough for the service's answers to reach the log; Heard relies on the
        // same number.
        game.Frames(3);
        Assert.Equal(
            [
                "From Awake ad", "Initialization complete.", "Requesting Banner ad.", "Requesting Interstitial ad.",
                "fhh  market://details?id=com.example.sparklestreet", "Banner ad loaded.", "<loaded>", "Banner ad received a paid event. (currency: XXX, value: 0",
                "Interstitial ad loaded.",
            ],
            game.Log);
        Assert.True(game.Sees("banner") && service.PausesGameInBackground);
        Assert.Equal(-1, (int)service.Audience!.ChildDirected);
    }

    [Fact]
    public void The_service_reports_from_another_thread()
    {
        int? thread = null;
        // The callback runs on the service's thread and only notes its number. NotNull below also
        // proves that the answer came within one frame.
        service.OpenInspector(_ => thread = Environment.CurrentManagedThreadId);
        game.Frames(1);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.NotNull(thread));
    }

    [Fact]
    public void A_game_opens_behind_a_card_that_keeps_presses_from_it_and_closes_itself_after_three_seconds()
    {
        game.Frames(3);
        game.Load("level6").WaitUntil(() => game.Sees("adCard"), 1);
        game.TapAt((72, 168));
        game.TapAt((360, 700));
        // Just short of the three seconds after which the card closes itself, so it must still be
        // up, with the level behind it.
        game.Wait(2.7f);
        Assert.Equal(("level6", true), (game.Scene, game.Sees("adCard")));
        Assert.Contains("Interstitial ad recorded a click.", game.Log);
        // Without settling first, no frames are spent before the log is cleared; the card is about
        // to close, and its lines could otherwise be wiped. The reload is requested before the
        // closing is reported.
        Assert.Equal(
            ["Requesting Interstitial ad.", "Interstitial ad closed.", "<closed>", "Interstitial ad loaded."],
            Heard(() => game.Wait(0.3f), settleFirst: false));
        Assert.False(game.Sees("adCard"));

        game.Load("level6").WaitUntil(() => game.Sees("adCard"), 1);
        // The second card is closed by hand, after which the game's own buttons can be used again.
        Assert.True(game.CloseAd());
        Assert.True(game.CanUse("homeBtn"));
    }

    [Fact]
    public void An_attempt_before_the_service_is_ready_shows_nothing_and_each_attempt_brings_its_own_reload()
    {
        // No frame has run yet, so the interstitial cannot have been loaded.
        ads.ShowInterstitialAd();
        Assert.Equal("Interstitial ad is not ready yet.", game.Log[^1]);
        game.Wait(1);
        Assert.Equal("Interstitial ad is shown", Heard(ads.ShowInterstitialAd)[0]);
        // Requests come some time after the attempt, so both fall in this window: that of the
        // first attempt, which showed nothing, and that of the second.
        Assert.Equal(2, Heard(() => game.Wait(3)).Count(line => line == "Requesting Interstitial ad."));
    }

    [Fact]
    public void A_rewarded_ad_is_loaded_shown_once_and_closed()
    {
        Assert.Equal(["Rewarded ad is not ready yet."], Heard(ads.ShowRewardedAd));
        Assert.Equal(["Requesting Rewarded ad.", "Rewarded ad loaded."], Heard(ads.RequestAndLoadRewardedAd));
        Assert.Equal(
            [
                "Rewarded ad opening.", "<opening>", "Rewarded ad recorded an impression.",
                "Rewarded ad received a paid event. (currency: XXX, value: 0", "Rewarded ad granted a reward: 1",
            ],
            Heard(ads.ShowRewardedAd));
        Assert.Equal(["Rewarded ad closed.", "<closed>"], Heard(() => game.CloseAd()));
        // The used ad is still held, so the answer is that it has been used and not, as at first,
        // that none is ready.
        Assert.Equal(["Rewarded ad failed to show with error: The ad has been used."], Heard(ads.ShowRewardedAd));
    }

    [Fact]
    public void A_rewarded_interstitial_stays_held_when_its_replacement_fails_to_load()
    {
        Assert.Equal(["Rewarded Interstitial ad is not ready yet."], Heard(ads.ShowRewardedInterstitialAd));
        Assert.Equal(
            ["Requesting Rewarded Interstitial ad.", "Rewarded interstitial ad loaded."],
            Heard(ads.RequestAndLoadRewardedInterstitialAd));
        // From here on loads fail. The request below must not cost the controller the ad it
        // already holds, and the next call still shows that one.
        service.HasAds = false;
        Heard(ads.RequestAndLoadRewardedInterstitialAd);

        var heard = Heard(ads.ShowRewardedInterstitialAd);
        Assert.Equal(("Rewarded intersitial ad opening.", "Rewarded interstitial granded a reward: 1"), (heard[0], heard[^1]));
    }

    [Fact]
    public void An_app_open_ad_is_replaced_as_it_is_shown_and_is_not_offered_after_four_hours()
    {
        const string Loaded = "App Open ad loaded. Please background the app and return.";
        // With no app open ad loaded nothing is logged, unlike the other formats, which say that
        // they are not ready.
        Assert.Empty(Heard(ads.ShowAppOpenAd));
        Assert.Equal(["Requesting App Open ad.", Loaded], Heard(ads.RequestAndLoadAppOpenAd));

        // One minute short of four hours, so the ad may still be shown. Its replacement is
        // requested before it opens and has loaded by the end of the same call to Heard.
        now += TimeSpan.FromMinutes(239);
        Assert.Equal(
            [
                "Requesting App Open ad.", "App open ad opened.", "<opening>", "App open ad recorded an impression.",
                "App open ad received a paid event. (currency: XXX, value: 0", "App open ad closed.", "<closed>", Loaded,
            ],
            Heard(ads.ShowAppOpenAd));
        Assert.True(ads.IsAppOpenAdAvailable);

        // The four hours count from the loading of the replacement, not of the first ad. At
        // exactly four hours it is no longer offered.
        now += TimeSpan.FromHours(4);
        Assert.Empty(Heard(ads.ShowAppOpenAd));
    }

    [Fact]
    public void Failed_loads_are_logged_and_only_the_banners_fires_an_event()
    {
        const string Failed = "ad failed to load with error: This build shows no ads.";
        game.Frames(3);
        service.HasAds = false;
        Assert.Equal(["Requesting Banner ad.", $"Banner {Failed}", "<failed>"], Heard(ads.RequestBannerAd));
        (Action Request, string Name)[] formats =
        [
            (ads.RequestAndLoadInterstitialAd, "Interstitial"), (ads.RequestAndLoadRewardedAd, "Rewarded"),
            (ads.RequestAndLoadRewardedInterstitialAd, "Rewarded intersitial"), (ads.RequestAndLoadAppOpenAd, "App open"),
        ];
        // Skipping the line about the request leaves just the error, which proves that no mark of
        // a failure event follows it.
        foreach (var (request, name) in formats) Assert.Equal([$"{name} {Failed}"], Heard(request).Skip(1));
        // An interstitial had been loaded at launch, but the failed request has given it up. A
        // rewarded interstitial is kept in the same case.
        Assert.Equal(["Interstitial ad is not ready yet."], Heard(ads.ShowInterstitialAd));
    }

    [Fact]
    public void A_build_without_ads_shows_neither_banner_nor_card()
    {
        // A game of its own, as the setting is given at the start. The wait is longer than the
        // second within which the card comes in a build with ads.
        var bare = TestGame.At("Selection2", settings: new Settings { ShowsAds = false });
        bare.Tap("level6");
        bare.Wait(1.5f);
        Assert.Equal(("level6", false), (bare.Scene, bare.Sees("banner|adCard")));
    }

    [Fact]
    public void The_banner_can_be_hidden_shown_and_destroyed_and_showing_none_is_only_logged()
    {
        // Removing only hides the banner, so it can be shown again. After destroying it there is
        // none to show, and the call just logs that.
        Heard(ads.RemoveBannerAd);
        Assert.False(game.Sees("banner"));
        Heard(ads.ShowBannerAd);
        Assert.True(game.Sees("banner"));
        Heard(ads.DestroyBannerAd);
        Assert.Equal(["There is no banner to show."], Heard(ads.ShowBannerAd));
        Assert.False(game.Sees("banner"));
    }

    [Fact]
    public void The_inspector_and_the_app_state_are_logged_and_the_consent_scene_exists()
    {
        Assert.Equal(["Opening Ad inspector.", "Ad inspector opened successfully."], Heard(ads.OpenAdInspector));
        Assert.Equal(["App State is Background"], Heard(() => service.ChangeAppState(AppState.Background)));
        Heard(ads.LoadConsentScene);
        Assert.Equal("MainMenu", game.Scene);
    }

    /// <summary>What is logged and fired because of an action, by the time the service has answered.</summary>
    List<string> Heard(Action action, bool settleFirst = true)
    {
        // Lets answers to earlier calls arrive before the log is cleared, so that they are not
        // taken for results of this action.
        if (settleFirst) game.Frames(3);
        game.Log.Clear();
        action();
        game.Frames(3);
        // A copy, because the next call clears the log while a test may still hold this result.
        return [.. game.Log];
    }

    [Fact]
    public void The_app_open_switch_stores_zero()
    {
        // Starts from 1 so that the zero must come from the call; the fallback of -1 tells a
        // stored zero from a missing entry.
        game.Preferences.Set("appOpenAd", 1);
        ads.setAdOpenBoolOn();
        Assert.Equal(0, game.Preferences.GetInt("appOpenAd", fallback: -1));
    }
}
