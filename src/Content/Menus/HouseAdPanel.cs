using SparkleStreet.Game.Ads;

namespace SparkleStreet.Content.Menus;

/// <summary>The house ad that a main menu shows between its loading panel and the next scene.</summary>
public static class HouseAdPanel
{
    public static AdPanelControl Add(Stage stage, LoadSceneControl loader, int order)
    {
        var panel = stage.Hud.Shade("houseAd", order);
        var control = panel.Add(new AdPanelControl { loadCtrl = loader });
        PromoPanels.HouseAd(stage, panel, control);
        panel.AdCloseButton(control.CloseAndLoadScene);
        return control;
    }
}
