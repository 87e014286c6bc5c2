/*
 * Sets up the face treatment and tells which step comes next. The constructor dresses the girl
 * through Client, lays the dirt and the mask over her face, scatters the foam, drops and mask
 * points, and puts out the tools. The fields expose these parts to other code, and Next reads the
 * same parts to choose a tool and its targets. The tools hang on the object passed in as tools and
 * not on Root, so hiding Root does not hide them.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The first half of the waxing scene: the girl in the spa chair, what goes on her face, and its tools.</summary>
sealed class FaceSpa
{
    /// <summary>The hair style that leaves her forehead free.</summary>
    const int Bun = 6;

    static readonly Vec[] Lather =
    [
        (-0.95, 0.95), (0, 1.15), (0.95, 0.95), (0, 0.3),
        (1.1, -0.7), (0, -0.55), (-1.1, -0.7), (-0.7, -1.3), (0, -1.65), (0.7, -1.3),
    ];

    static readonly Vec[] Wet =
    [
        (-0.8, 1.1), (0, 0.85), (0.8, 1.1), (0, -0.2),
        (1.3, -0.55), (0.65, -0.75), (-0.65, -0.75), (-1.3, -0.55), (-0.8, -1.3), (0.8, -1.3),
    ];

    public readonly SceneObject Root, Dirt, Bubbles, Drops, MaskPoints, Dish, Soap, Shower, Towel, MaskBrush;

    public FaceSpa(Stage stage, SceneObject tools, Girl girl)
    {
        Root = stage.Add("faceSpa");
        Root.Child("room", StudioRoomArt.Spa, order: Orders.Backdrop);
        var figure = Client(stage, Root.Child("girl", at: (0, 0.1)).Scaled(1.35f), girl);
        Dirt = figure.AddOver(figure.Head, "DustLaye", WaxingArt.Dirt);

        MaskPoints = figure.Root.Child("maskParent").Hidden();
        for (var i = 0; i < 12; i++)
        {
            // The twelve points form four rows of three, with the last row drawn in. Point 11 has
            // column 1 and row 3, which gives (0.7, -1.34). Each starts with its Mask disabled.
            var (column, row) = (i % 3 - 1, i / 3);
            Vec place = (column * (row == 3 ? 0.7 : 1), 1 - row * 0.78);
            MaskPoints.Point(place, new Mask { Radius = 0.74f, Enabled = false }, (0.4, 0.4));
        }
        // The mask picture lies over the dirt and shows only inside the points' masks, so it
        // appears piece by piece as they are enabled.
        figure.AddOver(Dirt, "faceMask", WaxingArt.FaceMask).Masked(Masking.Inside, MaskPoints);
        Bubbles = figure.Root.Drops("SoapBubbleParent", StudioTags.SoapBubble, WaxingArt.Foam, Lather, 0.85f);
        // The drops are made now but stay hidden, unlike the foam.
        Drops = figure.Root.Drops("waterDropParent", StudioTags.WaterDrop, WaxingArt.WaterDrop, Wet, 0.8f).Hidden();

        Dish = tools.Child("SoapTool", WaxingArt.Dish, (-2.1, -5.07));
        Soap = Dish.SpaTool("Soap", WaxingArt.Soap, ready: true);
        Shower = tools.SpaTool("shower", WaxingArt.Shower, (-0.06, -5.24));
        // Her mood is given the same water object that belongs to the shower, so her face follows
        // the water without any further call.
        figure.Mood.ShutWhile = Shower.Child("water", WaxingArt.Water).Hidden();
        Shower[0].Child("spray", at: (-0.7, 0.3))
            .Emitting(Effects.Water with { Direction = -125, Seconds = float.PositiveInfinity }, atOnce: true);
        Shower.LiveTip<Drag>("showerCollider", (-0.7, 0), 1.1f);
        Towel = tools.SpaTool("towel", WaxingArt.Towel, (2.1, -4.9));
        Towel.Child("open", WaxingArt.OpenTowel).Hidden();
        // The bowl starts at x -6, out at the side, and the brush is its child, so moving the bowl
        // brings the brush along.
        MaskBrush = tools.Child("maskHolder", WaxingArt.Bowl, (-6, -5.02))
            .SpaTool("MaskTool", WaxingArt.MaskBrush, (0.25, 0.1), ready: true);
        MaskBrush.LiveTip<Drag>("maskToolCollider", (-0.35, 0.5), 0.8f);
    }

    /// <summary>The girl in a bathrobe, with her hair up.</summary>
    public static GirlFigure Client(Stage stage, SceneObject root, Girl girl)
    {
        var figure = new GirlFigure(root, girl);
        figure.BackHair.Sprite.Picture = girl.Recolour(HairArt.Back[Bun]);
        figure.FrontHair.Sprite.Picture = girl.Recolour(HairArt.Front[Bun]);
        // Only a piece 2.4 wide and 2 high is kept of the body, and the robe takes the place of
        // the dress.
        figure.Body.Sprite.Picture = girl.Body.Cropped(new Box(-1.2f, -3.3f, 1.2f, -1.3f));
        figure.Dress.Sprite.Picture = WaxingArt.Robe;
        new[] { figure.Shoes, figure.Arms, figure.Ornament }.HideAll();
        // Each call adds another handler to the stage, so call this once for each figure.
        stage.StepDone.Add(figure.Mood.LookPleased);
        return figure;
    }

    /// <summary>
    /// The first errand found wins, so the order of the calls is the order of the treatment: soap,
    /// rinse, dry, spread the mask, wash it off. Drops and mask points each appear twice with
    /// different tools, so swapping calls would change which tool is suggested. The result is null
    /// when none of the five has anything to do.
    /// </summary>
    public Errand? Next() =>
        Errand.For(Soap, Bubbles.Children) ?? Errand.For(Shower, Drops.Children) ?? Errand.For(Towel, Drops.Children)
        ?? Errand.For(MaskBrush, MaskPoints.Children) ?? Errand.For(Shower, MaskPoints.Children);
}
