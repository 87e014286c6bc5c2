namespace SparkleStreet.Game.Ads;

/// <summary>A promo panel: shows the picture of the game it promotes, keeps it for the next start, and opens its link.</summary>
public sealed class AdPanelControl : Component
{
    public const string IconTag = "iconAd";

    /// <summary>
    /// The icon's big picture and the key of its link. The house ad keeps "AdPanelBIg7" and "linkAd7": were the icon's
    /// game stored there too, a store button would open whichever game came last.
    /// </summary>
    public const string IconPicture = "AdPanelBIgIcon", IconLink = "linkAdIcon";

    /// <summary>The house ad's picture, which is kept under keys of its own, apart from the question on leaving.</summary>
    public const string HousePicture = "AdPanelBIg7";

    /// <summary>The loader whose change of scene waits for this panel to be closed, if it is a house ad.</summary>
    public LoadSceneControl? loadCtrl;

    /// <summary>Shows the picture; its tag says which cache it goes to.</summary>
    public Sprite? gameImg;

    /// <summary>Shown after each picture.</summary>
    public SceneObject? adBG;

    public Photo? prevUserPhoto;
    public List<SceneObject> ne = [];

    public void CloseAndLoadScene() => loadCtrl?.LoadSceneAfterAd();

    /// <summary>Shows and keeps a picture, encoding it here; a loader hands over one already encoded off the main loop.</summary>
    public void LoadGameSpr(Photo sprite) => LoadGameSpr(sprite, PromoPicture.Of(sprite).Kept);

    public void LoadGameSpr(Photo sprite, string? kept)
    {
        prevUserPhoto = sprite;
        if (gameImg is not null)
        {
            gameImg.Picture = sprite;
            gameImg.Enabled = true;
            gameImg.Owner.Show();
            gameImg.Colour = Colour.White;
            gameImg.Owner.Find<Control>()?.Enabled = true;
            Cache(sprite, kept, gameImg.Owner.Tag == IconTag, gameImg.Owner.Name);
        }
        adBG?.Show();
    }

    public void ShowAdGame()
    {
        string key;
        // The question on leaving opens its own game in the salon as well, where the salon's card opens the salon's.
        if (Owner.Name == "AdPanelBIg5") key = "linkAd";
        else if (World.Scene.Name == "level5HairStyle") key = "linkAd3";
        else if (Owner.Name == "bigAdPanel" || gameImg?.Owner.Tag == IconTag) key = IconLink;
        else
        {
            key = "linkAd7";
            World.Log("main page link " + Preferences.GetString("linkAd7"));
        }
        Feeds.Open(World, Preferences.GetString(key));
    }

    // What was written before a failure stays, as a later panel may still use it.
    void Cache(Photo sprite, string? text, bool isIcon, string picture)
    {
        try
        {
            if (text is null) return;
            if (isIcon)
            {
                Preferences.Set("First", 1);
                Preferences.Set("LoadedImage", text);
                ne = [.. World.Scene.Tagged(IconTag)];
                foreach (var icon in ne) ShowIcon(icon, sprite);
            }
            else if (picture == HousePicture)
            {
                Preferences.Set("BigLoadedImage7", text);
                Preferences.Set("First7", 1);
            }
            else if (World.Scene.Name == "level5HairStyle" && picture != "ExitGameBG5")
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
        catch (InvalidOperationException)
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

/// <summary>A promoted game's picture as shown, and the Base64 text of it as a JPEG file to keep; null if it cannot be encoded.</summary>
public sealed record PromoPicture(Photo Photo, string? Kept)
{
    public static PromoPicture Of(Photo photo)
    {
        try
        {
            return new(photo, Convert.ToBase64String(photo.Jpeg()));
        }
        catch (InvalidDataException)
        {
            return new(photo, null);
        }
    }
}
