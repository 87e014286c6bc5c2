/*
 * Plays the supermarket from the shelves through the scanner and the till to the end of the level.
 * PlayUntilArmed and PlayUntil let the walkthrough do the steps before the one under test, and the
 * test then makes the decisive move by hand. Some operations are not reached by the walkthrough,
 * so they are started directly on the level, after setting up what they rely on. Each test has its
 * own game, as xUnit builds the class anew for it.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Tests.Game.Levels.Salon;

public class ShoppingTests
{
    readonly TestGame game = TestGame.At("levelShopping");

    levelShopping Level => game.The<levelShopping>();

    [Fact]
    public void Each_of_seventeen_different_wishes_is_the_one_good_in_reach_and_ends_up_in_the_trolley()
    {
        HashSet<Picture?> wishes = [];
        for (var bought = 0; bought < 17; bought++)
        {
            game.PlayUntilArmed("#circle0");
            var good = Assert.Single(game.Usable("#circle0"));
            Assert.Same(Level.popUpItem.Sprite.Picture, good.Sprite.Picture);
            // Add returns false for a picture already in the set, so a repeated wish fails here.
            Assert.True(wishes.Add(good.Sprite.Picture));
            // Whole division: goods 0 to 2 are bought at stop 0, goods 3 to 5 at stop 1, and so
            // on.
            Assert.Equal(bought / 3, Level.bgMovePosCount);
            Assert.Equal([bought < 9, bought >= 9], Level.girls.Select(girl => girl.Active));
            // The trolley starts empty again for the second girl: 8 items are in it before the
            // ninth purchase, 0 before the tenth, then 1.
            Assert.Equal(bought % 9, Level.traliItem.Count(item => item.Active));

            game.Drag(good, to: "trali");
            Assert.False(good.Active);
            // The slot counts on through both girls, unlike the number of items shown, so the
            // tenth good is in slot 9.
            Assert.Same(good.Sprite.Picture, Level.traliItem[bought].Sprite.Picture);
        }
    }

    [Fact]
    public void A_good_let_go_short_of_the_trolley_goes_back_to_its_shelf()
    {
        var good = game.PlayUntilArmed("#circle0").Press(Level.itemDrag[0]);
        var shelf = good.Get<DragTool>().startPos;
        game.SlideTo((100, 400));
        // While held, the good is drawn at order 79 and the trolley accepts it; letting go must
        // undo both and hide the hand.
        Assert.Equal((79, true, true), (good.Order, Level.trali.Touchable, Level.handIndi.Active));

        game.Release();
        game.Wait(1);
        Assert.True(good.Position.DistanceTo(shelf) < 0.001f);
        Assert.Equal((4, false, false, 0), (good.Order, Level.trali.Touchable, Level.handIndi.Active, Level.itemCount));
        Assert.True(good.Get<HeartBeatAnimationEffect>().Enabled);
    }

    [Fact]
    public void A_double_tap_on_the_scanner_scans_once_and_three_notes_end_the_level_without_coins()
    {
        game.PlayUntil(() => Level.scanner.Touchable);
        var bursts = 0;
        Level.StepDone.Add(() => bursts++);
        for (var taps = 0; taps < 2; taps++)
        {
            // The scanner must still be what the pointer hits on the second tap. Otherwise a
            // single burst would only show that something covered it.
            Assert.Same(Level.scanner, game.World.Pointer.TargetAt(Level.scanner.Pixel));
            game.PressAt(Level.scanner.Pixel);
            game.Release();
        }
        game.WaitUntil(() => game.CanUse("#circle1"));
        Assert.Equal(1, bursts);

        // The walkthrough pays two notes and the third is laid down by hand, so that the waits
        // below start from the last payment.
        game.PlayUntil(() => Level.moneyCount == 2).PlayUntilArmed("#circle1").Hold("note2", on: "drazOpen", physicsSteps: 1);
        game.Wait(4.6f);
        // The panel is due between 4.6 and 5 seconds after the last note.
        Assert.False(Level.levelUp.Active);
        game.Wait(0.4f);
        Assert.True(Level.levelUp.Active);
        Assert.Equal(0, game.Preferences.GetInt("TotalCoins"));
    }

    [Fact]
    public void The_spare_ending_hands_the_bag_to_the_girl()
    {
        game.PlayUntilArmed("#circle0");
        // The table and the bag are shown by hand because bagItemBlink is run on its own, without
        // the steps before it.
        Level.table.Show();
        Level.bagItem[0].Show();
        Level.Run(Level.bagItemBlink());

        game.WaitUntil(() => game.CanUse("#itemBag"));
        game.Drag("#itemBag", to: "bagCollider");
        game.WaitUntil(() => Level.levelUp.Active);
        Assert.Equal(
            (1, false, true, false), (Level.bagCount, Level.bagItem[0].Active, Level.bagGirl[0].IsLive, Level.trali.Active));
    }

    /// <summary>
    /// Worked out on each read, so it may stand above the dictionary it uses. A new entry there
    /// becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Operations => [.. OutsideTheChain.Keys];

    /// <summary>What the scene may call that no step of the checkout does.</summary>
    static readonly Dictionary<string, Action<TestGame, levelShopping>> OutsideTheChain = new()
    {
        ["MoreGame"] = (game, level) => ShellChecks.OpensThePublishersPage(game, level.MoreGame),
        ["UpdateCoins"] = ShellChecks.UpdateCoinsAddsToTheStoredTotal,
        ["CoinMove"] = (game, level) =>
        {
            // The supermarket pays no coins: its steps call this, and it leaves the total alone.
            game.Preferences.Set("TotalCoins", 5);
            level.CoinMove();
            Assert.Equal((5, false), (game.Preferences.GetInt("TotalCoins"), level.coinsSound.IsPlaying));
        },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_outside_the_chain_does_what_the_player_expects(string operation) =>
        OutsideTheChain[operation](game, Level);

    [Fact]
    public void A_press_runs_every_row_that_fits_so_a_scanner_that_jiggles_still_scans()
    {
        game.PlayUntil(() => Level.scanner.Touchable);
        var (scanner, place) = (Level.scanner, Level.scanner.Position);
        // With this tag the scanner also fits the rule that makes a pressed object jiggle, so one
        // press has two effects and neither may shut out the other.
        scanner.Tag = "Respawn";
        game.Tap(scanner);
        game.Frames(8);
        Assert.NotEqual(place, scanner.Position);
        Assert.True(Level.scannerSound.IsPlaying);
    }

    [Fact]
    public void Letting_go_of_the_bag_turns_the_bag_off_in_any_girls_turn()
    {
        game.PlayUntilArmed("#circle0");
        Level.table.Show();
        Level.bagItem[0].Show();
        Level.Run(Level.bagItemBlink());
        game.WaitUntil(() => game.CanUse("#itemBag"));
        Level.GirlTurn = 2;

        game.Press("#itemBag");
        Assert.False(Level.bagCollider1.Touchable);
        // The press has already turned the collider off. It is turned on again so that only the
        // release can account for it being off at the end.
        Level.bagCollider1.Touchable = true;
        game.Release();
        Assert.False(Level.bagCollider1.Touchable);
    }
}
