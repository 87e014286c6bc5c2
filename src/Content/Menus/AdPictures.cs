namespace SparkleStreet.Content.Menus;

/// <summary>The game's advertisements for itself.</summary>
public static class AdPictures
{
    public static Vec PosterPlace => (0, -0.3);

    /// <summary>The part of a poster inside its white rim, where a promoted game's picture goes; in pixels as <see cref="PhotoSize"/>.</summary>
    public static Box PhotoArea => Box.OfSize(5.56f, 8.16f);

    public static Vec PhotoSize => (556, 816);

    public static Picture Banner => field ??= Picture.Stack(
        AdArt.Banner,
        AdArt.Mark.Placed((-3.16, 0.16)),
        LogoArt.Title.Placed((-1.6, 0.02), 0.2f),
        StreetArt.Salon.Placed((0, -0.38), 0.23f),
        StreetArt.Arcade.Placed((0.9, -0.38), 0.23f),
        StreetArt.Boutique.Placed((1.8, -0.38), 0.23f),
        StreetArt.NailStudio.Placed((2.7, -0.38), 0.23f));

    public static Picture Street => field ??= Poster(
        StreetArt.Salon.Placed((-1.8, -3.3), 0.64f),
        StreetArt.Boutique.Placed((1.8, -3.3), 0.64f),
        StreetArt.Arcade.Placed((0, -3.7), 0.8f));

    public static Picture Cottage => field ??= Poster(StreetArt.Cottage.Placed((0, -3.6), 1.3f));

    /// <summary>Large, so that a small hand gets back to the game at the first try.</summary>
    public static SceneObject AdCloseButton(this SceneObject panel, Action close) =>
        panel.Button("closeBtn", ButtonArt.Close, PosterPlace + (2.55, 4), close).Scaled(1.45f);

    static Picture Poster(params Picture[] subject) =>
        Picture.Stack([AdArt.Poster, LogoArt.Title.Placed((0, 1.7), 0.8f), .. subject, AdArt.Mark.Placed((-2.2, 3.66), 1.3f)]);
}
