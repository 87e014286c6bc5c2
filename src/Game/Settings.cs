namespace SparkleStreet.Game;

/// <summary>The values a publisher changes before building. The game reads no configuration at run time.</summary>
public sealed record Settings
{
    static readonly Settings Standard = new();

    /// <summary>The settings published to the running world, or the standard ones.</summary>
    public static Settings Current => World.Current.Published<Settings>() ?? Standard;

    public string PackageId { get; init; } = "com.example.sparklestreet";

    /// <summary>The app store's web host.</summary>
    public string StoreHost { get; init; } = "store.example.com";

    public string PrivacyPage { get; init; } = "https://www.example.com/privacy";

    public string AppPage => $"https://{StoreHost}/store/apps/details?id={PackageId}";
    public string PublisherPage => $"https://{StoreHost}/store/apps/developer?id=Velmora&hl=en_US";
}
