/*
 * Sets up the whole boutique in one pass of Build and hands it to a DressUpManager, which runs the
 * play from then on. Build makes the four customers first, then the banks of pictures, the grids
 * and tabs that offer them, and last the level that holds them all. Two orders tie the arrays
 * together: rabbit, lion, bear, monkey for whatever belongs to an animal, and cap, glasses, dress,
 * teeth, sticker, lips for the tabs. A change to either order has to be made in every array that
 * follows it.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Content.NailStudio;
using SparkleStreet.Content.Salon;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.Boutique;

/// <summary>The pet boutique: the chosen animal tries on caps, glasses, dresses, teeth and stickers, and has lipstick.</summary>
static class BoutiqueScene
{
    public const string Name = "AnimalDressUp";

    /// <summary>
    /// The scale goes on the animal's root, so targets under it shrink too and the fits stay in
    /// unscaled head coordinates. The rabbit's cap at 2.05 lands 2.05 * 0.8 = 1.64 above AnimalAt,
    /// at y = 3.44.
    /// </summary>
    const float AnimalScale = 0.8f, TabPitch = 1;

    /// <summary>Where a cap rests in the drawings of hats, which were made for the girls' heads.</summary>
    static readonly Vec HatPoint = (0, 1.9);

    /// <summary>
    /// GridAt places the panel on the canvas, while GridIn and GridAway are in the panel's own
    /// pixels. GridIn is therefore the panel's origin, at the middle of the bar.
    /// </summary>
    static readonly Vec AnimalAt = (0, 1.8), GridAt = (0, -5.62), GridIn = (0, 0), GridAway = (0, -535);

    static readonly Picture[] Hats =
    [
        HeadwearArt.Crown, HeadwearArt.SunHat, HeadwearArt.Beret,
        HeadwearArt.BobbleHat, HeadwearArt.Unicorn, HeadwearArt.StarBand,
    ];

    static readonly Ramp[] LipColours = [Palette.Berry, Palette.Cherry, Palette.Coral, Palette.Lilac, Palette.Teal, Palette.Sun];

    /// <summary>Each animal's dresses, in colours that stand out from its fur.</summary>
    static readonly Ramp[][] DressColours =
    [
        [Palette.Berry, Palette.Sky, Palette.Lilac, Palette.Teal, Palette.Coral, Palette.Sun],
        [Palette.Sky, Palette.Lilac, Palette.Teal, Palette.Berry, Palette.Leaf, Palette.Cherry],
        [Palette.Teal, Palette.Berry, Palette.Sky, Palette.Sun, Palette.Lilac, Palette.Leaf],
        [Palette.Sun, Palette.Leaf, Palette.Berry, Palette.Sky, Palette.Cherry, Palette.Teal],
    ];

    /// <summary>
    /// Read afresh at each press, because the tabs and lip buttons are wired up before Build
    /// creates the level.
    /// </summary>
    static DressUpManager Level => DressUpManager.Instance!;

    /// <summary>
    /// Dresses the rabbit from the same glasses point and cap fit as the scene, all in head
    /// coordinates, and only then shrinks the finished stack to 0.26.
    /// </summary>
    public static Picture Card() => Picture.Stack(
        AnimalArt.RabbitHead, AnimalArt.EyesOpen, AnimalArt.BrowsCalm, AnimalArt.Smile,
        HippoArt.Glasses[1].Placed(Customer.GlassesPoint, 1.2f),
        Hat(HeadwearArt.Crown).Placed(Fits[0].At, Fits[0].Scale)).Placed((0, -0.15), 0.26f);

    public static void Build(Stage stage)
    {
        stage.Backdrop(BoutiqueArt.BoutiqueRoom);
        // The index pairs each species with its cap fit, so the lion, at 1, gets 1.16. All four
        // animals are built on the same spot.
        Customer[] animals =
            [.. Species.All.Select((species, i) => new Customer(stage, species, Fits[i], AnimalAt, AnimalScale))];
        Picture[][] dresses = [.. DressColours.Select(Dresses)];
        var canvas = stage.Hud.Child("frontCanvas").Hidden();
        canvas.Child("bar", PanelArt.GridBar, GridAt).Sprite.Size = (744, 150);
        var copy = stage.FloatingCopy<Drag3>(reach: 0.1f);
        copy.Sprite.FitInto = Vec.All(170);
        var panel = canvas.PixelSpace("decorationPanel", GridAt);

        // Banks follow the order of Customer.Targets. Each picture is shifted to lie around its
        // target's point: teeth drawn at (0, -1.2) move up by 1.2, and the target sets them back
        // down. The dress bank starts with the rabbit's, as the rabbit is the first CurrentGirl.
        Picture[][] banks =
        [
            [.. Hats.Select(Hat)],
            [.. HippoArt.Glasses],
            dresses[0],
            [.. BoutiqueArt.Teeth.Select(teeth => teeth.Placed(-Customer.TeethPoint))],
            [.. TrinketArt.Tattoo.Select(sticker => sticker.Placed(Vec.Zero, 0.62f))],
        ];
        // White teeth would not show on a white tile, so their tiles show them in the open mouth, as the copy carries them.
        var mouth = BoutiqueArt.OpenMouth.Placed(-Customer.TeethPoint);
        // The spread makes a new outer array, so replacing the teeth tiles leaves banks[3] as
        // plain teeth for the level.
        Picture[][] tiles = [.. banks];
        tiles[3] = [.. banks[3].Select(teeth => Picture.Stack(mouth, teeth))];
        SceneObject[] grids =
        [
            .. DressUpManager.TargetNames.Select((name, i) => panel.ItemGrid(name, i == 0 ? GridIn : GridAway, tiles[i], copy)),
        ];
        Picture[][] lips = [.. animals.Select(animal => LipsFor(animal))];
        // One grid for each animal, since the lip shapes differ. Only the rabbit's joins DecoGrid,
        // as its sixth entry; lipsGrid holds all four.
        SceneObject[] lipGrids =
            [.. lips.Select(colours => panel.ButtonGrid("lips", GridAway, colours, () => Level.lipstickCome()))];

        // An icon's place here is its tab's index, and has to match DecoGrid, which BoutiqueTour
        // reads by the same index.
        Picture[] icons =
        [
            HeadwearArt.Crown, HippoArt.Glasses[1], banks[2][0],
            BoutiqueArt.OpenMouth, TrinketArt.Tattoo[4], BoutiqueArt.Lipstick,
        ];
        var tabs = canvas.Tabs("tabs", (-2.5, -4.3), TabPitch, [.. icons.Select(icon => (icon, (Action)OpenTab))]);

        // The first grid stands in place from the start, so its tab wears the ring.
        canvas.Children.Single(child => child.Name == "ring").Encircle(tabs[0], 1);

        // The lipstick goes to local (2.38, 0.66) and away to (12, 0.66), so its slot stands at the origin.
        var lipstick = stage.Add("lipstickSlot").Tool<Drag3>("lipstick", BoutiqueArt.Lipstick, 0.62f, at: (12, 0.66));
        lipstick.Tip<Drag3>("lipCollider", (0.1, 0.95), 0.5f);
        stage.SoundBank();

        // The banks are passed without their tiles' extras, and dresses and lips go in once per
        // animal, by the animals' order. The marker pos hangs on the panel, so its position
        // compares directly with those of the grids.
        var level = new DressUpManager(stage.Shell(burstAt: AnimalAt))
        {
            magicShine = stage.MagicShine(),
            ApplyEffect = stage.ApplyEffect(),
            frontCanvas = canvas,
            Animals = [.. animals.Select(animal => animal.Holder)],
            openMouthArray = [.. animals.Select(animal => animal.OpenMouth)],
            DecoGrid = [.. grids, lipGrids[0]],
            lipsGrid = lipGrids,
            pos = panel.Child("pos", at: GridIn),
            clickEffect = stage.Twinkle("clickEffect"),
            decSprites1 = banks[0],
            decSprites2 = banks[1],
            decSprites4 = banks[3],
            decSprites5 = banks[4],
            RabbitDress = dresses[0],
            LionDress = dresses[1],
            BearDress = dresses[2],
            MonkeyDress = dresses[3],
            RabbitLips = lips[0],
            LionLips = lips[1],
            BearLips = lips[2],
            MonkeyLips = lips[3],
            lipFrontArray = [.. animals.Select(animal => animal.LipFront)],
            lipBackArray = [.. animals.Select(animal => animal.LipBack)],
            lipMaskArray = [.. animals.Select(animal => animal.LipMask)],
            lionNose = animals[1].Noses,
            lipstick = lipstick,
            CurrentGirl = animals[0].Holder,
        };
        stage.Direct(level, level.home, level.Next, () => level.PreveLevel(Name));
        var tick = canvas.FinishButtons(level, tickAt: (2.9, -3.2), cameraAt: (-2.9, -3.2));
        level.HideItems = [stage.Corners, canvas];
        // Keeps the first three entries; the slice throws if there are fewer.
        level.explosion = level.explosion[..3];

        // Made after the tabs, because the tour sizes its record of tried tabs by counting them.
        var tour = new BoutiqueTour(stage, level, animals, tabs, tick);
        stage.Guide(tour.Next);
        // Includes the dresses and lips of animals that are not on show yet. The rabbit's dresses
        // come twice, through banks and through dresses.
        stage.ReadAhead(((Picture[][])[.. banks, .. dresses, .. lips]).SelectMany(bank => bank));
    }

    /// <summary>The fit of a cap on the rabbit, the lion, the bear and the monkey.</summary>
    static readonly CapFit[] Fits =
        [new((0, 2.05), 1.12f), new((0, 2.12), 1.16f), new((0, 2.05), 1.14f), new((0, 2.05), 1.14f)];

    static void OpenTab() => Level.ShowGrids();

    /// <summary>
    /// Brings the cap's resting point to the origin, so that a fit's scale enlarges the cap about
    /// the spot where it sits.
    /// </summary>
    static Picture Hat(Picture hat) => hat.Placed(-HatPoint);

    /// <summary>
    /// Dress i takes colour i, so a row of DressColours needs at least as many colours as there are
    /// dresses.
    /// </summary>
    static Picture[] Dresses(Ramp[] colours) =>
        [.. BoutiqueArt.Dress.Select((dress, i) => dress.Swap(Palette.Berry, colours[i]).Placed(-Customer.DressPoint))];

    static Picture[] LipsFor(Customer animal)
    {
        // The monkey's wide lips go with the fifth column of mask points that Customer gives it.
        // Lips are not shifted as the other pictures are, because their layers sit at the mouth's
        // own origin.
        var lips = animal.Species == Species.Monkey ? BoutiqueArt.WideLips : BoutiqueArt.Lips;
        return [.. LipColours.Select(colour => lips.Swap(Palette.Berry, colour))];
    }
}
