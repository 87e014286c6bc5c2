using SparkleStreet.Game.Ads;

namespace SparkleStreet.Game.Shell;

/// <summary>
/// Changes scene for a main menu: by way of the loading panel and the house ad if it has one, else after a delay.
/// </summary>
public sealed class LoadSceneControl : Component
{
    public Label? OPTxt;
    public AdPanelControl? adPanelCtrl;
    public SceneObject? loadPanel;
    public float delayTime;

    int txtC;
    string toBeloadScene = "";

    public new void LoadScene(string str)
    {
        if (adPanelCtrl is not null && HouseAdManager.Instance is { ServesThisScene: true } houseAds)
        {
            houseAds.isStart = false;
            toBeloadScene = str;
            World.Log("showing load Panel 1");
            CallIntilAd();
        }
        else
        {
            World.Log("showing load Panel 2");
            Run(GotoScene(str));
        }
    }

    public void CallIntilAd()
    {
        World.Log("Init called");
        ShowLoadPanel();
        HouseAdManager.Instance?.ShowInterstitialAd();
    }

    public IEnumerable<Wait> GotoScene(string str)
    {
        yield return Wait.Seconds(delayTime);
        World.Scene.Load(str);
    }

    public void LoadSceneAfterHouseAd()
    {
        HideLoadPanel();
        adPanelCtrl?.Owner.Show();
    }

    public void LoadSceneAfterAd() => Run(GotoScene(toBeloadScene));

    public void ShowLoadPanel()
    {
        if (loadPanel is null) return;
        World.Log("showing load Panel");
        loadPanel.Show();
    }

    public void HideLoadPanel() => loadPanel?.Hide();

    /// <summary>Despite its name, the way without the house ad. The buttons under the loader take no more presses.</summary>
    public void LoadSceneWithAds(string str)
    {
        Owner.EnableDrag(false);
        Run(GotoSceneWithAds(str));
    }

    public void AdOPened()
    {
        txtC++;
        OPTxt?.Text = $"Ad Opened:{txtC}";
    }

    IEnumerable<Wait> GotoSceneWithAds(string str)
    {
        foreach (var wait in GotoScene(str)) yield return wait;
        Owner.setAlpha(1);
        Owner.Hide();
    }
}
