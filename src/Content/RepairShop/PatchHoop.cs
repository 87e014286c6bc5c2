using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The close-up of one patch in an embroidery hoop, with the tools that slide in under it one by one.</summary>
sealed class PatchHoop
{
    const int PlainCloth = 1, HoopOrder = 20;
    const float OpenScale = 0.93f;

    static readonly Vec Middle = (-0.12, 0.5), ToolRest = (0, -5.05);

    /// <summary>Down the right half of the heart's seam; the left half mirrors it.</summary>
    static readonly Vec[] HalfSeam = [(0.78, 1.42), (1.55, 1.33), (1.9, 0.6), (1.63, -0.3), (0.94, -1.08)];

    static readonly Vec[] Seam =
        [(0, 0.72), .. HalfSeam, (0, -1.76), .. HalfSeam.Reverse().Select(point => point with { X = -point.X })];

    /// <summary>The colour of each bottle but the plain cloth's, in the order of the cloths.</summary>
    static readonly Ramp[] Dyes = [Palette.Berry, Palette.Sun, Palette.Leaf, Palette.Lilac, Palette.Cherry, Palette.Coral];

    public readonly SceneObject Root, Cloth, NewColour, Guide, ChalkLine, Spray, Iron, Chalk, Machine, BottleTray;
    public readonly SceneObject[] Bottles;

    public PatchHoop(Stage stage)
    {
        Root = stage.Add("zoomInCloth", DressArt.Hoop, Middle, order: HoopOrder).Scaled(0);
        Cloth = Root.Child("cloth", DressArt.Cloth[PlainCloth]).Boxed(3.6f, 3);
        Cloth.Child("creases", DressArt.Creases);
        Cloth.Child("damp", DressArt.Damp).Transparent();
        NewColour = Root.Child("clothUpper", DressArt.Cloth[0]).Transparent();
        Guide = Root.Child("counting", DressArt.Guide).Hidden();
        ChalkLine = Root.Child("OutLine", DressArt.ChalkLine).Hidden();
        var stitches = ChalkLine.Child("stitchLine", DressArt.StitchLine).Hidden();
        var points = ChalkLine.MaskPoints("points", Seam, maskRadius: 0.66f, touchRadius: 0.35f);
        ChalkLine.Masked(Masking.Inside, points);
        stitches.Masked(Masking.Inside, points);

        Spray = Tool(stage, "spray", SewingToolArt.Spray, sentTo: (0.1, -4.45), from: (0.1, -14.45));
        Spray.Child("mist", at: (-0.8, 0.84))
            .Emitting(Effects.Water with { Direction = 175, Rate = 45, Speed = (2, 3.5f), Area = default });
        Iron = Tool(stage, "iron", SewingToolArt.Iron, sentTo: (0.23, -3.45), from: (10.23, -3.45));
        Iron.Child("steam", at: (-0.9, -0.4))
            .Emitting(Effects.Mist with { Direction = 105, Spread = 60, Rate = 18, Speed = (1, 2) });
        Chalk = Tool(stage, "chalk", SewingToolArt.Chalk, sentTo: (0.04, -4.35), from: (0.04, -24.35));
        Chalk.Tip<level4Collider>("chalkCollider", (-0.52, 0.62), 0.6f);
        Chalk.Child("dust", at: (-0.52, 0.62))
            .Emitting(Effects.Dust with { Tints = [Palette.Lavender.Dark], Size = (0.2f, 0.4f), Area = default });
        Machine = Tool(stage, "machine", SewingToolArt.Machine, sentTo: (-0.07, -2), from: (0.04, -24.35));
        Machine.Tip<level4Collider>("machineCollider", (-0.7, -0.56), 0.7f);
        Machine.Add(new ClipPlayer(new Clip("sew", 0.16f, loops: true).Turn(Machine, 0, 2, 0, -2, 0)));

        Surround(stage, [Spray, Iron, Chalk, Machine]);
        BottleTray = stage.ToolTray("gridSpray");
        Bottles = [.. Dyes.Select(Bottle)];
    }

    /// <summary>The seam's points on the screen, once the hoop has opened.</summary>
    public static Vec[] SeamInView => [.. Seam.Select(point => Middle + point * OpenScale)];

    /// <summary>Each tool has a holder of its own, placed so that all of them come to rest on the same spot.</summary>
    static SceneObject Tool(Stage stage, string name, Picture picture, Vec sentTo, Vec from) =>
        stage.Add($"{name}Holder", at: ToolRest - sentTo)
            .Tool<level4DragTool>(name, picture, at: from).With(new level4Collider());

    /// <summary>As the hoop opens, the room dims and a tray comes up for the tools, with a glow under the one that is
    /// ready.</summary>
    void Surround(Stage stage, SceneObject[] tools)
    {
        var veil = stage.Add("veil", Picture.Solid(Palette.Ink, View.Width, View.Height), order: HoopOrder - 1).Undrawn();
        var tray = stage.ToolTray("hoopTray");
        var (parked, glow) = (tray.Position, tray.Child("glow", EffectArt.Halo, (0, 0.2)).Undrawn());
        Root.EachFrame(hoop =>
        {
            var open = hoop.Scale.X / OpenScale;
            (veil.Sprite.Enabled, veil.Sprite.Alpha) = (open > 0, 0.3f * open);
            tray.Position = Vec.Lerp(parked, Places.Tray, open);
            glow.Sprite.Enabled = Array.Exists(tools, tool => tool.Touchable);
        });
    }

    SceneObject Bottle(Ramp dye, int place)
    {
        var cloth = place < PlainCloth ? place : place + 1;
        var picture = Picture.Stack(SewingToolArt.Dye.Swap(Palette.Berry, dye), DressArt.Cloth[cloth].Placed((0, -0.24), 0.135f));
        var bottle = BottleTray.Child($"{cloth}", picture, (1.15 * (place - 2.5), 0.2), Orders.Tool).Tagged("circle5").Boxed();
        bottle.Child("mist", at: (-0.26, 0.68)).Emitting(Effects.Mist with { Tints = [dye.Dark with { A = 0.6f }] });
        return bottle.With(new level4DragTool()).With(new level4Collider());
    }
}
