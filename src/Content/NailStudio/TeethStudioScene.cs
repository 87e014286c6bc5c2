/*
 * Builds the tooth decorating level: the hippo, a bar of eight grids with a tab for each, one
 * brush, and the Level2Manager that runs them. A press on a tab goes to the controller's
 * decGridCome. The first six grids hold items that one shared floating copy carries to the hippo,
 * and the last two hold colour buttons that call colorBtnPress or colorBtnPress2. Tabs, grids,
 * icons and first targets are matched by index alone, so a new category has to go into the same
 * place in each. Build makes the copy before the grids, the grids before the level, and the level
 * before the tick and the guide.
 */
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>A hippo has her teeth painted and decorated. Six tabs hold things to drag, and two colours to brush on.</summary>
static class TeethStudioScene
{
    /// <summary>
    /// FillLists reads entries 0 to 11 of the pictures made from this list, so fewer than twelve
    /// colours would fail with an index out of range. Twelve also fill exactly two rows of six in a
    /// grid.
    /// </summary>
    static readonly Ramp[] Colours =
    [
        Palette.Berry, Palette.Cherry, Palette.Coral, Palette.Sun, NailArtSet.Lime, Palette.Leaf,
        Palette.Teal, Palette.Sky, NailArtSet.Navy, Palette.Lilac, Palette.Plum, Palette.Enamel,
    ];

    /// <summary>
    /// Six accents make one full row of tiles. The braces tiles and the controller's bracesSprite
    /// are both made from this list, so entry i of one stays the colour of entry i of the other.
    /// </summary>
    static readonly Ramp[] Accents = [Palette.Berry, Palette.Cherry, Palette.Coral, Palette.Teal, Palette.Sky, Palette.Lilac];

    /// <summary>
    /// Bar is in units, the other two in pixels within the panel. The panel sits at Bar less
    /// GridIn, so a grid at GridIn lands exactly on the bar, and one at GridAway lies 180 + 400 =
    /// 580 pixels below it.
    /// </summary>
    static readonly Vec Bar = (0, -5.28), GridIn = (0, 180), GridAway = (0, -400);

    /// <summary>
    /// Looked up at each press, because the buttons and tabs that use it are made before the level
    /// is constructed.
    /// </summary>
    static Level2Manager Level => Level2Manager.Instance!;

    public static void Build(Stage stage)
    {
        stage.Backdrop(StudioRoomArt.TeethRoom);
        var hippo = new Hippo(stage);
        stage.Hud.Child("bar", PanelArt.GridBar, Bar - (0, 0.1)).Sprite.Size = (760, 290);
        // Made ahead of the grids because each draggable item takes it as its dragged object; the
        // controller gets the same one as dummySprite.
        var copy = stage.FloatingCopy(reach: 0.1f);
        var panel = stage.Hud.PixelSpace("decorationPanel", Bar - GridIn / View.PixelsPerUnit);
        Picture[] paints = In(Colours, ToothDecorArt.Painted), glitters = In(Colours, ToothDecorArt.Glittering);

        (string Name, IReadOnlyList<Picture> Items, SceneObject[] Targets)[] categories =
        [
            ("design", ToothDecorArt.Design, hippo.Designs),
            ("steaker", TrinketArt.Tattoo, hippo.Stickers),
            ("glasses", HippoArt.Glasses, hippo.Glasses),
            ("braces", In(Accents, ToothDecorArt.BracedTooth), hippo.Braces),
            ("textures", ToothDecorArt.Texture, hippo.Textures),
            ("lips", Alternating(HippoArt.Lips, HippoArt.GlitterLips), hippo.Lips),
        ];
        // The six categories come first, then paint at index 6 and glitter at 7. Only the grid at
        // index 0 starts on the bar. The colour handlers are lambdas so that Level is read on a
        // press and not while the grids are built.
        SceneObject[] grids =
        [
            .. categories.Select((category, i) => panel.DragGrid(category.Name, i == 0 ? GridIn : GridAway, category.Items, copy)),
            panel.ButtonGrid("paint", GridAway, paints, () => Level.colorBtnPress()),
            panel.ButtonGrid("glitter", GridAway, glitters, () => Level.colorBtnPress2()),
        ];
        // Scaling by PixelsPerUnit cancels the panel's own scale, so the tabs below are placed in
        // units.
        var tabPanel = panel.Child("UpperGrid2", at: GridAway).Scaled(View.PixelsPerUnit);
        ShowAs(grids[5], Alternating(HippoArt.Kiss, HippoArt.GlitterKiss));
        // One icon for each grid, in grid order. The last two add a toothbrush to a painted tooth,
        // in sky (7) and lilac (9), to mark the tabs whose colours are brushed on.
        Picture[] icons =
        [
            Picture.Stack(ToothDecorArt.Tooth, ToothDecorArt.Design[0]), TrinketArt.Tattoo[0], HippoArt.Glasses[4],
            ToothDecorArt.BracedTooth, Picture.Stack(ToothDecorArt.Tooth, ToothDecorArt.Texture[3]), HippoArt.Kiss,
            Brushing(paints[7]), Brushing(glitters[9]),
        ];
        // Eight tabs 0.89 apart run from -3.12 to -3.12 + 7 * 0.89 = 3.11, so the row is centred.
        var tabs = tabPanel.Tabs("tabs", (-3.12, 3.58), 0.89f, [.. icons.Select(icon => (icon, (Action)OpenTab))]);

        // The brush is shown at local (0.04, -1.11), which this slot puts beside her collar.
        var brush = stage.Add("brushSlot", at: (1.75, -1.05)).Tool<Drag2>("brush", ToothDecorArt.Toothbrush).Hidden();
        // The tip is a child of the brush and so moves with it; it lies up and to the left of the
        // brush's origin.
        brush.LiveTip<Drag2>("brushCollider", (-0.55, 0.7), 0.4f);
        stage.SoundBank();

        var level = new Level2Manager(stage.Shell())
        {
            magicShine = stage.MagicShine(),
            ApplyEffect = stage.ApplyEffect(),
            dummySprite = copy,
            UpperGrid2 = tabPanel,
            UpperGridPos = panel.Child("UpperGridPos"),
            BracletGrid = grids[0],
            decGrids = grids,
            handIndi = [.. categories.Select(category => HandOver(stage, category.Targets[0]))],
            teeth = hippo.Teeth,
            teethDesigns = hippo.Designs,
            steakers = hippo.Stickers,
            glasses = hippo.Glasses,
            braces = hippo.Braces,
            textures = hippo.Textures,
            lips = hippo.Lips,
            bracesSprite = In(Accents, ToothDecorArt.Braces),
            brush = brush,
            rubSound = stage.Sound(Sounds.Brush),
        };
        // Has to follow the initializer above, since the length of each list is taken from
        // level.teeth.
        FillLists(level, paints, glitters);
        stage.Direct(level, level.home, next: level.home);
        var tick = stage.Hud.FinishButtons(level, tickAt: (2.95, -2.35), cameraAt: (-2.95, -2.35));
        // The tour sizes its record of tried tabs from the tabs' children, so the tabs have to be
        // complete by now.
        stage.Guide(new TeethTour(stage, level, tabs, [.. categories.Select(category => category.Targets[0])], tick).Next);
        stage.ReadAhead(ToothDecorArt.Braces, HippoArt.Blinking, HippoArt.Pleased);
    }

