using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Content.Menus;

/// <summary>
/// Where other games are shown: each place has a loader of a promo feed, named for the layout of its feed, and a panel
/// that shows and keeps the picture. The names of the objects are what the components read.
/// </summary>
public static class PromoPanels
{
    const float SquarePixels = 300;

    /// <summary>The house ad's poster: our own until the feed's picture comes. Its store button opens the stored link.</summary>
    public static void HouseAd(Stage stage, SceneObject panel, AdPanelControl control)
    {
        var poster = panel.Child("poster", AdArt.Poster, AdPictures.PosterPlace);
        var photo = poster.Child(AdPanelControl.HousePicture, AdPictures.Cottage.Cropped(AdPictures.PhotoArea)).Sprite;
        photo.FitInto = AdPictures.PhotoSize;
        control.gameImg = photo;
        panel.Button("storeBtn", ButtonArt.Store, AdPictures.PosterPlace + (0, -4.75), control.ShowAdGame)
            .Scaled(1.3f).Pulsed(on: true);
        Loader(stage.Add("AdPanelpBignew"), BundledFeeds.HouseFeed, control, photo);
        // Without a network the poster shows the game whose link its store button opens. It is outside the hidden
        // panel, so that it starts with the scene.
        stage.Add(smartBannerScript.HouseCache).Add(new smartBannerScript { tempImage = photo });
    }

    /// <summary>Under the question on leaving: the game's picture, and a store button once a picture has come.</summary>
    public static void OnExitQuestion(SceneObject root, SceneObject question)
    {
        var promo = question.Child("AdPanelBIg5", at: (-0.7, -4.35));
        var control = promo.Add(new AdPanelControl());
        var photo = Square(promo.Child("frame", PromoArt.SquareFrame).Scaled(0.58f), "ExitGameBG5", control.ShowAdGame);
        control.gameImg = photo;
        control.adBG = promo.Button("storeBtn", ButtonArt.Store, (1.75, 0), control.ShowAdGame)
            .Scaled(1.2f).Pulsed(on: true).Hidden();
        var loader = Loader(root.Child("AdPanelpBigExit"), BundledFeeds.ExitFeed, control, photo);
        loader.Owner.Add(new smartBannerScript { tempImage = photo });
    }

    /// <summary>A small card by the salon's mirror; its store badge shows once there is a picture.</summary>
    public static void InSalon(Stage stage)
    {
        var place = stage.Hud.Child("AdPanelPBBig", at: (2.88, 2.05));
        var control = place.Add(new AdPanelControl());
        var frame = place.Child("frame", PromoArt.SquareFrame).Scaled(0.38f);
        var photo = Square(frame, "GameBG", control.ShowAdGame);
        frame.Child("storeBadge", ButtonArt.Store, (1.18, -1.18)).Scaled(1.15f).Hidden();
        control.gameImg = photo;
        Loader(place, BundledFeeds.SalonFeed, control, photo);
        place.Add(new smartBannerScript { tempImage = photo });
    }

    /// <summary>
    /// The icon of a promoted game, which every object tagged as an icon copies; <paramref name="open"/> is called when
    /// it is pressed. The big picture, if given, also shows what came and keeps its link.
    /// </summary>
    public static SceneObject Icon(
        SceneObject parent, string name, Vec at, float scale, Action<AdPanelControl> open, Sprite? bigPicture = null)
    {
        var place = parent.Child(name, at: at);
        var control = place.Add(new AdPanelControl());
        var frame = place.Child("frame", PromoArt.SquareFrame).Scaled(scale);
        var photo = Square(frame, bigPicture is null ? AdPanelControl.IconPicture : "icon", () => open(control), pressable: true);
        photo.Owner.Tagged(AdPanelControl.IconTag);
        control.gameImg = photo;
        Loader(place.Child("AdPanelpBignew"), BundledFeeds.IconFeed, control, bigPicture ?? photo);
        place.Child("cached").Add(new smartBannerScript { tempImage = photo });
        // The big picture shows the kept one too, as its store button opens the kept link.
        if (bigPicture is not null) place.Child("cachedBig").Add(new smartBannerScript { tempImage = bigPicture });
        return place;
    }

    /// <summary>
    /// The square that a room shows at its end, with a button to put it away. It keeps to the corner left of the replay
    /// button, so that the finished room stays in full view and the buttons that lead on stay free.
    /// </summary>
    public static SceneObject RoomEnd(Stage stage)
    {
        var square = stage.Hud.Child("housead300x250", at: (-2.68, -4.95)).Hidden().PoppingIn();
        Icon(square, "promo", Vec.Zero, 0.44f, control => control.ShowAdGame());
        square.Button("closeBtn", ButtonArt.Close, (0.68, 0.85), square.Hide);
        return square;
    }

    /// <summary>A photo in a square frame, which shows a landscape of ours until a picture comes, and opens the game.</summary>
    static Sprite Square(SceneObject frame, string name, Action open, bool pressable = false)
    {
        var photo = frame.Child(name, PromoArt.PhotoBack)
            .With(new Button { OnClick = [open], Dips = false, Enabled = pressable });
        photo.Sprite.FitInto = Vec.All(SquarePixels);
        return photo.Sprite;
    }

    static AdsXMLLoader Loader(SceneObject holder, string feed, AdPanelControl control, Sprite bigPicture)
    {
        var address = Settings.Current.OnContentSite(feed);
        return holder.Add(new AdsXMLLoader
        {
            urlXML = address,
            urlXML1 = address,
            urlXML2 = address,
            adPanelCtrl = control,
            BigAdImage = bigPicture,
        });
    }
}
