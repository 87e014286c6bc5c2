namespace SparkleStreet.Engine.Advertising;

/// <summary>
/// A supplier of advertisements. It calls back on threads of its own, so a handler that touches the game must go through
/// <see cref="RunOnMainLoop"/>.
/// </summary>
public interface IAdService
{
    event Action<AppState>? AppStateChanged;

    /// <summary>On systems that need telling: whether the game rests while it is in the background.</summary>
    bool PausesGameInBackground { get; set; }

    void Configure(AdAudience audience);

    void Initialise(Action<AdServiceStatus> done);

    IBanner CreateBanner(string unit, BannerSize size, BannerEdge edge);

    /// <summary>Answers with an ad or an error; a supplier may also answer with neither.</summary>
    void Load(AdFormat format, string unit, AdOrder order, Action<IFullScreenAd?, AdFault?> done);

    void OpenInspector(Action<AdFault?> done);

    /// <summary>Queues an action for the service's next frame. Safe to call from any thread.</summary>
    void RunOnMainLoop(Action action);
}

public interface IAd
{
    AdListener Listener { get; set; }

    /// <summary>Ends the ad for good, taking it off the screen if it is there.</summary>
    void Destroy();
}

/// <summary>A strip that shows from the moment it has loaded, unless it was hidden.</summary>
public interface IBanner : IAd
{
    void Load(AdOrder order, Action<AdFault?> done);

    void Show();

    void Hide();
}

/// <summary>An ad that covers the game, once.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    /// <param name="rewarded">Given the amount, if the format has a reward.</param>
    void Show(Action<double>? rewarded = null);
}

/// <summary>What to do about each thing that can happen to an ad.</summary>
public sealed record AdListener
{
    public Action? Opened { get; init; }
    public Action? Closed { get; init; }
    public Action? Seen { get; init; }
    public Action? Clicked { get; init; }
    public Action<AdFault>? FailedToShow { get; init; }

    /// <summary>Given the currency's code and the value.</summary>
    public Action<string, long>? Paid { get; init; }
}

public enum AdFormat { Banner, Interstitial, Rewarded, RewardedInterstitial, AppOpen }

public enum AdOrientation { Any, Portrait }

/// <summary>Both sizes span the screen; a fitted banner takes the height that suits the screen's orientation.</summary>
public enum BannerSize { Standard, Fitted }

public enum BannerEdge { Top, Bottom }

public enum ChildDirected { Unspecified = -1, No, Yes }

public enum AppState { Background, Foreground }

public enum AdServiceStatus { Ready, Unavailable }

public sealed record AdAudience(ChildDirected ChildDirected, IReadOnlyList<string> TestDevices);

/// <summary>A request for one ad.</summary>
public sealed record AdOrder(IReadOnlyList<string> Keywords, AdOrientation Orientation = AdOrientation.Any);

public sealed record AdFault(string Message);
