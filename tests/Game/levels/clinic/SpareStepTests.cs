/*
 * Starts clinic routines by hand on a scene brought to a standstill, then checks the state they
 * leave behind. Every test gets its scene from AtRest, directly or through Decorating, so the
 * scene's own chain is not advancing at the same time. The chain and tool tests then set up the
 * mouth or tool they need themselves. Decorating builds the tabs, grids, slots and tick button,
 * and runs decGridCome until the tab row is in place, so it has to come before any tap on a tab.
 */
using SparkleStreet.Content.Clinic;
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Tests.Game.Levels.Clinic;

/// <summary>What the clinics can do although no scene leads to it.</summary>
public class SpareStepTests
{
    /// <summary>
    /// Each row gives the method that starts a chain, the object that must be armed next and the
    /// coins stored by then. For example, pasteCome has to lead to magnifierM with TotalCoins at 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(level3.pluckerCome), "dustRemover", 1)]
    [InlineData(nameof(level3.dotRemoverCome), "gel", 1)]
    [InlineData(nameof(level3.holeRemoverCome), "nextBtn", 1)]
    [InlineData(nameof(level3.pasteCome), "magnifierM", 3)]
    [InlineData(nameof(level3.gunCome), "glue", 2)]
    [InlineData(nameof(level3.pipeCome), "nextBtn", 3)]
    public void The_second_clinic_plays_the_chains_of_the_first_and_rejoins_its_own(string entry, string leadsTo, int coins)
    {
        var game = AtRest("level3", "ice");
        var level = game.The<level3>();
        // The chains work on a decayed mouth, so one is built and bound before the entry is run.
        var mouth = level.openMouth.Child("decayed");
        Mouths.Decayed(mouth, mirrored: false, level.xRay);
        level.BindDecay(mouth);
        level.openMouth[3].Hide();
        // The old player goes first, so that handIndi holds just the new one, whose three clips
        // all lead to this mouth.
        level.handIndi.Remove(level.handIndi.Get<ClipPlayer>());
        string[] clips = ["handIndiDirt2", "handIndiCrack1", "handIndiHole1"];
        level.handIndi.Add(new ClipPlayer([.. clips.Select(clip => level.handIndi.Visiting(clip, mouth.Position))]));

        // GetMethod finds public methods only, so an entry must stay public, take no arguments and
        // return a sequence of waits. The rows use nameof, which turns a renamed entry into a
        // compile error.
        level.Run((IEnumerable<Wait>)typeof(level3).GetMethod(entry)!.Invoke(level, null)!);
        game.PlayUntilArmed(leadsTo);
        Assert.Equal(coins, game.Preferences.GetInt("TotalCoins"));
    }

    // The second clinic's patients have none of the leaves, teeth, spots or x-ray picture that these tools are for.
    [Theory]
    [InlineData("plucker")]
    [InlineData("dirtremover")]
    [InlineData("dotremover")]
    [InlineData("plas")]
    [InlineData("xRay")]
    [InlineData("holeRemover")]
    public void A_tool_of_the_first_clinic_that_the_second_leaves_armed_is_carried_and_let_go_safely(string name)
    {
        var game = AtRest("level3", "ice");
        var tool = game.Find(name);
        // The tool is armed by hand at a known point, against which its return can be measured.
        var home = (0f, -3f);
        (tool.Position, tool.Touchable, tool.IsLocked, tool.Pulsing) = (home, true, false, true);
        // A frame passes so that per-frame code has seen the new state before the press.
        game.Frames(1);

        game.Press(tool);
        Assert.False(tool.Pulsing);
        game.SlideTo((360, 500));
        // Without this check, a tool that never moved would also pass the test for being back
        // home.
        Assert.NotEqual(home, tool.Position);
        game.Release();
        game.Wait(2);
        Assert.True(tool.Position.IsAt(home));
        Assert.True(tool.Pulsing);
    }

