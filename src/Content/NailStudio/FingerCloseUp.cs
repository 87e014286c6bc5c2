/*
 * Builds the nail-art close-up and keeps track of how far the player has got in it. Each design
 * has a layer on the finger, a tab and a grid of choices, all matched by position. Pressing a tab
 * runs OpenTab, which records the open layer; a grid button passes the choice to the
 * Level2Manager; the brush then works on that layer's points. A finished step sets designDone, and
 * Next combines this state into the next thing to point at.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The close-up of a nail-art scene: one finger with its five design layers, the brush, and a grid for each layer.</summary>
sealed class FingerCloseUp
{
    /// <summary>Each layer's name, its place from the cuticle and its sorting order; its committed copy lies just under it.</summary>
    public static readonly (string Name, Vec At, int Order)[] Layers =
    [
        ("colour", Vec.Zero, 4), ("pattern", Vec.Zero, 6), ("rainbow", Vec.Zero, 2), ("stone", Vec.Zero, 8), ("ring", (0, -2.9), 10),
    ];

    /// <summary>
    /// Both places are in pixels within the grids' own space, so a grid that waits at GridAway is
    /// 747 pixels below where it is used.
    /// </summary>
    static readonly Vec GridIn = (0, 177), GridAway = (0, -570);

    public readonly SceneObject Root, Finger, Brush, Panel, Tabs, Done;
    public readonly SceneObject[] Grids;
    public readonly Picture[] Rings;

    int? openTab;
    bool designDone;

    public FingerCloseUp(Stage stage, NailArtSet set)
    {
        Root = stage.Add("SecondWorking").Hidden();
        Finger = Root.Child("finger", HandArt.Finger, (0, 1.2), order: 0);
        // The layers have to be the finger's first children, in table order, because Next finds
        // them by tab number.
        foreach (var (name, at, order) in Layers) AddLayer(name, at, order);
        Brush = Root.Child("MaskingTool", PolishArt.Brush, (-7, -2.6), Orders.Tool).Boxed().With(new Drag2 { isStop = true });
        Brush.Tip<Drag2>("MaskingToolCollider", (0.38, 0.95), 0.45f);

        // The full pictures are kept here, while the grid shows only the crops from RingIcon.
        Rings = set.Jewellery(TrinketArt.Ring);
        Panel = stage.Hud.Child("Grid2Parent").Hidden();
        // The space is shifted back by GridIn, turned into units, so that a grid at GridIn ends up
        // exactly at Places.Grid.
        var bar = Panel.PixelSpace("grids", Places.Grid - GridIn / View.PixelsPerUnit);
        (string Name, Picture[] Icons, Action Choose)[] grids =
        [
            ("NailColor", set.InEachPolish(PolishArt.Bottle), () => Level.ChangeColor()),
            ("NailPattern", [.. set.Patterns.Select(set.Swatch)], () => Level.ChangePatter()),
            ("NailRainbow", set.Stripes(0), () => Level.ChangeRainbow()),
            ("NailStone", NailArtSet.Stones, () => Level.Changestone()),
            ("fingerring", [.. Rings.Select(RingIcon)], () => Level.ChangeRing()),
        ];
        // The grids must keep the order of Layers: colour, pattern, rainbow, stone, ring. One tab
        // number picks both the grid and the layer.
        Grids = [.. grids.Select(grid => bar.ButtonGrid(grid.Name, GridAway, grid.Icons, grid.Choose))];
        Tabs = Panel.Tabs("tabs", Places.Tabs with { X = -2.95f }, 1.15f,
            [.. grids.Select(grid => (grid.Icons[0], (Action)OpenTab))]);
        Done = Panel.TickButton("done2", () => Level.DecoDone());
        stage.StepDone.Add(() => designDone = true);
        // Each time the close-up comes into view the open tab is forgotten, so Next starts again
        // from the first tab.
        stage.Cue(() => Root.Active, () => openTab = null);
    }

    /// <summary>
    /// The instance is read at each press and not while building, so the manager may be created
    /// after this object but must exist before the first press.
    /// </summary>
    static Level2Manager Level => Level2Manager.Instance!;

    /// <summary>A ring's jewel with a little of its band.</summary>
    public static Picture RingIcon(Picture ring) => ring.Cropped(ring.Bounds with { MinX = -1.2f, MaxX = 1.2f });

    public Errand? Next()
    {
        if (!Root.Active) return null;
        if (openTab is not { } open) return new Errand(Tabs[0]);
        var layer = Finger[open];
        // Child 0 of a layer is its committed copy and child 1 holds the points, so adding a child
        // before them would break this index. Unfinished painting comes before any other hint.
        if (Errand.For(Brush, layer[1].Children) is { } painting) return painting;
        // After the colour the hint leads to the pattern tab, and after any other design to the
        // tick. If that target is not active, there is no hint.
        if (designDone) return new Errand(open == 0 ? Tabs[1] : Done) is { Thing.Active: true } onward ? onward : null;
        return Grids[open].InView ? new Errand(Grids[open][0][0]) : null;
    }

    void OpenTab()
    {
        // The tab's number is read from the pointer's selection, so this may run only as the
        // handler of a pressed tab. Opening a tab also clears designDone, or Next would point
        // onward before anything was chosen.
        Level.SelectDecoGrid();
        (openTab, designDone) = (Level.World.Pointer.Selected!.Number, false);
    }

    void AddLayer(string name, Vec at, int order)
    {
        var layer = Finger.Child(name, at: at, order: order).With(new Sprite());
        // Layer orders go up in twos, which leaves a free place for each copy: the rainbow is at 2
        // and its copy at 1.
        layer.Child("committed", order: order - 1).Add(new Sprite());

        // A nail's strokes go up from the cuticle, and the ring's across the finger.
        var onNail = at == Vec.Zero;
        // Five rows 0.81 apart span 3.24 units. Turned by 90 degrees they run left, so starting at
        // 1.62 they cover the ring from 1.62 to -1.62. A place of exactly zero marks a nail layer,
        // and moving one would turn its strokes as well.
        var points = layer.Strokes("points", rows: 5, pitch: 0.81f, at: onNail ? (0, 0.22) : (1.62, 0)).Turned(onNail ? 0 : 90);
        layer.Masked(Masking.Outside, points.Hidden());
    }
}
