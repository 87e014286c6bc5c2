using SparkleStreet.Game.Shell;

namespace SparkleStreet.Game.Ads;

/// <summary>The panel of a house ad.</summary>
public sealed class AdPanelControl : Component
{
    /// <summary>The loader whose change of scene waits for this panel to be closed.</summary>
    public LoadSceneControl? loadCtrl;

    public void CloseAndLoadScene() => loadCtrl?.LoadSceneAfterAd();
}
