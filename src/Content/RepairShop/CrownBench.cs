/*
 * Builds the crown's bench: the straight and bent crowns in one place, with crack, dust and
 * decorations over the same cushion, and a tray with sponge, glue and hammer. Root and tray start
 * hidden, and the public fields let other code reveal them and run the repair.
 */
namespace SparkleStreet.Content.RepairShop;

/// <summary>The bent, cracked and dusty crown on its cushion, and its tray. Both wait out of sight.</summary>
sealed class CrownBench
{
    public static readonly Vec Middle = (0, -0.9), CrackAt = (0.9, -1.3);

    /// <summary>
    /// Offsets from the crown's middle, mirrored left to right. With Middle at (0, -0.9), the point
    /// (1.16, 1.4) comes to (1.16, 0.5) under Root.
    /// </summary>
    static readonly Vec[] Points = [(-2.18, 1), (-1.16, 1.4), (0, 1.72), (1.16, 1.4), (2.18, 1)];

    /// <summary>The crown is drawn in gold; these are the metals that it can be given.</summary>
    static readonly Ramp[] Metals = [Palette.Berry, Palette.Steel, Palette.Sky, Palette.Lilac, Palette.Teal, Palette.Sun];

    public readonly SceneObject Root, Straight, Bent, Dust, Crack, Tray, Sponge, Glue, Hammer;
    public readonly Decoration[] Decorations;

    public CrownBench(Stage stage, SoundSource hammerSound)
    {
        Root = stage.Add("crownWorking", at: (9, 0), order: Workbench.WorkOrder).Hidden();
        Root.Child("cushion", CrownArt.Cushion, Middle);
        // Shares its position with the bent crown, so one can take the other's place without a
        // jump; until then it is not drawn.
        Straight = Root.Child("crown", CrownArt.Straight, Middle).Undrawn();
        Bent = Root.Child("crown2", CrownArt.Bent, Middle).Boxed(1.6f, 1, at: (0, 0.6));
        Crack = Root.Child("crack", CrownArt.Crack, CrackAt).Boxed(1.2f, 1.4f);
        Dust = Root.Child("dustCrown", CrownArt.Dust, Middle).Boxed(4, 2.6f);
        // The last metal swaps gold for gold, so the crown's own colour is among the choices. Tips
        // are passed twice, on all points and singly, in the same order.
        Decorations =
        [
            Root.Decoration("dec4", Middle, [.. Metals.Select(metal => CrownArt.Straight.Swap(Palette.Sun, metal))]),
            Root.Decoration("dec5", Middle, [.. CrownArt.Tip.Select(OnEveryPoint)], CrownArt.Tip),
            Root.Decoration("dec6", Middle - (0, 0.14), CrownArt.Jewel),
        ];

        Tray = stage.ToolTray("gridCrown").Hidden();
        Sponge = Tray.Slot(0).ShopTool("sponge2", WashToolArt.Sponge, 0.4f);
        Glue = Tray.Slot(1, (0, -0.16)).ShopTool("cRemover", MendToolArt.Glue, 0.6f, at: (-0.03, 0.19));
        // BagBench builds its oil drops on this style too, so a change to its speed, size, life or
        // gravity shows there as well.
        Glue.Child("drips", at: (0, -1.4)).Emitting(Drips);
        Hammer = Tray.Slot(2, (0.15, -0.1)).ShopTool("hammer2", MendToolArt.Hammer, 0.4f, at: (-0.09, 0.09))
            .Striking(5, hammerSound, Bent);
    }

    /// <summary>Golden drops, from a tube or a bottle.</summary>
    public static ParticleStyle Drips { get; } = new(MendToolArt.Drip, EffectArt.Sparkle)
    {
        Rate = 16,
        Speed = (0.2f, 0.8f),
        Size = (0.5f, 0.8f),
        Life = (0.35f, 0.55f),
        Gravity = 6,
    };

    /// <summary>
    /// Joins a copy for each point into one picture, so a single decoration placed at Middle covers
    /// all of them.
    /// </summary>
    static Picture OnEveryPoint(Picture ornament) => Picture.Stack([.. Points.Select(point => ornament.Placed(point))]);
}