    [Theory]
    [InlineData("level2", "plucker")]
    [InlineData("level3", "ice")]
    public void Each_category_fills_its_slot_and_all_but_every_third_offer_the_tick(string scene, string firstTool)
    {
        var game = Decorating(scene, firstTool);
        var level = game.The<ClinicLevel>();
        foreach (var (i, (dec, choices)) in level.decorations.Index())
        {
            // Hidden afresh in each round, so that a tick seen at the end comes from this round's
            // item and not from an earlier one.
            level.tickBtnDec.Hide();
            game.Tap($"tabs/{i}");
            game.Wait(0.6f);
            // All grids are compared, so the grid of the round before must also have gone back to
            // -10.
            Assert.Equal(
                level.decGrids.Select((_, grid) => grid == i ? 1.8f : -10), level.decGrids.Select(grid => grid.Position.X));
            Assert.Contains($"currentvalue{i}", game.Log);

            // Button 1 stands for the second choice, the heart. The slot starts undrawn with the
            // star, so both its picture and its visibility have to change.
            game.Tap($"grid{i}/1");
            Assert.Equal((choices[1], true), (dec.Sprite.Picture, dec.Sprite.Enabled));
            Assert.Equal(dec.Position, level.explosion[0].Owner.Position);
            // Categories count from 1 here: i = 4 is the fifth, and its tick must stay hidden.
            Assert.Equal(i + 1 is not (2 or 5 or 8), level.tickBtnDec.Active);
        }
    }

    [Fact]
    public void The_decoration_tick_ends_the_level_once()
    {
        var game = Decorating("level2", "plucker");
        var level = game.The<ClinicLevel>();
        level.tickBtnDec.Show();
        game.Tap("tickBtnDec");
        game.Wait(0.5f);
        game.Tap("tickBtnDec");
        game.WaitUntil(() => level.levelUp.Active, atMostSeconds: 1);

        // If the second tap had started another ending, the panel would reappear during these
        // three seconds.
        level.levelUp.Hide();
        game.Wait(3);
        Assert.False(level.levelUp.Active);
    }

    [Fact]
    public void The_closing_routine_clears_the_grid_away_before_the_level_ends()
    {
        var game = Decorating("level3", "ice");
        var level = game.The<ClinicLevel>();
        game.Tap("tabs/0");
        level.tickBtnDec.Show();
        level.Run(level.tickBtnPress1());
        // The two waits bracket the ending: nothing at 3.3 seconds, the panel by 3.5.
        game.Wait(3.3f);
        Assert.False(game.Sees("levelUp|tickBtnDec"));
        Assert.Equal((-10f, -13f), (level.decGrids[0].Position.X, level.gridBtns.Position.X));
        game.Wait(0.2f);
        Assert.True(game.Sees("levelUp"));
    }

    /// <summary>A scene whose own chain has been halted by taking its first tool away.</summary>
    static TestGame AtRest(string scene, string firstTool)
    {
        // The tool named must be one that the scene arms by itself, since play goes on until it is
        // armed.
        var game = TestGame.At(scene).PlayUntilArmed(firstTool);
        game.Find(firstTool).Hide();
        return game;
    }

    static TestGame Decorating(string scene, string firstTool)
    {
        var game = AtRest(scene, firstTool);
        var (level, hud) = (game.The<ClinicLevel>(), game.Find("hud"));
        // The position in this list ties everything together: entry i serves tab i, grid i and
        // slot i, so reordering it would pair a grid with another slot's handler.
        Action[] fill =
        [
            level.changeDec1, level.changeDec2, level.changeDec3, level.changeDec4, level.changeDec5,
            level.changeDec6, level.changeDec7, level.changeDec8, level.changeDec9,
        ];
        (level.gridPos1, level.gridPos2) = (hud.Child("gridPos1", at: (-3, 3)), hud.Child("gridPos2", at: (0, -2)));
        (level.gridBtns, level.tickBtnDec) = (hud.Child("tabs", at: (-10, 3)), hud.TickButton("tickBtnDec", level.tickPress11));
        level.decGrids = [.. fill.Select((_, i) => hud.Child($"grid{i}"))];
        level.decorations =
            [.. fill.Select((_, i) =>
                new DecorationSlot(hud.Child("dec", EffectArt.Star, (i, 0)).Undrawn(), [EffectArt.Star, EffectArt.Heart]))];
        foreach (var (i, grid) in level.decGrids.Index())
        {
            // Tabs stand three to a row, and the integer division picks the row: i = 5 lands at
            // (2.6, -1.3).
            level.gridBtns.Button($"{i}", PanelArt.Tab, (i % 3 * 1.3, i / 3 * -1.3), level.decgridIn1);
            grid.Button("1", PanelArt.Tile, Vec.Zero, fill[i]);
        }
        level.Run(level.decGridCome());
        game.Wait(0.6f);
        // Stops a test from starting on a row that is still sliding in from -10.
        Assert.Equal(-2.1f, level.gridBtns.Position.X, 3);
        return game;
    }
}
