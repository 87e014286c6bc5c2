namespace SparkleStreet.Game.Ads;

/// <summary>A second way to open three of the panels. It knows no learn-more panel.</summary>
public sealed class PanelControl : Component
{
    public PanelHandler? panelHndlr;
    public SceneObject? privacyPanel, moregamePanel, bigAdPanel;

    public void ShowPanel(string name)
    {
        var panel = name switch
        {
            "Privacy" => privacyPanel,
            "Moregame" => moregamePanel,
            "BigAd" => bigAdPanel,
            _ => null,
        };
        if (panel is not null) panelHndlr?.ShowPanel(panel);
    }
}
