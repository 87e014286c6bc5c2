using SparkleStreet.Content.Common;
using SparkleStreet.Game.Kit;
using SparkleStreet.Tests.Game.Kit;

namespace SparkleStreet.Tests.Game.Shell;

public class ExtensionMethodsTests : KitTest
{
    [Fact]
    public void Distances_ignore_depth_and_the_proximity_test_is_strict()
    {
        var (thing, other) = (Thing(), Thing(3, 4));
        MoveTo((0, 0));
        thing.getMousePosition();
        Assert.Equal((90, 5), (thing.Position.Z, thing.getDistance(other)));
        Assert.Equal(
            (true, false, false),
            (thing.CheckHit(other, 3.1f, 4.1f), thing.CheckHit(other, 3, 9), thing.CheckHit(other, 9, 4)));
    }

    [Fact]
    public void Only_the_form_for_one_object_frees_it_from_the_groups_above()
    {
        var children = Row(2, y: 0, Thing(alpha: 0));
        children[0].VisibleObj(true);
        children[1..].VisibleObj(true);
        Assert.Equal([1, 0], children.Select(child => Placement.Of(child).Alpha));
        Assert.Equal((2, Vec.All(2)), (children.getAlpha(), children.GetScale()));
    }

    [Fact]
    public void A_marker_put_on_a_button_shows_there_and_lets_the_button_take_presses()
    {
        var (arrow, button) = (Thing().Hidden(), Thing(4, 2).With(new Button()));
        button.EnableDrag(false);
        Assert.Null(Game.World.Pointer.TargetAt(button.Pixel));

        arrow.SetPositionAndVisible(button, true);
        AssertAt((4, 2), arrow);
        Assert.True(arrow.Active);
        Assert.Equal(button, Game.World.Pointer.TargetAt(button.Pixel));
    }

    [Fact]
    public void Ranges_are_not_clamped_and_flags_fill_only_the_start_of_an_array()
    {
        Assert.Equal((1.5f, 25), (Hand.SetRange(4, 1, 3), Hand.SetRange(4, 1, 3, 10, 20)));
        Assert.False(float.IsFinite(Hand.SetRange(4, 1, 1)));
        Assert.Equal([true, true, false, true], new[] { false, false, true, true }.CheckLevels("1a0"));
    }

    [Fact]
    public void Random_orders_are_permutations_and_every_one_comes_up()
    {
        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat(new[] { 9, 9, 9, 9 }.GenerateRandArray(3))).Distinct();
        Assert.Equal(["0129", "0219", "1029", "1209", "2019", "2109"], orders.Order());
        Assert.Equal([0, 1, 2], new int[3].GenerateRandArray(0).Order());
        Assert.Equal([9, 9], new[] { 9, 9 }.GenerateRandArray(-1));
        Assert.Equal([5, 7, 7], new[] { 7, 5, 7 }.ShuffleArray().Order());
    }

    [Fact]
    public void Moves_differ_in_where_they_start_what_they_show_and_how_they_loop()
    {
        var (from, to, things) = (Thing(0, 0), Thing(4, 0), Row(6, y: 8));
        things.Active(false);
        things[0].moveTo(from, to, 1, Fired.Add, 7);
        things[1].moveTo(from, addX: 4, addY: 0, time: 1);
        things[2].arrowhandAnim(from, to, 1);
        things[3].moveToLoop(from, to, 1);
        things[4].moveToEffectHome(from, to, Ease.Linear, 1, Fired.Add, 8);
        Assert.Equal([true, false, true, true, true, false], things.Select(thing => thing.Active));
        AssertAt((4, 0), things[4]);

        Game.Wait(1.25f);
        Assert.Equal([4, 0, 1, 3, 8, 10], things.Select(thing => MathF.Round(thing.Position.X, 2)));
        Assert.Equal([7, 8], Fired);
    }

    [Fact]
    public void A_hand_sent_to_the_same_goal_from_elsewhere_starts_there()
    {
        var goal = Thing(0, 0);
        Hand.arrowhandAnim(Thing(8, 0), goal, 1);
        Game.Wait(0.2f);
        Hand.arrowhandAnim(Thing(0, 8), goal, 1);
        Game.Wait(0.5f);
        AssertAt((0, 4), Hand);
    }

    [Fact]
    public void A_fade_runs_while_the_game_is_paused_and_a_turn_does_not()
    {
        var thing = Thing();
        Game.World.Clock.Scale = 0;
        thing.FadeTo(0, 1, 1);
        thing.RotateToZ(Thing().Turned(30), 90, 1);
        Game.Wait(0.5f);
        Assert.Equal(0.5, thing.Sprite.RenderAlpha, 2);
        Assert.Equal(30, thing.Rotation);
        Game.World.Clock.Scale = 1;
        Game.Wait(1);
        Assert.Equal(90, thing.Rotation);
    }

    [Theory]
    [InlineData("1000", 3, "1001")]
    [InlineData("1100", 1, "1100")]
    [InlineData("1000", 4, "1000")]
    [InlineData("1000", -1, "1000")]
    public void A_flag_is_set_only_inside_its_string(string flags, int position, string expected) =>
        Assert.Equal(expected, CommonManager.UpdateLevels(flags, position));

    [Fact]
    public void Money_is_paid_out_from_the_largest_value_down()
    {
        var money = CommonManager.GenerateMoney(13, Thing().Hidden().With(new ObjManager()), Pictures, [1, 2, 5], Thing(), 50);
        Assert.Equal(["5", "5", "2", "1"], money.Select(coin => coin.Name));
        Assert.Equal(
            (1, Pictures[1], 50, true),
            (money[2].Get<ObjManager>().myGroup, money[2].GetSprite(), money[2].Sprite.Size.X, money[2].Active));
    }

    [Fact]
    public void Buttons_shrink_until_they_fit_down_their_panel()
    {
        CommonManager.panel3 = Thing();
        CommonManager.Btns.AddRange(Row(2, y: 0, CommonManager.panel3));
        CommonManager.checkHeight();
        Assert.Equal([(50, 0.25f), (50, -0.25f)], CommonManager.Btns.Select(button => (button.Sprite.Size.Y, button.Position.Y)));
    }
}
