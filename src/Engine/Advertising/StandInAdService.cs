using System.Collections.Concurrent;

namespace SparkleStreet.Engine.Advertising;

/// <summary>
/// An ad service without a network: its ads are two objects of the game's own, a banner and a full-screen card. Like a real
/// one it reports from another thread, but the frame waits for that thread, so a run can still be replayed exactly.
/// </summary>
public sealed class StandInAdService(SceneObject banner, SceneObject card) : Component, IAdService
{
    const double RewardAmount = 1;

    /// <summary>The code for "no currency": nobody pays for these ads.</summary>
    const string Currency = "XXX";

    readonly SceneObject banner = banner, card = card;
    readonly List<Action> reports = [];
    readonly ConcurrentQueue<Action> forMainLoop = [];
    FullScreenAd? showing;

    public event Action<AppState>? AppStateChanged;

    /// <summary>If false, every load fails.</summary>
    public bool HasAds { get; set; } = true;

    public bool PausesGameInBackground { get; set; }
    public AdAudience? Audience { get; private set; }

    AdFault? Shortage => HasAds ? null : new AdFault("This build shows no ads.");

    public void Configure(AdAudience audience) => Audience = audience;

    public void Initialise(Action<AdServiceStatus> done) =>
        Report(() => done(HasAds ? AdServiceStatus.Ready : AdServiceStatus.Unavailable));

    public IBanner CreateBanner(string unit, BannerSize size, BannerEdge edge) => new Banner(this);

    public void Load(AdFormat format, string unit, AdOrder order, Action<IFullScreenAd?, AdFault?> done) =>
        Report(() => done(HasAds ? new FullScreenAd(this, format) : null, Shortage));

    public void OpenInspector(Action<AdFault?> done) => Report(() => done(Shortage));

    public void RunOnMainLoop(Action action) => forMainLoop.Enqueue(action);

    /// <summary>
    /// For the host, when the window is put away or comes back. It cannot wait for a frame: none runs meanwhile.
    /// </summary>
    public void ChangeAppState(AppState state) => AppStateChanged?.Invoke(state);

    /// <summary>For the card's close button.</summary>
    public void CloseCard() => showing?.Close();

    /// <summary>For a press on the card's picture. It is counted, and leads nowhere.</summary>
    public void ClickCard() => Report(showing?.Listener.Clicked);

    protected override void Frame()
    {
        if (reports.Count > 0) DeliverReports();
        while (forMainLoop.TryDequeue(out var action)) action();
    }

    void Report(Action? report)
    {
        if (report is not null) reports.Add(report);
    }

    void DeliverReports()
    {
        var due = reports.ToList();
        reports.Clear();
        Task.Factory.StartNew(() => due.ForEach(report => report()), TaskCreationOptions.LongRunning).Wait();
    }

    sealed class Banner(StandInAdService service) : IBanner
    {
        bool loaded, hidden;

        public AdListener Listener { get; set; } = new();

        public void Load(AdOrder order, Action<AdFault?> done)
        {
            var fault = service.Shortage;
            loaded = fault is null;
            service.banner.Active = loaded && !hidden;
            service.Report(() => done(fault));
            if (loaded) service.Report(() => Listener.Paid?.Invoke(Currency, 0));
        }

        public void Show() => (hidden, service.banner.Active) = (false, loaded);

        public void Hide() => (hidden, service.banner.Active) = (true, false);

        public void Destroy() => (loaded, service.banner.Active) = (false, false);
    }

    sealed class FullScreenAd(StandInAdService service, AdFormat format) : IFullScreenAd
    {
        public AdListener Listener { get; set; } = new();
        public bool CanShow { get; private set; } = true;

        public void Show(Action<double>? rewarded = null)
        {
            if (!CanShow || service.showing is not null)
            {
                var fault = new AdFault(CanShow ? "Another ad is showing." : "The ad has been used.");
                service.Report(() => Listener.FailedToShow?.Invoke(fault));
                return;
            }
            (CanShow, service.showing) = (false, this);
            service.card.Show();
            service.Report(Listener.Opened);
            service.Report(Listener.Seen);
            service.Report(() => Listener.Paid?.Invoke(Currency, 0));
            if (format is AdFormat.Rewarded or AdFormat.RewardedInterstitial)
                service.Report(() => rewarded?.Invoke(RewardAmount));
        }

        public void Close()
        {
            service.showing = null;
            service.card.Hide();
            service.Report(Listener.Closed);
        }

        public void Destroy()
        {
            CanShow = false;
            if (service.showing == this) Close();
        }
    }
}
