using SparkleStreet.Game.Shell;

namespace SparkleStreet.Content.Cast;

/// <summary>The six girls, in the order of the girl choice.</summary>
public static class Girls
{
    /// <summary>The hair as it is drawn: the palette's three shades, and the shine.</summary>
    public static Ramp DrawnHair { get; } = new([.. Palette.Hair.Shades, "#D3915C"]);

    public static IReadOnlyList<Girl> All { get; } =
    [
        new(0, Palette.Skin, DrawnHair, Palette.Iris),
        new(1, new("#B97B52", "#9C613D", "#6B3C24"), new("#54343A", "#38212B", "#22121B", "#8A6064"), new("#4A2616", "#B9763A")),
        new(2, new("#FFE6C8", "#F6C9A0", "#C9925F"), new("#4B4668", "#2C2742", "#1A1629", "#837FAD"), new("#3B2320", "#96603F")),
        new(3, new("#FFE7D8", "#F9C8B2", "#D48F76"), new("#FFE083", "#EFB246", "#B97A24", "#FFF6C8"), new("#2850A8", "#7CC4FF")),
        new(4, new("#FFE2CE", "#F7C0A4", "#CE8768"), new("#F58B42", "#D25826", "#933616", "#FFC07C"), new("#22683C", "#8FDC72"))
        {
            HasFreckles = true,
        },
        new(5, new("#E5AC7C", "#CF8F5E", "#9A5E38"), new("#70422E", "#4A281F", "#2F1713", "#A9714C"), new("#5A3A14", "#D9A441")),
    ];

    /// <summary>The girl whom the player has chosen.</summary>
    public static Girl Chosen(World world) => All[ChosenGirl.Among(All.Count, world.Preferences)];

    /// <summary>Who comes along where a scene needs a second girl.</summary>
    public static Girl FriendOf(Girl girl) => All[(girl.Index + 1) % All.Count];

    /// <summary>One picture for each girl, as the rigs want them.</summary>
    public static Picture[] Each(Func<Girl, Picture> picture) => [.. All.Select(picture)];
}

/// <summary>One girl's pictures, listed from back to front. They all have their origin between her eyes.</summary>
public sealed class Girl(int index, Ramp skin, Ramp hair, Ramp iris)
{
    public int Index => index;
    public Ramp HairColour => hair;
    public bool HasFreckles { get; init; }

    public Picture BackHair => Recolour(HairArt.Back[index]);
    public Picture Body => Recolour(GirlArt.Body);
    public Picture Shoes => OutfitArt.Shoes[index];
    public Picture Arms => Recolour(GirlArt.Arms);
    public Picture Dress => OutfitArt.Dress[index];
    public Picture Ears => Recolour(GirlArt.Ears);
    public Picture Face => field ??= Recolour(HasFreckles ? Picture.Stack(GirlArt.Face, GirlArt.Freckles) : GirlArt.Face);
    public Picture Eyes => Recolour(GirlArt.Eyes);
    public Picture BlinkingEyes => Recolour(GirlArt.BlinkingEyes);
    public Picture PleasedEyes => Recolour(GirlArt.PleasedEyes);
    public Picture Brows => Recolour(GirlArt.Brows);
    public Picture FrontHair => Recolour(HairArt.Front[index]);
    public Picture Ornament => OutfitArt.Ornament[index];

    /// <summary>Her ears and face together.</summary>
    public Picture Head => field ??= Picture.Stack(Ears, Face);

    /// <summary>All of her, smiling.</summary>
    public Picture Whole => field ??=
        Picture.Stack(BackHair, Body, Shoes, Arms, Dress, Head, Eyes, Brows, GirlArt.Smile, FrontHair, Ornament);

    /// <summary>Her head and shoulders.</summary>
    public Picture Portrait => field ??= Whole.Cropped(new Box(-3.3f, -3.4f, 3.3f, 3.6f));

    /// <summary>Turns anything drawn in the first girl's skin, hair and eye colours into hers.</summary>
    public Picture Recolour(Picture drawn) => drawn.Swap(Palette.Skin, skin).Swap(Girls.DrawnHair, hair).Swap(Palette.Iris, iris);
}
