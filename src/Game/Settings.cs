using SparkleStreet.Engine.Advertising;

namespace SparkleStreet.Game;

/// <summary>The values a publisher changes before building. The game reads no configuration at run time.</summary>
public sealed record Settings
{
    const string StoreScheme = "market://";

    static readonly Settings Standard = new();

    /// <summary>The settings published to the running world, or the standard ones.</summary>
    public static Settings Current => World.Current.Published<Settings>() ?? Standard;

    public string PackageId { get; init; } = "com.example.sparklestreet";

    /// <summary>The app store's web host.</summary>
    public string StoreHost { get; init; } = "store.example.com";

    public string PrivacyPage { get; init; } = "https://www.example.com/privacy";

    /// <summary>The publisher's account in the app store, whose page the "more games" buttons open.</summary>
    public string PublisherAccount { get; init; } = "Velmora";

    /// <summary>
    /// Where the promotion feeds and their pictures are published, as scheme and host. While it is a placeholder the game
    /// serves feeds of its own from inside itself and makes no request at all.
    /// </summary>
    public string ContentSite { get; init; } = "https://promo.example.com";

    public bool ServesOwnFeeds => Uri.TryCreate(ContentSite, UriKind.Absolute, out var site)
        && (site.Host == "example.com" || site.Host.EndsWith(".example.com", StringComparison.Ordinal));

    /// <summary>An address on <see cref="ContentSite"/>; <paramref name="path"/> begins with a slash.</summary>
    public string OnContentSite(string path) => ContentSite.TrimEnd('/') + path;

    /// <summary>False makes a build without ads: every load fails, and the menus skip their house ad.</summary>
    public bool ShowsAds { get; init; } = true;

    public IReadOnlyDictionary<AdFormat, string> AdUnits { get; init; } = new Dictionary<AdFormat, string>
    {
        [AdFormat.Banner] = "example.com/banner",
        [AdFormat.Interstitial] = "example.com/interstitial",
        [AdFormat.Rewarded] = "example.com/rewarded",
        [AdFormat.RewardedInterstitial] = "example.com/rewarded-interstitial",
        [AdFormat.AppOpen] = "example.com/app-open",
    };

    public IReadOnlyList<string> AdTestDevices { get; init; } = ["SIMULATOR", "example-device"];
    public string AdKeyword { get; init; } = "games";

    /// <summary>The scene in which a parent finds the privacy notice.</summary>
    public string ConsentScene { get; init; } = "MainMenu";

    public string AppPage => $"https://{StoreHost}/store/apps/details?id={PackageId}";
    public string PublisherPage =>
        $"https://{StoreHost}/store/apps/developer?id={Uri.EscapeDataString(PublisherAccount)}&hl=en_US";

    /// <summary>A desktop has no store app, so a link meant for one becomes the store's web address.</summary>
    public string WebAddress(string link) => link.StartsWith(StoreScheme, StringComparison.OrdinalIgnoreCase)
        ? $"https://{StoreHost}/store/apps/{link[StoreScheme.Length..]}"
        : link;
}
