using SparkleStreet.Game.Shell;

namespace SparkleStreet.Game.Ads;

/// <summary>Times the change from a menu's loading panel to its house ad. It has nothing to do with the ad service.</summary>
public sealed class HouseAdManager : Persistent<HouseAdManager>
{
    public LoadSceneControl? loadCtrl;
    public bool isStart = true;

    /// <summary>The splash never shows a house ad.</summary>
    public bool ServesThisScene => World.Scene.Name != "Load";

    public void ShowInterstitialAd()
    {
        if (!ServesThisScene) return;
        World.Log("Interstetial is calleedddddddddvvvvvvvvvvvvvvv");
        AdCall();
        loadCtrl = World.Scene.All<LoadSceneControl>().FirstOrDefault();
    }

    public void ShowBannerAd() => World.Log("Banner is called");

    /// <summary>The house ad has no banner to remove.</summary>
    public void RemoveBannerAd() { }

    protected override void Created()
    {
        World.Log("From Awake ad");
        base.Created();
    }

    protected override void Started() => isStart = true;

    void AdCall() => Run(AdFailCheck());

    IEnumerable<Wait> AdFailCheck()
    {
        yield return Wait.RealSeconds(2);
        if (loadCtrl is { IsDestroyed: false }) loadCtrl.LoadSceneAfterHouseAd();
    }
}
