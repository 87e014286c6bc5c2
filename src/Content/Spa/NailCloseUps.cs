using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Spa;

/// <summary>One finger close up, twice: to be cut and filed, and to be polished and decorated.</summary>
sealed class NailCloseUps
{
    static readonly Ramp[] Colours =
    [
        Palette.Berry, Palette.Sky, Palette.Sun, Palette.Lilac, Palette.Leaf,
        Palette.Cherry, Palette.Teal, Palette.Coral, Palette.Plum,
    ];

    static readonly Vec[] EdgePoints = SpaPieces.BothSides((0.88, 2.5), (0.44, 2.7), (0, 2.8));
    static readonly Vec[] NailPoints =
        SpaPieces.BothSides((0, 0.3), (0.55, 0.45), (0, 0.92), (0.62, 1), (0, 1.54), (0.62, 1.55), (0, 2.16), (0.55, 2.1));

    /// <summary>Each point of the edge masks a strip, so that the long tip comes off sliver by sliver.</summary>
    static readonly Picture Strip = Picture.Solid(Colour.White, 52, 400);

    public readonly SceneObject Backdrop, Trimming, Tray, Cutter, Filer, Decorating, Brush;

    /// <summary>The decorated nail's layers by category: the decals, then the polish.</summary>
    public readonly SceneObject[] Layers;

    public NailCloseUps(Stage stage, Girl girl)
    {
        var skin = girl.Recolour(HandArt.Finger);
        Backdrop = stage.Add("bg2", SpaRoomArt.CloseUp, order: Orders.Backdrop).Hidden();

        Trimming = stage.Add("finger", skin, (0, -2.3), order: 10).Scaled(1.25f).Hidden();
        var longTip = Trimming.Child("longTip", HandArt.Clipping, order: 13);
        var edge = Trimming.Child("edge", HandCareArt.RaggedEdge);
        var points = Trimming.MaskPoints("points", EdgePoints, maskRadius: 0, touchRadius: 0.16f);
        foreach (var point in points.Children) point.Get<Mask>().Picture = Strip;
        longTip.Masked(Masking.Outside, points);
        edge.Masked(Masking.Inside, points);
        Trimming.Child("nail", HandArt.Nail[0]);

        // The last nail's tip was cut off; the next must be long from its first frame, not only once the cutter is armed.
        Trimming.Animated(new Clip("open", 0.01f).Track(_ => longTip.Show()));

        Tray = stage.Add("gridTool2", PanelArt.Tray, Places.Tray - (30, 0), SpaPieces.TableOrder);
        Cutter = Clipper(Tray.Child("slot", at: (-0.8, 0.25)).Scaled(2.1f));
        Filer = Tray.Child("slot", at: (1.3, 0.1)).Scaled(2.6f)
            .SpaTool("filer", SpaToolArt.File, 0.25f).Tipped("filerCollider", (-0.2, 0.5), 0.55f);

        Decorating = stage.Add("finger2", at: (0, -1.3), order: 10).Hidden();
        Decorating.Child("skin", skin).Scaled(1.4f);
        var decals = Decorating.Child("decals", order: 12).Scaled(1.4f);

        // The holder is mirrored so that the brush waits on the left, and never crosses the nail as it comes and goes.
        Brush = Decorating.Child("holder", at: (-2.65, -1.2)).Mirrored()
            .SpaTool("brush3", SpaToolArt.PolishBrush, 1.2f, (12.28, 2)).Tipped("brushCollider3", (0, 0.7), 0.5f);
        var overlay = Decorating.Child("nail", HandArt.Nail[0]).Scaled(1.4f).Child("overlay", Polishes[0]).Hidden();
        overlay.Masked(Masking.Inside, overlay.Parent!.MaskPoints("points", NailPoints, 0.56f, touchRadius: 0.22f));
        Layers = [.. Decals.Select((choices, i) => decals.Child($"deco{i}", choices[0]).Undrawn()), overlay];
    }

    public static Picture[][] Decals => [NailDecalArt.Pattern, NailDecalArt.Sticker, NailDecalArt.Gem];
    public static Picture[] Polishes => InEachColour(HandArt.NailPolished);

    /// <summary>What each category's grid shows. A pattern makes sense only on a nail.</summary>
    public static Picture[][] Choices =>
    [
        [.. NailDecalArt.Pattern.Select(pattern => Picture.Stack(HandArt.NailPolished.Swap(Palette.Berry, Palette.Rose), pattern))],
        NailDecalArt.Sticker,
        NailDecalArt.Gem,
        InEachColour(SpaToolArt.PolishBottle),
    ];

    /// <summary>Gives the brush's bristles one of the polish colours.</summary>
    public void Dip(int colour) => Brush.Sprite.Picture = SpaToolArt.PolishBrush.Swap(Palette.Berry, Colours[colour]);

    static Picture[] InEachColour(Picture drawn) => [.. Colours.Select(colour => drawn.Swap(Palette.Berry, colour))];

    static SceneObject Clipper(SceneObject slot)
    {
        var cutter = slot.SpaTool("cutter", SpaToolArt.Clipper, 0.35f).Tipped("cutterCollider", (0, 0.65), 0.5f);
        var shut = cutter.Child("shut", SpaToolArt.ClipperShut).Undrawn();
        var snip = cutter.Child("snip", SpaToolArt.Snip).Hidden();
        return cutter.With(new ClipPlayer(new Clip("cut", 0.24f).Track(share =>
        {
            var biting = share < 0.6f;
            (cutter.Sprite.Enabled, shut.Sprite.Enabled, snip.Active) = (!biting, biting, biting);
        })));
    }
}
