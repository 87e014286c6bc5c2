using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Salon;

/// <summary>Every hair style in every colour. Tables are indexed by style, then by colour.</summary>
static class Hairdos
{
    static readonly Ramp[] Colours =
    [
        Girls.DrawnHair,
        Girls.All[3].HairColour,
        new("#FFA9CF", "#EE67A4", "#BD3C78", "#FFDCEC"),
        Girls.All[2].HairColour,
        new("#7FCFFF", "#3D92E6", "#2364AE", "#CDEEFF"),
        Girls.All[4].HairColour,
        new("#BD9BF7", "#8659D8", "#5B37A6", "#E6D8FF"),
        new("#86EBCB", "#2FB99F", "#178073", "#D5FFF1"),
    ];

    /// <summary>Seen from the front: the part that lies over her face.</summary>
    public static Picture[][] Front { get; } = Dyed(HairArt.Front);

    /// <summary>Seen from the front: the part that hangs behind her.</summary>
    public static Picture[][] Back { get; } = Dyed(HairArt.Back);

    /// <summary>Seen from behind.</summary>
    public static Picture[][] Rear { get; } = Dyed(HairArt.Rear);

    public static Picture[][] FrontThumbnails { get; } = Table((style, colour) =>
        Thumbnail(Back[style][colour], GirlArt.Ears, GirlArt.Face, GirlArt.HappyLashes, GirlArt.Smile, Front[style][colour]));

    public static Picture[][] RearThumbnails { get; } = Table((style, colour) => Thumbnail(GirlArt.Nape, Rear[style][colour]));

    public static Picture[] Accessories { get; } =
    [
        HeadwearArt.BigBow, HeadwearArt.Garland, JewelArt.Tiara[0], HeadwearArt.Butterflies,
        HeadwearArt.CatEars, HeadwearArt.StarBand, HeadwearArt.Unicorn, HeadwearArt.BunnyEars,
    ];

    static Dictionary<Picture, Picture> BackByFront { get; } =
        Front.SelectMany(style => style).Zip(Back.SelectMany(style => style)).ToDictionary();

    /// <summary>Each style once, and no two neighbours in the same colour: the wigs of the make-up table and the wardrobe.</summary>
    public static Picture[] Wigs(Picture[][] table) => [.. table.Select((colours, style) => colours[(style + 2) % colours.Length])];

    /// <summary>Each style in the first colour.</summary>
    public static Picture[] Undyed(Picture[][] table) => [.. table.Select(colours => colours[0])];

    /// <summary>
    /// Makes <paramref name="back"/> show the rest of whatever style <paramref name="front"/> is given, since the controllers
    /// know hair as a single picture.
    /// </summary>
    public static SceneObject Completing(this SceneObject back, SceneObject front) =>
        back.With(new Follower(front, back.Sprite.Picture));

    static Picture[][] Dyed(Picture[] styles) => Table((style, colour) => styles[style].Swap(Girls.DrawnHair, Colours[colour]));

    static Picture[][] Table(Func<int, int, Picture> entry) =>
        [.. HairArt.Front.Select((_, style) => Colours.Select((_, colour) => entry(style, colour)).ToArray())];

    static Picture Thumbnail(params Picture[] layers) => Picture.Stack(layers).Cropped(new Box(-3.3f, -3.6f, 3.3f, 3.9f));

    sealed class Follower(SceneObject front, Picture? own) : Component
    {
        protected override void TurnedOn() => Frame();

        protected override void Frame() => Owner.Sprite.Picture =
            front is { Active: true, Sprite.Picture: { } shown } ? BackByFront.GetValueOrDefault(shown) ?? own : null;
    }
}
