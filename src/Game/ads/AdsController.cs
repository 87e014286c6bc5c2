/*
 * Starts the ad service and runs the banner, with the listener, logging and clean-up that the
 * full-screen formats share. Started configures and initialises the service, and its completion
 * callback requests the first banner and interstitial. Load answers and listener reports pass
 * through RunOnMainLoop before they log or fire events.
 */
using SparkleStreet.Engine.Advertising;
using SparkleStreet.Game.Shell;

namespace SparkleStreet.Game.Ads;

/// <summary>The game's one link to the ad service. It holds at most one ad of each format.</summary>
public sealed partial class AdsController(IAdService service) : Persistent<AdsController>
{
    /// <summary>
    /// The first two fire for banner loads, the last two for an ad of any format.
    /// </summary>
    public SceneEvent OnAdLoadedEvent = [], OnAdFailedToLoadEvent = [], OnAdOpeningEvent = [], OnAdClosedEvent = [];

    IBanner? bannerView;

    public void RequestBannerAd()
    {
        PrintStatus("Requesting Banner ad.");
        // Destroyed before the field is overwritten, since afterwards nothing here could reach the
        // old banner.
        DestroyBannerAd();
        bannerView = service.CreateBanner(Settings.Current.AdUnits[AdFormat.Banner], BannerSize.Fitted, BannerEdge.Top);
        // Attached before loading begins, so that no report made during the load is missed.
        bannerView.Listener = ListenerFor(AdTexts.Banner);
        bannerView.Load(CreateAdRequest(), fault => service.RunOnMainLoop(() =>
        {
            PrintStatus(fault is null ? "Banner ad loaded." : $"Banner ad failed to load with error: {fault.Message}");
            (fault is null ? OnAdLoadedEvent : OnAdFailedToLoadEvent).Fire();
        }));
    }

    public void ShowBannerAd()
    {
        // A missing banner and a fault in showing one both end as a log line, so callers get no
        // exception.
        try
        {
            (bannerView ?? throw new InvalidOperationException("There is no banner to show.")).Show();
        }
        catch (Exception failure)
        {
            PrintStatus(failure.Message);
        }
    }

    /// <summary>
    /// Hiding keeps the banner for a later ShowBannerAd; after DestroyBannerAd a new request is
    /// needed.
    /// </summary>
    public void RemoveBannerAd() => bannerView?.Hide();

    public void DestroyBannerAd() => Drop(ref bannerView);

    public void OpenAdInspector()
    {
        PrintStatus("Opening Ad inspector.");
        service.OpenInspector(fault => Tell(
            fault is null ? "Ad inspector opened successfully." : $"Ad inspector failed to open with error: {fault.Message}"));
    }

    public void LoadConsentScene() => LoadScene(Settings.Current.ConsentScene);

    public void setAdOpenBoolOn() => Preferences.Set("appOpenAd", 0);

    public void OnAppStateChanged(AppState state) => PrintStatus($"App State is {state}");

    protected override void Started()
    {
        // Set before Initialise, so that these choices are in place when its callback requests the
        // first ads.
        service.PausesGameInBackground = true;
        service.Configure(new AdAudience(ChildDirected.Unspecified, Settings.Current.AdTestDevices));
        service.Initialise(HandleInitCompleteAction);
        service.AppStateChanged += OnAppStateChanged;
    }

    void HandleInitCompleteAction(AdServiceStatus status) => service.RunOnMainLoop(() =>
    {
        PrintStatus("Initialization complete.");
        RequestBannerAd();
        RequestAndLoadInterstitialAd();
    });

    /// <summary>
    /// The texts choose the wording: an app open ad logs "App open ad opened.", a banner "Banner ad
    /// opening."
    /// </summary>
    AdListener ListenerFor(AdTexts texts) => new()
    {
        Opened = () => Tell($"{texts.Name} ad {texts.Opening}.", OnAdOpeningEvent),
        Closed = () => Tell($"{texts.Name} ad closed.", OnAdClosedEvent),
        Paid = (currency, value) => Tell($"{texts.Name} ad received a paid event. (currency: {currency}, value: {value}"),
    };

    /// <summary>Logs a line and fires an event, from whichever thread the service reports on.</summary>
    void Tell(string line, SceneEvent? listeners = null) => service.RunOnMainLoop(() =>
    {
        PrintStatus(line);
        listeners?.Fire();
    });

    void PrintStatus(string line) => World.Log(line);

    static AdOrder CreateAdRequest() => new([Settings.Current.AdKeyword]);

    /// <summary>
    /// Taking the field by reference lets it be cleared here, so a repeated call does nothing and
    /// no show method finds a destroyed ad.
    /// </summary>
    static void Drop<T>(ref T? ad) where T : class, IAd
    {
        ad?.Destroy();
        ad = null;
    }
}
