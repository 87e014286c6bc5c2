namespace SparkleStreet.Content.Menus;

/// <summary>The first thing that a child sees.</summary>
public static class Splash
{
    public static void Build(Stage stage)
    {
        stage.Menu(SkyArt.Splash);
        stage.Add("title", LogoArt.Title, (0, 1.3));
        stage.Glitter((0, 1.3), (6.4, 4));
        stage.Add("LoadControl").Add(new LoadControl { delay = 1.2f });
    }
}
