/*
 * Builds the make-up table with two girls and seven tabs, of which five call for a brush and two,
 * wigs and eye colours, apply at once. Each MakeUpModel supplies the layers, masks and shut eyes
 * of one girl, and Build hands both sets to the controller, starting with the first. Tabs,
 * brushes, decoSprites1 to decoSprites7 and MakeUpModel.Layers share one order: blusher, eye
 * shadow, lipstick, hair, face paint, eye colour, mascara. Changing one of them means changing
 * them all.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Salon;

/// <summary>The make-up table: five kinds of shade to brush on, wigs and eye colours.</summary>
static class MakeUpScene
{
    static readonly Ramp Fuchsia = new("#F58BF0", "#CF3FC4", "#9A2494"), Wine = new("#D9668E", "#A52A5A", "#74173F");

    static readonly Ramp[] Warm =
        [Palette.Berry, Palette.Cherry, Palette.Coral, Fuchsia, Palette.Sun, Palette.Lilac, Wine];

    /// <summary>
    /// Eye shadow uses this list three times, for the tiles, the shut eyes and the open eyes, so
    /// its order settles all three. The tab's own icon is dyed Lilac like the first entry.
    /// </summary>
    static readonly Ramp[] Bright =
        [Palette.Lilac, Palette.Sky, Palette.Berry, Palette.Leaf, Palette.Sun, Palette.Teal, Palette.Coral, Fuchsia];

    static readonly Ramp[] Dark =
        [Palette.Plum, Palette.Sky, Palette.Berry, Palette.Lilac, Palette.Leaf, Palette.Sun, Palette.Cherry];

    /// <summary>
    /// The last entry is the colour in which the irises are drawn, so its swap leaves them as they
    /// are.
    /// </summary>
    static readonly Ramp[] EyeColours =
    [
        new("#2850A8", "#7CC4FF"), new("#22683C", "#8FDC72"), new("#55309C", "#C9A4FF"), new("#4A2616", "#B9763A"),
        new("#B02C6C", "#FFA3CF"), new("#A8620E", "#FFD75E"), Palette.Iris,
    ];

    static levelMakeUp Level => levelMakeUp.Instance!;

    public static void Build(Stage stage)
    {
        stage.Backdrop(SalonRoomArt.MakeUp);
        var girls = stage.TwoModels();
        MakeUpModel first = new(stage, girls[0], 0), second = new(stage, girls[1], 1);
        // Only the first model carries the rig. Rig also clears that model's own dress picture and
        // adds a dress for each girl in its place.
        first.Holder.Add(first.Rig());

        // A tab's action decides how its choice is put on: brushCome for shades that are brushed
        // on, ApplyDeco for those that appear at once.
        Action shade = () => Level.brushCome(), direct = () => Level.ApplyDeco();
        var wigs = Hairdos.Wigs(Hairdos.FrontThumbnails);
        var tabs = new TabGrids(
            stage,
            tabRingScale: 0.12f,
            new(MakeUpArt.Compact, Shades(MakeUpArt.Compact, Warm), shade),
            new(MakeUpArt.ShadowPot.Swap(Palette.Berry, Palette.Lilac), Shades(MakeUpArt.ShadowPot, Bright), shade),
            new(MakeUpArt.Lipstick, Shades(MakeUpArt.Lipstick, Warm), shade),
            new(wigs[3], wigs, direct),
            new(MakeUpArt.PaintSwatch[0], MakeUpArt.PaintSwatch, shade),
            new(MakeUpArt.EyeSwatch, Irises(MakeUpArt.EyeSwatch), direct),
            new(MakeUpArt.MascaraBrush, Shades(MakeUpArt.LashSwatch, Dark), shade));

        var rack = stage.Add("brushes");
        var powder = Brush(rack, "powder", MakeUpArt.PowderBrush);
        // In makeUpMask the first girl's five point containers come before the second's five.
        // Within each five the order is that in which MakeUpModel brushes its layers, paint,
        // blusher, mascara, shadow, lipstick, and not the order of the tabs. The shadow for shut
        // eyes includes the shut lashes, since it is brushed on while the eyes are closed, and
        // shadowOpenSprites has the same shades without them.
        var level = new levelMakeUp(stage.Shell(), tabs.Parts)
        {
            girls = [first.Holder, second.Holder],
            deco = first.Layers,
            deco1 = first.Layers,
            deco2 = second.Layers,
            eyeClose = first.ShutEyes,
            eyeClose1 = first.ShutEyes,
            eyeClos2 = second.ShutEyes,
            shadowBack = first.ShadowBack,
            shadowBack1 = first.ShadowBack,
            shadowBack2 = second.ShadowBack,
            makeUpMask = [.. first.PointContainers, .. second.PointContainers],

            decoSprites1 = Shades(MakeUpArt.Blusher, Warm),
            decoSprites2 = Shades(Picture.Stack(MakeUpArt.EyeShadow, GirlArt.ShutLashes), Bright),
            shadowOpenSprites = Shades(MakeUpArt.EyeShadow, Bright),
            decoSprites3 = Shades(MakeUpArt.Lips, Warm),
            decoSprites4 = Hairdos.Wigs(Hairdos.Front),
            decoSprites5 = MakeUpArt.Paint,
            decoSprites6 = Irises(Picture.Stack(GirlArt.Lenses, GirlArt.Lashes)),
            decoSprites7 = Shades(MakeUpArt.Mascara, Dark),

            // The two direct tabs never call for their brush.
            brush = powder,
            brushes =
            [
                powder, Brush(rack, "shadow", MakeUpArt.ShadowBrush), Brush(rack, "lipstick", MakeUpArt.LipBrush), powder,
                Brush(rack, "paint", MakeUpArt.PaintBrush), powder, Brush(rack, "mascara", MakeUpArt.MascaraBrush),
            ],

            gridBtns = tabs.Root,
        };
        // The brush counts as armed only while the controller is brushing; otherwise there is none
        // to offer.
        tabs.Direct(level, level.home, level.Next, armedTool: () => level.IsBrushing ? level.brush : null);
        stage.ModelButtons(girls, level.girlsCome);
    }

    /// <summary>
    /// Dyes one drawing in each shade by replacing Palette.Berry, so the art has to be drawn in
    /// that ramp to take the colour. The result keeps the order of the shades, which lets tiles and
    /// worn pictures share an index.
    /// </summary>
    static Picture[] Shades(Picture drawn, Ramp[] shades) => [.. shades.Select(shade => drawn.Swap(Palette.Berry, shade))];

    static Picture[] Irises(Picture drawn) => [.. EyeColours.Select(colour => drawn.Swap(Palette.Iris, colour))];

    /// <summary>
    /// Every brush has the same name, so the slot gives each a parent of its own.
    /// </summary>
    static SceneObject Brush(SceneObject rack, string slot, Picture picture)
    {
        var brush = rack.Child(slot).Tool<makeUpDrag>("brush", picture, at: (-12, 0));
        brush.Tip<makeUpDrag>("brushCollider", (0.45, 0.8), 0.5f);
        return brush;
    }
}
