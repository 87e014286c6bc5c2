/*
 * Plays the AnimalDressUp scene through taps, drags and touches, and reads the outcome from
 * DressUpManager. A tab brings in a grid. Items of the first five are carried to a target on the
 * animal, while a lip colour is chosen and then painted on point by point with the lipstick.
 * Methods that tabs and items do not reach are checked through a table of named operations, which
 * one theory runs entry by entry.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

public class BoutiqueTests
{
    /// <summary>
    /// Index of the lips in both the tabs and DecoGrid. The grids before it hold the items that are
    /// carried.
    /// </summary>
    const int LipTab = 5;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees what another did to the
    /// game. Null leaves AnimalSelected unset.
    /// </summary>
    readonly TestGame game = Open(stored: null);

    DressUpManager Level => game.The<DressUpManager>();

    /// <summary>
    /// The choice goes in through the callback given to At, because the level picks its animal
    /// while opening. Half a second of play follows before anything is touched.
    /// </summary>
    static TestGame Open(int? stored)
    {
        var game = TestGame.At("AnimalDressUp", preferences =>
        {
            if (stored is { } animal) preferences.Set("AnimalSelected", animal);
        });
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Searches the whole tree of the animal on show. Single makes the test fail when no object, or
    /// more than one, has both the name and a trigger.
    /// </summary>
    SceneObject Target(string name) =>
        Level.Animals[Level.currentAnimal].Tree().Single(thing => thing.Name == name && thing.Find<Trigger>() is not null);

    [Fact]
    public void AnItemIsPutOnlyOnTheTargetThatBearsTheNameOfItsRow()
    {
        game.Choose("tabs/0");
        // A wrong target must leave both places bare: the item neither goes on the glasses nor
        // jumps to the cap where it belongs.
        game.Carry("capGrid/cap/3", to: Target("glasses"));
        Assert.Null(Target("glasses").Sprite.Picture);
        Assert.Null(Target("cap").Sprite.Picture);

        game.Carry("capGrid/cap/3", to: Target("cap"));
        Assert.Same(Level.decSprites1[3], Target("cap").Sprite.Picture);
        Assert.False(game.Find("#dummy").Sprite.Enabled);
    }

    [Fact]
    public void GridItemsThatLieOverEachOtherAreNotPutOnAnything()
    {
        // The closed grids rest in one place, so each of their items lies on the items of the same number in the others.
        game.Choose("tabs/2");
        game.Carry("dressGrid/dress/4", to: Target("dress"));

        Assert.All(Level.DecoGrid[..LipTab].SelectMany(grid => grid[0].Children), item => Assert.True(item.Sprite.Enabled));
        // The expected list follows the order of TargetNames, in which the dress is third. The
        // other four must stay empty even though their items lay under the same finger.
        Assert.Equal(
            [null, null, Level.decSprites3[4], null, null], DressUpManager.TargetNames.Select(name => Target(name).Sprite.Picture));
    }

    [Fact]
    public void OfTwoQuickTabPressesOnlyTheLastBringsItsGridIn()
    {
        game.Tap("tabs/1");
        // Three frames are enough to set the first grid moving but not to bring it in, so the
        // second press interrupts it.
        game.Frames(3);
        game.Tap("tabs/3");
        game.Wait(1.2f);

        // Checking every grid also catches grid 1 if it still arrives after grid 3.
        var inPlace = Level.DecoGrid.Select(grid => grid.LocalPosition.IsAt(Level.pos.LocalPosition));
        Assert.Equal([false, false, false, true, false, false], inPlace);
        Assert.Same(Level.DecoGrid[3].Get<ScrollView>(), Level.CurrentGrid);
    }

    [Fact]
    public void TheLipsTakeTheirColourOnePointShortOfAllAndANewColourStartsAfresh()
    {
        game.Choose($"tabs/{LipTab}");
        game.Choose("lipsGrid/lips/2");
        var (lipstick, points) = (Level.lipstick, Level.lipMask.Children);
        var all = points.Count;

        game.TouchEach(lipstick, lipstick[0], points.Take(3));
        // A new colour must wipe the three points already painted; otherwise they would count
        // towards the next finish.
        game.Choose("lipsGrid/lips/4");
        Assert.Equal((0, 0f, false), (Level.MaskCounter, Level.fillValue, Level.statusSlider.Owner.Active));
        Assert.DoesNotContain(points, point => point.Masks);

        // The finish comes at one point less than all. With ten points, eight would show 0.8 on
        // the slider and leave the lips bare, and the ninth would colour them.
        game.TouchEach(lipstick, lipstick[0], points.Take(all - 2));
        Assert.Equal((all - 2f) / all, Level.statusSlider.Value, 0.001f);
        Assert.Null(Level.lipBack.Sprite.Picture);

        game.TouchEach(lipstick, lipstick[0], [points[all - 2]]);
        Assert.Same(Level.decSprites6[4], Level.lipBack.Sprite.Picture);
        // Finishing resets the count and the slider just as a new colour does, and also locks the
        // lipstick and hides the points.
        Assert.Equal((0, 0f, false), (Level.MaskCounter, Level.fillValue, Level.statusSlider.Owner.Active));
        Assert.False(Level.lipFront.Active);
        Assert.True(lipstick.IsLocked);
        Assert.DoesNotContain(points, point => point.Active);
    }

    [Fact]
    public void ATabPutsTheLipstickAwayAndOpensTheMouth()
    {
        game.Choose($"tabs/{LipTab}");
        game.Choose("lipsGrid/lips/0");
        Assert.False(Level.openMouth.Active);
        game.TouchEach(Level.lipstick, Level.lipstick[0], Level.lipMask.Children.Take(2));

        game.Choose("tabs/3");
        Assert.Equal((true, false, true), (Level.lipstick.IsLocked, Level.lipstick.Touchable, Level.openMouth.Active));
        Assert.False(View.Units.Contains(Level.lipstick.Position));
        // Unlike a new colour, a change of tab keeps the points painted so far.
        Assert.Equal(2, Level.MaskCounter);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void TheStoredAnimalComesWithItsOwnDressesAndLips(int? stored, int shown)
    {
        // Opens a second game instead of using the field, whose scene was opened with nothing
        // stored. Values outside 0 to 3 must fall back to animal 0.
        var level = Open(stored).The<DressUpManager>();

        Assert.Equal([shown], Enumerable.Range(0, 4).Where(animal => level.Animals[animal].Active));
        // Same compares references: the manager must point at the chosen animal's own grid and
        // picture arrays, not at equal copies.
        Assert.Same(level.lipsGrid[shown], level.DecoGrid[LipTab]);
        Picture[][] dresses = [level.RabbitDress, level.LionDress, level.BearDress, level.MonkeyDress];
        Picture[][] lips = [level.RabbitLips, level.LionLips, level.BearLips, level.MonkeyLips];
        Assert.Same(dresses[shown], level.decSprites3);
        Assert.Same(lips[shown], level.decSprites6);
        Assert.Same(level.lipMaskArray[shown], level.lipMask);
    }

    /// <summary>
    /// The body runs on each access, when the static table below is already filled. An initialiser
    /// here would run before the table's own and find null.
    /// </summary>
    public static TheoryData<string> Operations => [.. OutsideTheTabs.Keys];

    /// <summary>What the boutique's scene may call beside its tabs and items, as the player meets it.</summary>
    static readonly Dictionary<string, Action<BoutiqueTests>> OutsideTheTabs = new()
    {
        ["UpScroller"] = test => Assert.Equal(1, test.Scrolled(from: 0.95f, arrow: "up"), 0.0001f),
        ["DownScroller"] = test => Assert.Equal(0, test.Scrolled(from: 0.05f, arrow: "down"), 0.0001f),
        ["Up1"] = test => Assert.Equal(0.6f, Scrolled(0.5f, test.Level.Up1), 0.0001f),
        ["Down1"] = test => Assert.Equal(0.4f, Scrolled(0.5f, test.Level.Down1), 0.0001f),
        ["TailAnim"] = test =>
        {
            var (game, animal) = (test.game, test.Level.Animals[test.Level.currentAnimal]);
            var (place, size) = (animal.Position, animal.Scale);
            test.Level.Run(test.Level.TailAnim(animal));
            var jolts = new List<int>();
            // The waits add up, so the animal is looked at after 0.5, 1.5 and 2.6 seconds: two
            // tweens at the first two, none at the last.
            foreach (var seconds in (float[])[0.5f, 1, 1.1f])
            {
                game.Wait(seconds);
                jolts.Add(game.World.Tweens.Count(animal));
            }
            Assert.Equal([2, 2, 0], jolts);
            Assert.True(animal.Position.IsAt(place) && animal.Scale.IsAt(size));
        },
        ["claaping"] = test =>
        {
            // The test supplies its own animator, so that the flag can be read: up after one
            // frame, down again 0.1 seconds later.
            var animator = new StateAnimator(new Clip("stand", 1));
            test.Level.CurrentGirl = test.game.Find("frontCanvas").Child("clapper").With(animator);
            test.Level.Run(test.Level.claaping());
            test.game.Frames(1);
            Assert.True(animator.Flag("clapping"));
            test.game.Wait(0.1f);
            Assert.False(animator.Flag("clapping"));
        },
        ["StopFlying"] = test =>
        {
            var animal = test.Level.Animals[test.Level.currentAnimal];
            var before = (animal.Position, animal.Scale, animal.Active);
            var flying = test.Level.Run(test.Level.StopFlying(animal));
            // The routine must still run at 1.4 seconds and be over by 1.6, leaving the animal as
            // it was.
            test.game.Wait(1.4f);
            Assert.True(flying.IsRunning);
            test.game.Wait(0.2f);
            Assert.Equal((false, before), (flying.IsRunning, (animal.Position, animal.Scale, animal.Active)));
        },
        ["levelUpCall"] = test => ShellChecks.ShowsLevelUp(test.game, test.Level),
        ["levelUpCal"] = test => ShellChecks.ShowsLevelUp(test.game, test.Level, after: 1.5f),
        ["replay"] = test => Assert.Equal("level6", test.Left(test.Level.replay)),
        ["GoToSelection"] = test => Assert.Equal("Selection1", test.Left(test.Level.GoToSelection)),
        ["dummyReposition"] = test =>
        {
            var (game, item, slot) = (test.game, test.game.Find("capGrid/cap/3").Get<Drag3>(), test.Target("cap"));
            var copy = item.dragged!;
            (copy.Sprite.Enabled, slot.Sprite.Enabled) = (true, false);
            item.Run(item.dummyReposition(slot));
            // At 0.35 seconds the copy has reached the slot but is still the one drawn. The swap
            // to the slot's own sprite comes within the next 0.1 seconds.
            game.Wait(0.35f);
            Assert.True(copy.LocalPosition.IsAt(slot.Position));
            Assert.Equal((true, false), (copy.Sprite.Enabled, slot.Sprite.Enabled));
            game.Wait(0.1f);
            Assert.Equal((false, true), (copy.Sprite.Enabled, slot.Sprite.Enabled));
        },
    };

    /// <summary>
    /// The operation gets this instance, and with it a game of its own, so entries may leave the
    /// scene or change it freely.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void WhatTheSceneMayCallBesideTheTabsDoesWhatThePlayerExpects(string operation) => OutsideTheTabs[operation](this);

    /// <summary>Presses an arrow beside a bar that stands where the arrows' handlers look for it, their parent's third child.</summary>
    float Scrolled(float from, string arrow)
    {
        // Callers start the bar at 0.95 or 0.05 and expect exactly 1 or 0, so a press must end on
        // the limit and not beyond it.
        var arrows = game.Find("frontCanvas").Child("arrows");
        arrows.Button("up", ButtonArt.Next, (-1, 0), Level.UpScroller);
        arrows.Button("down", ButtonArt.Next, (1, 0), Level.DownScroller);
        // Has to be added after the two buttons, since creation order makes it the third child.
        var bar = arrows.Child("bar").Add(new ScrollBar { Value = from });
        game.Tap($"arrows/{arrow}");
        return bar.Value;
    }

    /// <summary>
    /// For handlers that take the bar itself, so it needs no place in the scene. From 0.5 they must
    /// move it by 0.1.
    /// </summary>
    static float Scrolled(float from, Action<ScrollBar> scroll)
    {
        var bar = new ScrollBar { Value = from };
        scroll(bar);
        return bar.Value;
    }

    /// <summary>
    /// A frame passes before the scene's name is read, so the change need not take effect within
    /// the call itself.
    /// </summary>
    string Left(Action leave)
    {
        leave();
        game.Frames(1);
        return game.Scene;
    }
}