    /// <summary>
    /// All eight tabs share this handler, and it passes no index on.
    /// </summary>
    static void OpenTab() => Level.decGridCome();

    /// <summary>
    /// Swaps berry, the colour that is replaced in the drawing, for each colour in turn; result i
    /// belongs to colours[i].
    /// </summary>
    static Picture[] In(Ramp[] colours, Picture drawn) => [.. colours.Select(colour => drawn.Swap(Palette.Berry, colour))];

    /// <summary>
    /// Even entries are plain and odd ones glitter: berry plain, cherry glittering, coral plain,
    /// and so on. The lips and their kiss icons both come through here, which keeps them in step.
    /// </summary>
    static Picture[] Alternating(Picture plain, Picture glittering) =>
        [.. Accents.Select((colour, i) => (i % 2 == 0 ? plain : glittering).Swap(Palette.Berry, colour))];

    static Picture Brushing(Picture tooth) => Picture.Stack(tooth, ToothDecorArt.Toothbrush.Placed((0.45, -0.1), 0.55f));

    /// <summary>An item's first child is what it puts on; these pictures are drawn on the tiles instead.</summary>
    static void ShowAs(SceneObject grid, Picture[] icons)
    {
        foreach (var item in grid[0].Children)
        {
            // The picture is only left undrawn, and the icon is added after it, so that item[0] is
            // still what the item puts on.
            item[0].Undrawn();
            item.Child("icon", icons[item.Number]).Fitted(92);
        }
    }

    /// <summary>
    /// The hand is placed once, 0.8 above where the target is at build time.
    /// </summary>
    static SceneObject HandOver(Stage stage, SceneObject target)
    {
        var hand = stage.HandHint();
        hand.Position = target.Position + (0, 0.8);
        return hand;
    }

    // All her teeth have one shape, so a list is one picture over and over.
    static void FillLists(Level2Manager level, Picture[] paints, Picture[] glitters)
    {
        (level.teethDesignSprites1, level.teethColorSprites1, level.teethColorMSprites1) = Lists(0);
        (level.teethDesignSprites2, level.teethColorSprites2, level.teethColorMSprites2) = Lists(1);
        (level.teethDesignSprites3, level.teethColorSprites3, level.teethColorMSprites3) = Lists(2);
        (level.teethDesignSprites4, level.teethColorSprites4, level.teethColorMSprites4) = Lists(3);
        (level.teethDesignSprites5, level.teethColorSprites5, level.teethColorMSprites5) = Lists(4);
        (level.teethDesignSprites6, level.teethColorSprites6, level.teethColorMSprites6) = Lists(5);
        (level.teethDesignSprites7, level.teethColorSprites7, level.teethColorMSprites7) = Lists(6);
        (level.teethDesignSprites8, level.teethColorSprites8, level.teethColorMSprites8) = Lists(7);
        (level.teethDesignSprites9, level.teethColorSprites9, level.teethColorMSprites9) = Lists(8);
        (level.teethDesignSprites10, level.teethColorSprites10, level.teethColorMSprites10) = Lists(9);
        (level.teethDesignSprites11, level.teethColorSprites11, level.teethColorMSprites11) = Lists(10);
        (level.teethDesignSprites12, level.teethColorSprites12, level.teethColorMSprites12) = Lists(11);

        (Picture[], Picture[], Picture[]) Lists(int i) => (Each(ToothDecorArt.Design[i]), Each(paints[i]), Each(glitters[i]));

        // Repeats the picture once for each tooth, so the lists follow the number of teeth by
        // themselves.
        Picture[] Each(Picture picture) => [.. level.teeth.Select(_ => picture)];
    }
}
