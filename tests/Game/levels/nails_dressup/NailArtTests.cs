/*
 * Plays the nail-art scenes and reads the outcome from Level2Manager. Designs follow one path:
 * OpenFinger zooms in, Pick chooses an item and returns the points to touch, Paint touches them
 * until the design is committed, and CloseFinger zooms out to the hand that now wears it. Items
 * for the hand itself are reached through OpenHandTab and carried to their target. Methods outside
 * these paths are run from a table of named operations. The helpers include the waits for the
 * zooms, so they must be called in that order.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.NailStudio;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

public class NailArtTests
{
    /// <summary>
    /// The position is the layer number, shared by the tabs under Grid2Parent and the children of
    /// the finger: 0 is colour, 2 rainbow, 4 the ring.
    /// </summary>
    static readonly string[] Categories = ["NailColor", "NailPattern", "NailRainbow", "NailStone", "fingerring"];

    /// <summary>
    /// Not readonly, because one test swaps in another scene. Level looks the manager up through
    /// this field at each use and so follows the swap.
    /// </summary>
    TestGame game = TestGame.At("level5");

    Level2Manager Level => game.The<Level2Manager>();

    [Fact]
    public void ADesignOfTenPointsIsCommittedAtTheSeventhAndAnotherItemRestartsIt()
    {
        OpenFinger(0);
        var points = Pick(layer: 0, item: 1);
        Assert.Equal(10, points.Count);
        Paint(points.Take(5));
        game.Choose("NailColor/4");
        // Five points and then six would make eleven, well past seven, if the new item did not
        // restart the count. Still seeing the default nail proves that it does.
        Paint(points.Take(6));
        Assert.Same(Level.DefaultNailSprite[0], Committed(0));

        Paint([points[6]]);
        Assert.Same(Level.ColorSprites[4], Committed(0));
        // The commit also fills in the three points that were never touched.
        Assert.All(points, point => Assert.True(point.Masks));
    }

    [Fact]
    public void PointsOfADesignBegunRightAfterTheLastAreKept()
    {
        OpenFinger(0);
        var points = Pick(layer: 0, item: 1);
        Paint(points.Take(7));
        // The next design starts 0.6 seconds after the last was finished, while anything that
        // finish set off with a delay may still be pending.
        game.Choose("NailColor/2", seconds: 0.6f);
        Paint(points.Take(5));
        // Two seconds let such leftovers run. If they cleared the points, the two that follow
        // would not bring the five up to seven.
        game.Wait(2);
        Paint(points.Skip(5).Take(2));
        Assert.Same(Level.ColorSprites[2], Committed(0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void WhatIsMadeInTheCloseUpIsOnThatFingerInTheChosenShape(int shape)
    {
        game.PlayUntilArmed("tone/5").Wait(0.6f);
        game.Choose("tone/5");
        game.Choose("UpperGrid2/tabs/1");
        game.Choose($"shape/{shape}");
        // Six shapes share five fingers, so shape 5 goes on finger 0 again.
        OpenFinger(shape % 5);
        Assert.Same(Level.fingerSprite[5], Level.finger.Picture);
        for (var layer = 0; layer < 5; layer++) Paint(Pick(layer, item: 0).Take(7));
        CloseFinger();

        // Single also proves that the other four fingers were left alone.
        var finger = Assert.Single(Level.DFingers, finger => finger.IsLive);
        Assert.Same(Level.DFingers[shape % 5], finger);
        // Coat and rainbow are looked up by shape, the other three by item, which is 0 throughout.
        Assert.Equal(
            [PolishArt.Coat[shape], PolishArt.Pattern[0], PolishArt.Rainbow[shape], PolishArt.Stone[0], TrinketArt.Ring[0]],
            finger.Children.Select(layer => layer.Sprite.Picture));
        // The zoom out must bring the camera back exactly, or the next finger would open from a
        // shifted view.
        Assert.Equal((new Vec(0, 0, -10), 6.4f), (game.World.Camera.Owner.Position, game.World.Camera.HalfHeight));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void TheLaterOfColourAndRainbowIsOnTopAndTheNextCloseUpStartsBare(int first, int last)
    {
        OpenFinger(3);
        Paint(Pick(first, item: 1).Take(7));
        Paint(Pick(last, item: 1).Take(7));
        // In the close-up only the relative order counts. On the small finger, checked below, the
        // two layers must have exactly 1 and 2.
        Assert.True(Level.finger.Owner[last][0].Order > Level.finger.Owner[first][0].Order);
        CloseFinger();
        Assert.Equal((1, 2), (Level.DFingers[3][first].Order, Level.DFingers[3][last].Order));

        OpenFinger(3);
        // The finger keeps its design on the hand, but its close-up opens with the default nail
        // and four empty layers.
        Assert.Equal([Level.DefaultNailSprite[0], null, null, null, null], Enumerable.Range(0, 5).Select(Committed));
    }

    [Theory]
    [InlineData("Level4", true)]
    [InlineData("Level4Part2", false)]
    public void OnlyTheSceneNamedLevel4ReshapesChildNailsAndSharesOnePatternBank(string scene, bool special)
    {
        game = TestGame.At(scene).PlayUntilArmed("UpperGrid2/tabs/1");
        // This child starts without a picture, so whatever it shows later was put there by
        // choosing a shape.
        var child = Level.lowerLayer2.Owner.Child("nail").Add(new Sprite());
        Level.PatternSprites3 = [PolishArt.Pattern[0]];
        game.Wait(0.6f);
        game.Choose("UpperGrid2/tabs/1");
        game.Choose("shape/2");
        OpenFinger(0);
        // Nothing is painted: the pattern appears on the layer itself as soon as it is picked,
        // which is enough to tell the bank.
        Pick(layer: 1, item: 0);

        Assert.Same(special ? Level.HandNailSprites[2] : null, child.Picture);
        Assert.Same(special ? Level.PatternSprites[0] : Level.PatternSprites3[0], Level.finger.Owner[1].Sprite.Picture);
    }

    [Fact]
    public void AnItemGoesOnlyOnItsOwnTargetAndOnlyWhenCarriedThere()
    {
        OpenHandTab(2);
        var wrist = game.Find("lowerLayer/bracelet");
        game.Carry("bracelet/1", to: wrist);
        // A second bracelet replaces the first, so number 3 is expected at the end.
        game.Carry("bracelet/3", to: wrist);

        // The copy was last let go on the wrist; a mere tap, whichever frame it falls on, must not touch it from there.
        for (var taps = 0; taps < 3; taps++) game.Tap("bracelet/5");
        game.Choose("UpperGrid2/tabs/4");
        game.Tap("ringF/0");
        // The ring's target stays hidden after a tap and appears only once an item is carried to
        // it.
        Assert.False(Level.ringF.Active);

        game.Carry("ringF/2", to: Level.ringF);
        Assert.Same(Level.BraceletSprite[3], wrist.Sprite.Picture);
        Assert.Equal((true, "9", Level.ringFSprite[2]), (Level.ringF.Active, Level.ringF.Tag, Level.ringF.Sprite.Picture));
    }

    [Fact]
    public void TwoGridItemsThatTouchApplyNothing()
    {
        OpenHandTab(2);
        var (item, other) = (game.Find("bracelet/0"), game.Find("bracelet/1"));
        // Parked far off while bracelet 4 is picked up, so that the items do not touch yet.
        item.Position = (0, -20);
        game.Frames(3);
        game.Press("bracelet/4");
        // Now two items overlap while the copy is held. The copy staying drawn shows that the
        // overlap was not taken for a drop.
        item.Position = other.Position;
        game.Frames(3);
        Assert.True(Level.dummySprite.Sprite.Enabled);
    }

    [Fact]
    public void TheStampComesWithATattooAndFinishesItAtTheFourthOfSixPointsEvenAfterATabChange()
    {
        OpenHandTab(3);
        // The stamp is of no use until a tattoo has been put on.
        Assert.False(game.CanUse("TattoTool"));
        game.Carry("tatto/2", to: Level.tatto);
        game.Wait(0.7f);
        var (stamp, points) = (Level.TattoTool, Level.TattoMaskParent.Children);
        game.TouchEach(stamp, stamp[0], points.Take(3));
        game.Choose("UpperGrid2/tabs/2");
        game.Choose("UpperGrid2/tabs/3");

        // The same three points again after the tab change: touching them twice must not count
        // twice, so the last point is still unmasked.
        game.TouchEach(stamp, stamp[0], points.Take(3));
        Assert.False(points[5].Masks);
        // The fourth different point finishes the tattoo, which also masks the two never touched.
        game.TouchEach(stamp, stamp[0], [points[3]]);
        Assert.All(points, point => Assert.True(point.Masks));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheZoomOutOfAFingerStaysOnThatFingerWhileTheCameraGoesToIt(int finger)
    {
        OpenFinger(finger);
        Paint(Pick(layer: 0, item: 1));
        game.WaitUntil(() => game.CanUse("done2"));
        // No time is added after the press, because the zoom out has to be watched from its first
        // frame.
        game.Choose("done2", seconds: 0);
        game.WaitUntil(() => Level.DecoratedHand.Active);

        var button = game.Find($"FingerButtons/{finger}");
        // The step runs after the check, so the first look falls on the very frame in which the
        // hand appears.
        for (var frame = 0; frame < 15; frame++, game.Frames(1))
            Assert.True(game.World.Camera.Owner.Position.DistanceTo(button.Position) < 0.05f, $"Frame {frame} of the zoom out looks away from the finger.");
        Assert.True(Level.DecoratedHand.LocalPosition.IsAt(Vec.Zero));
    }

    void OpenHandTab(int tab)
    {
        game.PlayUntilArmed("UpperGrid2/tabs/0").Wait(0.6f);
        game.Choose($"UpperGrid2/tabs/{tab}");
    }

    /// <summary>
    /// The star accepts any finger button as the sign that the hand is ready. The 2.1 seconds cover
    /// the zoom in.
    /// </summary>
    void OpenFinger(int finger) => game.PlayUntilArmed("FingerButtons/*").Choose($"FingerButtons/{finger}", seconds: 2.1f);

    /// <summary>
    /// done2 becomes usable only some time after a design is finished, hence the wait before the
    /// press. The 2.7 seconds cover the zoom out.
    /// </summary>
    void CloseFinger()
    {
        game.WaitUntil(() => game.CanUse("done2"));
        game.Choose("done2", seconds: 2.7f);
    }

    /// <summary>
    /// Child 1 of a layer holds the points to paint, child 0 the committed picture that Committed
    /// reads. The finger must be open already.
    /// </summary>
    IReadOnlyList<SceneObject> Pick(int layer, int item)
    {
        game.Choose($"Grid2Parent/tabs/{layer}");
        game.Choose($"{Categories[layer]}/{item}");
        return Level.finger.Owner[layer][1].Children;
    }

    /// <summary>
    /// The tool's first child is the part that has to meet the points.
    /// </summary>
    void Paint(IEnumerable<SceneObject> points) => game.TouchEach(Level.MaskingTool, Level.MaskingTool[0], points);

    Picture? Committed(int layer) => Level.finger.Owner[layer][0].Sprite.Picture;

    public static TheoryData<string> Operations => [.. OutsideTheDesigns.Keys];

    /// <summary>What the nail-art scene may call that no step of it does.</summary>
    static readonly Dictionary<string, Action<TestGame, Level2Manager>> OutsideTheDesigns = new()
    {
        ["showHandDeco"] = (game, level) =>
        {
            (level.DecoratedHand.Active, level.FingerButtons.Active, level.Grid2Parent.Active) = (false, true, true);
            // The three flags were first set to the opposite of what is expected, so the call has
            // to change each one.
            level.showHandDeco();
            Assert.Equal((true, false, false), (level.DecoratedHand.Active, level.FingerButtons.Active, level.Grid2Parent.Active));
        },
        ["StartFirstPart"] = (game, level) =>
        {
            var panel = level.BracletGrid.Parent!;
            panel.Hide();
            level.UpperGrid2.LocalPosition = level.UpperGridPos.LocalPosition + (0, -5);
            level.StartFirstPart();
            // Starting 5 below its place, the grid must still be on its way at 0.25 seconds and
            // have arrived by 0.55.
            game.Wait(0.25f);
            Assert.False(level.UpperGrid2.LocalPosition.IsAt(level.UpperGridPos.LocalPosition));
            game.Wait(0.3f);
            Assert.Equal((true, true), (panel.Active, level.UpperGrid2.LocalPosition.IsAt(level.UpperGridPos.LocalPosition)));
        },
        ["GoToSelection"] = (game, level) =>
        {
            level.GoToSelection();
            game.Frames(1);
            Assert.Equal("Selection1", game.Scene);
        },
        ["LoadNextScene"] = (game, level) =>
        {
            level.LoadNextScene("TeethStudio");
            game.Frames(1);
            Assert.Equal("TeethStudio", game.Scene);
        },
        ["Drag2.wait"] = (game, level) =>
        {
            // A finished tool whose pulse a late release switched back on loses it a second later; a tool at work keeps it.
            var (stamp, bracelet) = (game.Find("TattoTool"), game.Find("braceletGrid/bracelet/1"));
            stamp.Tag = "done";
            foreach (var tool in new[] { stamp, bracelet })
            {
                // Both tools get the same pulse and the same routine, so the tag alone accounts
                // for the different ends.
                tool.Pulsed(on: true);
                tool.Get<Drag2>().Run(tool.Get<Drag2>().wait());
            }
            // The checks at 0.9 and 1.05 seconds close in on the one-second delay from both sides.
            game.Wait(0.9f);
            Assert.True(stamp.Pulsing);
            game.Wait(0.15f);
            Assert.Equal((false, true), (stamp.Pulsing, bracelet.Pulsing));
        },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void WhatTheSceneMayCallBesideTheDesignsDoesWhatThePlayerExpects(string operation)
    {
        // Operations start straight on the scene, so it gets a second of play first.
        game.Wait(1);
        OutsideTheDesigns[operation](game, Level);
    }
}
