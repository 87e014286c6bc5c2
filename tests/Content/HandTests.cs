/*
 * Checks the hints that guide a child: the ghost of a tool that travels to its target, the
 * pointing gloves, and the prompt beside a button. The scene tests play on until the tool is
 * armed, then act through the pointer and let game time pass before they look. Gloves finds the
 * enabled sprites that draw the hand picture, whichever object owns them.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Tests.Content;

public class HandTests
{
    [Theory]
    [InlineData("level6", "plas", "stuck0")]
    [InlineData("level6", "sponge1", "dustShoes")]
    [InlineData("level6Bag", "#dummy2", "home0")]
    [InlineData("level4Dress", "#circle5", "cloth")]
    public void A_child_who_only_taps_is_shown_the_tool_going_to_its_target(string scene, string tool, string target)
    {
        var game = TestGame.At(scene).PlayUntilArmed(tool);
        var (real, ghost, goal) = (game.Usable(tool).First(), game.Find("ghost"), game.Find(target));
        game.Wait(0.5f);
        // Half a second without a tap must not bring the ghost out, so what appears below is the
        // answer to the taps.
        Assert.False(ghost.Sprite.Enabled);

        // The ghost moves, so the loop stops as soon as it is seen inside the target, and gives up
        // after 8 taps, 3.2 seconds in all.
        for (var tap = 0; tap < 8 && !(ghost.Sprite.Enabled && goal.Trigger.Contains(ghost.Position)); tap++)
        {
            game.TapAt(real.Pixel);
            game.Wait(0.4f);
        }
        Assert.True(ghost.Sprite.Enabled && goal.Trigger.Contains(ghost.Position));
        Assert.Same(real.Sprite.Picture, ghost.Sprite.Picture);
        Assert.Equal([game.Find("coach")], Gloves(game));
    }

    [Fact]
    public void A_tool_at_work_is_left_alone_and_one_that_has_strayed_is_shown_the_way()
    {
        var game = TestGame.At("level6").PlayUntilArmed("sponge1");
        game.Hold("sponge1", on: "dustShoes", physicsSteps: 200);
        Assert.Empty(Gloves(game));
        game.MoveTo((360, 200));
        game.Wait(2.5f);
        Assert.True(game.Find("dustShoes").Trigger.Contains(Assert.Single(Gloves(game)).Position));
    }

    [Fact]
    public void The_pliers_hand_passes_over_what_has_been_pulled_out()
    {
        var game = TestGame.At("level6").PlayUntil(() => level1.Instance!.plasCount == 2).PlayUntilArmed("plas");
        game.Press("plas");
        game.Frames(2);
        Assert.Equal(game.All("stuck?").Single().Position.X, Assert.Single(Gloves(game)).Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(4.7, -1)]
    public void The_prompt_stops_at_the_edge_of_a_button_on_the_side_that_has_room(float height, int side)
    {
        var game = TestGame.With(stage =>
        {
            var button = stage.Hud.Button("button", ButtonArt.Tick, (0, height), () => { });
            stage.Prompt(() => button);
        });
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            // The side turns the offset positive: at height 4.7 and side -1, a prompt at 4.1 gives
            // 0.6, which is in range.
            Assert.InRange((game.Find("prompt").Position.Y - height) * side, 0.35f, 0.85f);
        }
    }

    static IEnumerable<SceneObject> Gloves(TestGame game) =>
        game.World.Scene.All<Sprite>()
            .Where(sprite => sprite.Enabled && sprite.Picture == EffectArt.Hand)
            .Select(glove => glove.Owner);
}
