/*
 * Follows one draggable tool, sponge1, through press, carry, release and glide home. The test
 * class is built anew for each test, so the game, level and sponge fields start fresh with the
 * tool armed and at rest. Distances are given in screen pixels, where 100 pixels make one unit.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Tests.Game.Levels;

public class DragToolTests
{
    readonly TestGame game = TestGame.At("level6").PlayUntilArmed("sponge1");
    readonly level1 level;
    readonly SceneObject sponge;

    public DragToolTests() => (level, sponge) = (game.The<level1>(), game.Find("sponge1"));

    [Fact]
    public void A_release_undoes_what_the_press_set_up()
    {
        var order = sponge.Order;
        game.Press(sponge);
        Assert.Equal((0.7f, 70, false), (sponge.Scale.X, sponge.Order, sponge.Pulsing));
        Assert.True(level.handIndi.Active && level.dustShoes.Touchable && level.clickSound.IsPlaying);

        game.Release();
        Assert.Equal(0.3, sponge.Scale.X, 0.01);
        Assert.Equal((order, true), (sponge.Order, sponge.Pulsing));
        Assert.False(level.handIndi.Active || level.dustShoes.Touchable);
    }

    [Fact]
    public void The_hand_goes_once_the_tool_has_found_its_target()
    {
        game.Hold(sponge, on: "dustShoes", 1);
        Assert.False(level.handIndi.Active);
    }

    [Fact]
    public void A_tool_glides_back_a_fifth_of_a_unit_a_frame()
    {
        var home = sponge.Position;
        // 290 pixels are 2.9 units. The release already takes one step of 0.2, so 13 further
        // frames leave 2.9 - 14 × 0.2 = 0.1.
        CarryAndRelease(by: (290, 0));
        game.Frames(13);
        Assert.Equal(0.1, sponge.Position.DistanceTo(home), 1e-3);
        game.Frames(1);
        Assert.True(sponge.Position.IsAt(home));
    }

    [Fact]
    public void A_tool_caught_on_its_way_back_returns_to_where_it_was_caught()
    {
        CarryAndRelease(by: (400, 0));
        // Six steps of 0.2 leave the sponge 2.8 units from home, still gliding when it is caught.
        game.Frames(5);
        var caught = sponge.Position;
        CarryAndRelease(by: (0, 60));
        game.Wait(1);
        Assert.True(sponge.Position.IsAt(caught));
    }

    [Fact]
    public void A_tool_whose_turn_has_not_come_cannot_be_moved()
    {
        var home = level.towel.Position;
        game.PressAt(level.towel.Pixel);
        game.SlideTo(level.dustShoes.Pixel);
        Assert.Equal(home, level.towel.Position);
    }

    void CarryAndRelease(Vec by)
    {
        // The pixel is read at the moment of the call, so the press also hits a tool in mid-glide.
        var from = sponge.Pixel;
        game.PressAt(from);
        game.MoveTo(from + by);
        game.Release();
    }
}
