/*
 * Assembles a nail-art level from a NailArtSet; the two public methods differ only in the set they
 * pass. Build makes the floating copy first, because the hand's drag grids need it, then the hand
 * and the close-up, and wires their objects and the recoloured pictures into a Level2Manager. Only
 * then can it fill the picture banks, connect the level's exits and start the guide, as all of
 * these need the controller.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>A hand to decorate, and the close-up of whichever finger is chosen.</summary>
static class NailArtScene
{
    public static void FirstSet(Stage stage) => Build(stage, NailArtSet.First);

    public static void SecondSet(Stage stage) => Build(stage, NailArtSet.Second);

    static void Build(Stage stage, NailArtSet set)
    {
        // The camera looks past the edge of the scene when it zooms to a fingertip, so the table stays put.
        stage.Backdrop(set.Table).FixedToScreen = true;
        stage.Hud.Child("bar", PanelArt.GridBar, Places.Grid);
        var copy = stage.FloatingCopy(reach: 0.4f);
        var hand = new HandView(stage, set, copy);
        var closeUp = new FingerCloseUp(stage, set);
        stage.Voice(stage.SoundBank(), (closeUp.Brush, Sounds.Brush), (hand.Stamp, Sounds.Stamp));

        // The hand's buttons and tabs find the controller through Level2Manager.Instance when they
        // are pressed, which is why the hand can be built before it. Picture arrays and grids must
        // agree in order: handsTone and fingerSprite, for example, both follow
        // NailArtSet.SkinTones, as the tiles of the tone grid do.
        var level = new Level2Manager(stage.Shell(burstAt: (0, 2)))
        {
            magicShine = stage.MagicShine(),
            ApplyEffect = stage.ApplyEffect(),
            dummySprite = copy,

            DecoratedHand = hand.Root,
            lowerLayer = hand.Hand,
            lowerLayer2 = hand.Nails,
            handsTone = NailArtSet.InEachTone(HandArt.Hand),
            HandNailSprites = hand.NailShapes,
            FingerButtons = hand.FingerButtons,
            DFingers = hand.Fingers,
            UpperGrid2 = hand.TabPanel,
            UpperGridPos = hand.Panel.Child("UpperGridPos"),
            ToneGrid = hand.Grids[0],
            NaiGrid = hand.Grids[1],
            BracletGrid = hand.Grids[2],
            TattoGrid = hand.Grids[3],
            ringsGrid = hand.Grids[4],
            BraceletSprite = hand.Bracelets,
            TattoSprite = [.. TrinketArt.Tattoo],
            ringFSprite = hand.Rings,
            tatto = hand.Tattoo,
            ringF = hand.Ring,
            TattoTool = hand.Stamp,
            TattoMaskParent = hand.TattooPoints,

            SecondWorking = closeUp.Root,
            finger = closeUp.Finger.Sprite,
            fingerSprite = NailArtSet.InEachTone(HandArt.Finger),
            DefaultNailSprite = [.. HandArt.Nail],
            Grid2Parent = closeUp.Panel,
            DecoGrids = closeUp.Grids,
            done2 = closeUp.Done,
            MaskingTool = closeUp.Brush,
            NailToolSprites = set.InEachPolish(PolishArt.Brush),
            StonesSprites = NailArtSet.Stones,
            RingSprites = closeUp.Rings,
        };
        // A bank's number is one more than its nail shape's index, and the first has no number:
        // ColorSprites is shape 0 and ColorSprites3 is shape 2. Coat and Rainbow must therefore
        // hold at least six shapes.
        FillBanks(level, set);
        stage.Direct(level, level.home, level.GoTolevel5);
        // Places.Grid is subtracted because these buttons hang under the panel, which already
        // stands there. The offsets come out right once TabPanel has risen from its start 300
        // pixels below the panel's origin. The tick is kept because it is the last errand that the
        // hand can give.
        var tick = hand.TabPanel.FinishButtons(level, Places.Tick - Places.Grid, Places.Tick - Places.Grid + (0, 1.25));
        // The hand is asked first and yields null while its finger buttons are not live, which
        // passes the question to the close-up. Nothing is pointed out once levelUp is active.
        stage.Guide(() => level.levelUp.Active ? null : hand.Next(tick) ?? closeUp.Next());
        stage.ReadAhead([.. PolishArt.Coat, .. PolishArt.Rainbow, .. hand.Rings]);
    }

    // The patterns fit every shape, so their six banks are one.
    static void FillBanks(Level2Manager level, NailArtSet set)
    {
        (level.ColorSprites, level.PatternSprites, level.RainbowSprites) = Bank(0);
        (level.ColorSprites2, level.PatternSprites2, level.RainbowSprites2) = Bank(1);
        (level.ColorSprites3, level.PatternSprites3, level.RainbowSprites3) = Bank(2);
        (level.ColorSprites4, level.PatternSprites4, level.RainbowSprites4) = Bank(3);
        (level.ColorSprites5, level.PatternSprites5, level.RainbowSprites5) = Bank(4);
        (level.ColorSprites6, level.PatternSprites6, level.RainbowSprites6) = Bank(5);

        (Picture[], Picture[], Picture[]) Bank(int shape) => (set.Colours(shape), set.Patterns, set.Stripes(shape));
    }
}
