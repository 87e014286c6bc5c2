namespace SparkleStreet.Game.Ads;

/// <summary>A promo panel: shows the picture of the game it promotes, keeps it for the next start, and opens its link.</summary>
public sealed class AdPanelControl : Component
{
    public const string IconTag = "iconAd";

    /// <summary>The loader whose change of scene waits for this panel to be closed, if it is a house ad.</summary>
    public LoadSceneControl? loadCtrl;

    /// <summary>Shows the picture; its tag says which cache it goes to.</summary>
    public Sprite? gameImg;

    /// <summary>Shown after each picture.</summary>
    public SceneObject? adBG;

    public Photo? prevUserPhoto;
    public List<SceneObject> ne = [];

    public void CloseAndLoadScene() => loadCtrl?.LoadSceneAfterAd();

    public void LoadGameSpr(Photo sprite)
    {
        prevUserPhoto = sprite;
        if (gameImg is not null)
        {
            gameImg.Picture = sprite;
            gameImg.Enabled = true;
            gameImg.Owner.Show();
            gameImg.Colour = Colour.White;
            gameImg.Owner.Find<Control>()?.Enabled = true;
            Cache(sprite, gameImg.Owner.Tag == IconTag);
        }
        adBG?.Show();
    }

    public void ShowAdGame()
    {
        string key;
        if (World.Scene.Name == "level5HairStyle") key = "linkAd3";
        else if (Owner.Name == "AdPanelBIg5") key = "linkAd";
        else
        {
            key = "linkAd7";
            World.Log("main page link " + Preferences.GetString("linkAd7"));
        }
        Feeds.Open(World, Preferences.GetString(key));
    }

    // What was written before a failure stays, as a later panel may still use it.
    void Cache(Photo sprite, bool isIcon)
    {
        try
        {
            var text = Convert.ToBase64String(sprite.Jpeg());
            if (isIcon)
            {
                Preferences.Set("First", 1);
                Preferences.Set("LoadedImage", text);
                ne = [.. World.Scene.Tagged(IconTag)];
                foreach (var icon in ne) ShowIcon(icon, sprite);
            }
            else if (World.Scene.Name == "level5HairStyle")
            {
                Preferences.Set("BigLoadedImage5", text);
                Preferences.Set("First5", 1);
            }
            else
            {
                Preferences.Set("BigLoadedImageZ", text);
                Preferences.Set("First2Z", 1);
            }
        }
        catch (Exception fault) when (fault is InvalidDataException or InvalidOperationException)
        {
        }
    }

    static void ShowIcon(SceneObject icon, Photo sprite)
    {
        var image = icon.Find<Sprite>() ?? throw new InvalidOperationException($"{icon.Path} has no image.");
        (image.Picture, image.Colour) = (sprite, Colour.White);
        icon.Show();
        image.Enabled = true;
        var frame = icon.Parent ?? throw new InvalidOperationException($"{icon.Path} has no frame.");
        frame.Find<Sprite>()?.Colour = Colour.White;
        if (frame.Children.Count > 1) frame[1].Show();
    }
}
