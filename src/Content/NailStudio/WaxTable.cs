/*
 * Lays out the waxing table and works out the next hint for it. The constructor builds the arm,
 * the wax and its mask points, a pair of smooth skin and strip for each picture in
 * WaxingArt.Smooth, and the tools; WaxingScene hands these objects to the controller. Next reads
 * their state back, mainly the strips' tags and which tools are switched on, and keeps no progress
 * of its own.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The second half of the waxing scene: her forearm on a towel, the wax, the six strips and their tools.</summary>
sealed class WaxTable
{
    /// <summary>
    /// Both the distance between strips and the height of a strip's trigger, so neighbouring
    /// triggers meet without a gap or an overlap.
    /// </summary>
    const float StripPitch = 0.8f;

    public readonly SceneObject Root, Hairs, WaxPoints, SmoothSkin, Strips, RubArrows, RubText, ToolSet, Spatula, StripTool, Rubber;

    public WaxTable(Stage stage, SceneObject tools, Girl girl)
    {
        // Starts one view's width to the right, out of sight, until WaxingScene slides it to the
        // origin.
        Root = stage.Add("waxTable", at: new Vec(View.Units.Width, 0));
        Root.Child("table", StudioRoomArt.WaxTable, order: Orders.Backdrop);
        AddPorthole(stage, girl);

        var arm = Root.Child("arm", at: (0.3, 1.2));
        var hand = Picture.Stack(HandArt.Hand.Cropped(new Box(-2.8f, -2.7f, 3.1f, 4.3f)), NailBed.OnEachFinger(HandArt.Nail[0]));
        arm.Child("hand", girl.Recolour(hand), (0, 1.56)).Scaled(0.6f);
        arm.Child("forearm", girl.Recolour(WaxingArt.Forearm));
        Hairs = arm.Child("HairLayer", girl.Recolour(WaxingArt.Hairs));

        // Hidden points mask nothing, so the wax stays hidden for as long as they do.
        WaxPoints = arm.Strokes("waxmaskParent", rows: 7, pitch: 0.72f, at: (0, -4.78)).Hidden();
        var wax = arm.Child("wax", WaxingArt.Wax).Masked(Masking.Outside, WaxPoints).Hidden();
        stage.Cue(() => WaxPoints.Active, wax.Show);

        SmoothSkin = arm.Child("removingparent");
        Strips = arm.Child("stParent", order: 1);
        foreach (var skin in WaxingArt.Smooth)
        {
            // One skin and one strip are added in each turn, so the same index finds both.
            SmoothSkin.Child("skin", girl.Recolour(skin)).Hidden();
            AddStrip();
        }
        RubArrows = arm.Child("stripIndications", WaxingArt.RubArrows, (2.3, -2.6)).Pulsed(on: true).Hidden();
        RubText = Root.Child("RubText", WaxingArt.RubSign, (-2.3, -0.55)).Pulsed(swell: 1.06f, on: true).Hidden();

        ToolSet = tools.Child("ThirdToolSet", at: (-10, -5.07));
        // The spatula is ready from the start, whereas the strip tool below stays untouchable
        // until it is armed, which Next relies on.
        Spatula = ToolSet.Child("pot", WaxingArt.WaxPot, (-0.5, -0.15))
            .SpaTool("waxTool", WaxingArt.Spatula, (0.3, 0.3), ready: true);
        Spatula.LiveTip<Drag>("waxToolCollider", (-0.3, 0.5), 0.6f);

        // A used strip tool returns to local (7, -1.5), which this slot makes the top of the pile.
        var pile = ToolSet.Child("pile", WaxingArt.StripPile, (2.6, -0.2));
        StripTool = pile.Child("slot", at: (-7, 1.5)).SpaTool("stripTool", WaxingArt.Strip, (7, -1.5));
        Rubber = stage.Add("stripCollider", at: Places.OutOfSight).Boxed(0.6f, 0.5f).Hidden();
        // Added in a statement of its own because the drag moves Rubber itself, and the field has
        // to be assigned before it can be passed.
        Rubber.Add(new Drag3 { dragged = Rubber });
    }

    /// <summary>
    /// Takes the steps in order: spread the wax, lay strips, then rub or pull the first strip left.
    /// Null means that there is nothing to point at just now.
    /// </summary>
    public Errand? Next()
    {
        if (Errand.For(Spatula, WaxPoints.Children) is { } waxing) return waxing;
        // The tool's state is part of the loop's condition, so while it can't be touched no strip
        // is looked at.
        for (var i = 0; i < Strips.Children.Count && StripTool.Touchable; i++)
            if (Strips[i].Tag == StudioTags.StripToLay) return new Errand(StripTool, Strips[i]);
        // Children 2 and 3 are rubFrom and rubTo, by the order in which AddStrip creates them. A
        // strip ready to pull is pointed at alone, with no target.
        return Errand.FirstLeft(Strips.Children) is not { } strip ? null
            : strip.Tag == StudioTags.StripToPull ? new Errand(strip)
            : Rubber.Active ? new Errand(strip[2], strip[3])
            : null;
    }

    void AddPorthole(Stage stage, Girl girl)
    {
        // The round mask has to be set on the body and on the dress separately to keep both within
        // the porthole.
        var porthole = Root.Child("porthole", WaxingArt.Porthole, (-2.3, 1.7)).With(new Mask { Radius = 1.09f });
        var figure = FaceSpa.Client(stage, porthole.Child("girl", at: (0, 0.05)).Scaled(0.38f), girl);
        figure.Body.Masked(Masking.Inside, porthole);
        figure.Dress.Masked(Masking.Inside, porthole);
    }

    // A strip is locked: it is pressed to be pulled, never carried.
    void AddStrip()
    {
        // Counted before the strip is added, so it is the new strip's own index: the third gets 2
        // and lies at -0.6 - 2 * 0.8 = -2.2.
        var index = Strips.Children.Count;
        var strip = Strips.Child($"{index}", WaxingArt.Strip, new Vec(0, -0.6f - index * StripPitch)).Tagged(StudioTags.StripToLay)
            .Boxed(2.5f, StripPitch, on: true).With(new Drag { isStop = true, Enabled = false }).Hidden();
        strip.Sprite.Alpha = 0.55f;
        strip.Child("hint", WaxingArt.StripHint).Hidden();
        strip.Child("pressed", WaxingArt.PressedStrip).Transparent();
        strip.Child("rubFrom", at: (-0.9, 0));
        strip.Child("rubTo", at: (0.9, 0));
    }
}
