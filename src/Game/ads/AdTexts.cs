using SparkleStreet.Engine.Advertising;

namespace SparkleStreet.Game.Ads;

/// <summary>How the log speaks of a format. The spellings are established, slips included: logs are searched for them.</summary>
/// <param name="Title">In the lines on requesting and on not being ready.</param>
/// <param name="Name">In the lines on failures and events.</param>
internal sealed record AdTexts(AdFormat Format, string Title, string Name)
{
    public static readonly AdTexts Banner = new(AdFormat.Banner, "Banner", "Banner");
    public static readonly AdTexts Interstitial = new(AdFormat.Interstitial, "Interstitial", "Interstitial");

    public static readonly AdTexts Rewarded = new(AdFormat.Rewarded, "Rewarded", "Rewarded")
    {
        Reward = "Rewarded ad granted a reward: ",
    };

    public static readonly AdTexts RewardedInterstitial = new(
        AdFormat.RewardedInterstitial, "Rewarded Interstitial", "Rewarded intersitial")
    {
        Loaded = "Rewarded interstitial ad loaded.",
        Reward = "Rewarded interstitial granded a reward: ",
    };

    public static readonly AdTexts AppOpen = new(AdFormat.AppOpen, "App Open", "App open")
    {
        Loaded = "App Open ad loaded. Please background the app and return.",
        Opening = "opened",
    };

    public string Loaded { get; private init; } = $"{Name} ad loaded.";
    public string Opening { get; private init; } = "opening";
    public string Reward { get; private init; } = "";
    public string NotReady => $"{Title} ad is not ready yet.";
}
