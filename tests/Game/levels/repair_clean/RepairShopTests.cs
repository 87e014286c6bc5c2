/*
 * Checks the repair shop of level6 and level6Bag, both run by level1: cleaning and mending a
 * crown, shoes and a bag, decorating them, then tidying the room. Tests that follow the normal
 * chain play forward with PlayUntilArmed and take over at the step in question. Those for spare
 * steps go through Enter, which sets FirstStep and shows the objects that the step needs before
 * any play. Many checks concern timing: what a second press, a release or a wrong target does
 * while an earlier action is still settling.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Tests.Game.Levels.RepairClean;

public class RepairShopTests
{
    [Fact]
    public void Pliers_that_are_let_go_keep_their_item_and_never_take_a_second()
    {
        var game = TestGame.At("level6").PlayUntilArmed("plas");
        game.Wait(0.5f);
        var (level, first, second) = (game.The<level1>(), game.Find("stuck0"), game.Find("stuck1"));
        game.Press("plas");
        // The pliers are moved to a spot 48 pixels from the item on both axes, so that their tip
        // and not their middle meets it.
        game.MoveTo(first.Pixel + (48, 48));
        // Two frames are enough to start the pick but not to settle it, which is the state the
        // second press needs.
        game.Frames(2);

        // Pressed again before the pick has settled, their tip comes on once more.
        game.Release();
        game.PressAt(level.plas.Pixel);
        game.MoveTo(second.Pixel + (48, 48));
        game.Wait(0.5f);
        game.Release();
        game.Wait(1);
        // The first item stays with the pliers and the hand shows again, while the second item,
        // touched in the meantime, is left alone.
        Assert.True(first.IsWithin(level.plas) && level.handIndi.Active);
        Assert.False(second.IsWithin(level.plas));

        game.PlayUntilArmed("sponge1");
        Assert.Equal(3, level.plasCount);
        Assert.False(game.Sees("stuck?"));
    }

    [Fact]
    public void The_hammer_straightens_the_crown_and_the_crowns_own_categories_follow()
    {
        var game = TestGame.At("level6").PlayUntilArmed("hammer2");
        var level = game.The<level1>();
        // A single physics step on the crown is enough to set the hammering going.
        game.Hold("hammer2", on: "crown2", 1);
        // The swap is bracketed: the bent crown2 is still shown at 1.6 seconds, and the mended
        // crown has replaced it by 1.8.
        game.Wait(1.6f);
        Assert.Equal((true, false), (level.crown2.Active, level.crown.Sprite.Enabled));
        game.Wait(0.2f);
        Assert.Equal((false, true), (level.crown2.Active, level.crown.Sprite.Enabled));
        game.Release();
        game.Wait(2);
        Assert.Equal([3, 4, 5], Categories(game));
    }

    [Fact]
    public void The_bag_gets_its_clasp_and_its_own_categories_and_gives_way_to_the_room()
    {
        // Instance is looked up afresh at every check, as the lambda runs again while the game
        // plays on.
        var game = TestGame.At("level6Bag").PlayUntil(() => level1.Instance!.IsDecorating);
        game.Wait(1);
        Assert.Equal(Colour.White, game.All("nailShadow3").Single().Sprite.Colour);
        Assert.Equal([6, 7, 8], Categories(game));

        game.PlayUntilArmed("#dummy1");
        Assert.False(game.Sees("bagWorking|tableBag|table|girl"));
        Assert.Equal(5, game.All("#dummy2").Count);
    }

    [Fact]
    public void Litter_goes_into_the_basket_one_piece_at_a_time()
    {
        var game = TestGame.At("level6Bag").PlayUntilArmed("#dummy1");
        game.Wait(1);
        // With no rest at the basket, the piece is let go as soon as it gets there.
        game.Drag("litter/3", to: "basket", restSeconds: 0);
        Assert.Equal([game.Find("binned3")], game.All("binned?"));
        // While one piece is still falling in, no other can be picked up. After 1.3 seconds the
        // rest are free again, without number 3.
        Assert.False(game.CanUse("#dummy1|#dummy2"));
        game.Wait(1.3f);
        Assert.Equal([0, 1, 2, 4], game.Usable("#dummy1|#dummy2").Select(litter => litter.Number));
    }

    [Fact]
    public void A_thing_lands_only_in_its_own_place()
    {
        var game = TestGame.At("level6Bag").PlayUntilArmed("#dummy2");
        var level = game.The<level1>();
        // Things and homes pair up by index, so the clock belongs to itemsShadow[1], and the
        // chair, itemsShadow[2], is the home of itemP[2], the teddy.
        var (clock, teddy, chair) = (level.itemP[1], level.itemP[2], level.itemsShadow[2]);
        game.Press(clock);
        Assert.Equal([level.itemsShadow[1]], game.All("homes/*"));
        game.MoveTo(chair.Pixel);
        game.Wait(0.5f);

        // The clock is still over the chair when the teddy is picked up, and the chair becomes a target.
        game.Release();
        game.PressAt(teddy.Pixel);
        game.Wait(1);
        // The clock overlapped the chair at the moment it became a target, yet it was not taken:
        // it is still active and nothing has been counted.
        Assert.Equal((true, 0), (clock.Active, level.itemDropCount));

        game.SlideTo(chair.Pixel);
        game.Release();
        game.Wait(0.7f);
        Assert.Equal([chair], game.All("homes/*"));
        // The right thing fills its home with full colour, disappears itself and raises the count
        // to 1.
        Assert.Equal((Colour.White, false, 1), (chair.Sprite.Colour, teddy.Active, level.itemDropCount));
    }

    [Fact]
    public void A_wiper_that_is_never_let_go_cleans_the_puddles_in_turn()
    {
        var game = TestGame.At("level6Bag").PlayUntilArmed("wiper");
        var puddles = game.The<level1>().waterFloor;
        game.Press("wiper");
        // Puddle 1 is tried first and must stay, because puddle 0 is still there. Then 0 is
        // cleaned, and after it 1 and 2 in their turn.
        foreach (var spot in (int[])[1, 0, 1, 2])
        {
            // Worked out before the move, from the puddles ahead of this one. For spot 0 there are
            // none, and All on an empty sequence is true.
            var isItsTurn = puddles.Take(spot).All(puddle => puddle.Sprite.Alpha == 0);
            game.MoveTo(puddles[spot].Pixel - (0, 90));
            game.Wait(3.5f);
            Assert.Equal(isItsTurn ? 0 : 1, puddles[spot].Sprite.Alpha);
        }
        game.Release();
        game.WaitUntil(() => game.CanUse("brushDust"));
    }

    [Theory]
    [InlineData("replayBtn", "level6Bag")]
    [InlineData("menuBtn", "Selection2")]
    public void The_level_up_panel_leads_on(string button, string scene)
    {
        var game = TestGame.At("level6Bag").PlayUntilArmed(button);
        // Replay ends in the scene it began in, so a raised load count is what shows that it was
        // really loaded again.
        var loads = game.World.Scene.Loads;
        game.Wait(0.5f);
        game.Tap(button);
        Assert.Equal((scene, loads + 1), (game.Scene, game.World.Scene.Loads));
    }

    [Fact]
    public void The_spare_nail_and_hammer_fix_the_heel_and_lead_to_the_polish()
    {
        // The lambda picks a method of the level without running it. The game calls it later as
        // its first step.
        var (game, level) = Enter(level => level.nailBlink, shown: "shoesWorking|heelTab|nail|hammer|shiner", tray: "gridShoes");
        game.PlayUntilArmed("shiner");
        Assert.Equal(0, level.shoes[0].Rotation);
        // The nail itself is gone, and a child of its shadow stands in for it while the shadow's
        // own sprite is switched off.
        Assert.True(level.nailShadow[0].IsLive && !level.nailShadow.Sprite.Enabled && !level.nail.Active);
        Assert.True(level.hammer.IsLocked && level.hammer.Scale.X == 0.2f);
    }

    [Fact]
    public void The_spare_pliers_clear_the_crown_and_lead_to_its_sponge()
    {
        var (game, level) = Enter(level => level.plasBlink2, shown: "crownWorking|stuckInCrown|plas2", tray: "gridCrown");
        game.PlayUntilArmed("sponge2");
        Assert.Equal(3, level.plasCount);
        Assert.False(game.Sees("stuck?"));
    }

    [Fact]
    public void The_spare_polish_leads_to_the_crowns_categories_and_on_to_the_room()
    {
        var (game, level) = Enter(level => level.shinerBlink2, shown: "crownWorking|shiner2", tray: "gridCrown");
        game.PlayUntil(() => level.IsDecorating).Wait(1);
        Assert.Equal([3, 4, 5], Categories(game));
        game.PlayUntilArmed("#dummy1");
    }

    [Fact]
    public void The_spare_sponge_wipes_the_cabinet_and_leaves_for_the_grid()
    {
        var (game, level) = Enter(level => level.spongeCome, shown: "circle3");
        game.PlayUntil(() => level.IsDecorating).Wait(1);
        Assert.False(level.dustCabnet.Active);
        // The sponge is checked by its position, which must have left the visible area.
        Assert.False(View.Pixels.Contains(level.sponge.Pixel));
    }

    /// <summary>
    /// MoreGame is run in both scenes, the coin operations in level6 alone.
    /// </summary>
    public static TheoryData<string, string> Operations => new()
    {
        { "MoreGame", "level6" },
        { "MoreGame", "level6Bag" },
        { "CoinMove", "level6" },
        { "UpdateCoins", "level6" },
    };

    /// <summary>What the shop's scenes may call that no step of its chains does, as the player meets it.</summary>
    static readonly Dictionary<string, Action<TestGame, level1>> OutsideTheChain = new()
    {
        ["MoreGame"] = (game, _) => ShellChecks.OpensThePublishersPage(game, () => game.Tap("moreGamesBtn")),
        ["CoinMove"] = ShellChecks.CoinMoveAddsOne,
        ["UpdateCoins"] = ShellChecks.UpdateCoinsAddsToTheStoredTotal,
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_outside_the_chain_does_what_the_player_expects(string operation, string scene)
    {
        var game = TestGame.At(scene);
        OutsideTheChain[operation](game, game.The<level1>());
    }

    /// <summary>
    /// The star after gridBtns matches the button tray of any item, and Usable drops tabs that
    /// cannot be pressed, so the numbers show which item's categories are on offer.
    /// </summary>
    static IEnumerable<int> Categories(TestGame game) => game.Usable("gridBtns*/window/content/*").Select(tab => tab.Number);

    /// <summary>Arranges the shop as a scene would that began with a spare step.</summary>
    static (TestGame, level1) Enter(Func<level1, Func<IEnumerable<Wait>>> step, string shown, string? tray = null)
    {
        var game = TestGame.At("level6");
        var level = game.The<level1>();
        // Has to be set before the caller lets the game play, because the chain starts from
        // whatever FirstStep holds then.
        level.FirstStep = step(level);
        level.crownWorking.Position = Vec.Zero;
        foreach (var name in shown.Split('|')) game.Find(name).Show();
        // A tray is moved to the tool position and switched on, and without a name this is
        // skipped, as for the cabinet.
        if (tray is not null) (game.Find(tray).Position, game.Find(tray).Active) = (level.gridToolPos.Position, true);
        return (game, level);
    }
}
