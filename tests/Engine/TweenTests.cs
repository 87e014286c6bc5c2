/*
 * Tests the tweens and the clip animator on a bare rig with one object at the origin. xUnit builds
 * the class anew for each test case, so no tween carries over. Time passes only through the rig's
 * frames, sixty to a second, and the expected values are positions worked out for a given frame.
 */
namespace SparkleStreet.Tests.Engine;

public class TweenTests
{
    readonly Rig rig = new();
    readonly SceneObject thing;

    public TweenTests() => thing = rig.Add("thing");

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        // Compares neighbours among samples a thousandth apart; a change of 0.05 or more counts as
        // a jump.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i / 1000f}");
    }

    [Fact]
    public void A_newer_move_replaces_the_older_but_an_identical_one_is_dropped_and_other_kinds_go_on()
    {
        var completed = 0;
        thing.Animate(new MoveTween((0, 9)) { OnComplete = () => completed++ });
        thing.ScaleTo(Vec.All(2), 1);
        thing.MoveTo((6, 0), 1);
        rig.Frames(30);
        // The repeated move must not start again: from (3, 0) it would be only part of the way
        // after the next 30 frames, not at (6, 0). The count of completions stays 0 because a
        // replaced tween does not report that it completed.
        thing.MoveTo((6, 0), 1);
        rig.Frames(30);

        Assert.Equal((new Vec(6, 0), Vec.All(2), 0, 0), (thing.Position, thing.Scale, completed, rig.World.Tweens.Count(thing)));
    }

    [Fact]
    public void Pausing_holds_an_object_but_not_its_children_and_a_hidden_object_rests()
    {
        var child = thing.AddChild("child");
        thing.MoveTo((6, 0), 1);
        child.MoveToLocal((0, 6), 1);
        rig.World.Tweens.Pause(thing);
        rig.Frames(30);
        Assert.True(child.Position.IsAt((0, 3)));

        // The parent now covers half its way, to (3, 0), while the hidden child keeps its local
        // (0, 3), which makes (3, 3).
        rig.World.Tweens.Resume(thing);
        child.Hide();
        rig.Frames(30);
        Assert.True(child.Position.IsAt((3, 3)));
    }

    [Theory]
    [InlineData(Loop.None, false, 4)]
    [InlineData(Loop.Repeat, false, 1)]
    [InlineData(Loop.PingPong, false, 3)]
    [InlineData(Loop.None, true, 0)]
    [InlineData(Loop.Repeat, true, 3)]
    public void After_a_delay_and_a_round_and_a_quarter_a_move_is_where_its_loop_takes_it(Loop loop, bool backwards, float x)
    {
        // 105 frames are 1.75 seconds; less the delay, that is 1.25 rounds. A quarter of the way
        // to 4 is 1 when repeating, 3 on the way back of a ping-pong, and 3 when repeating
        // backwards from 4.
        thing.Animate(new MoveTween((4, 0)) { Ease = Ease.Linear, Delay = 0.5f, Loop = loop, Backwards = backwards });
        rig.Frames(105);
        Assert.Equal(x, thing.Position.X, 0.001f);
    }

    [Fact]
    public void A_turn_takes_the_shorter_way_round()
    {
        thing.Rotation = 350;
        // The short way from 350 to 30 is 40 degrees through zero, so half of it ends at 370,
        // which is 10. The long way would be at 190.
        thing.TurnTo(30, 1);
        rig.Frames(30);
        Assert.Equal(10, thing.Rotation, 0.01f);
    }

    [Fact]
    public void Shakes_that_overlap_or_are_stopped_leave_the_object_where_it_was()
    {
        for (var i = 0; i < 5; i++)
        {
            // Each round lasts 0.05 seconds and each shake 0.4, so all of them overlap. A shake
            // that took the displaced position as its place of rest would leave an offset behind.
            thing.Shake((1, 1), 0.4f);
            thing.ShakeScale((0.5, 0.5), 0.4f);
            rig.Frames(3);
            Assert.NotEqual(Vec.Zero, thing.Position);
        }
        thing.StopTweens();
        Assert.True(thing.Position.IsAt(Vec.Zero) && thing.Scale.IsAt(Vec.One));
    }

    [Fact]
    public void A_path_takes_its_duration_from_its_length_and_speed()
    {
        // The path is 3 + 5 = 8 long, which takes 2 seconds at speed 4. After one second 4 units
        // are done: 3 across and 1 up.
        thing.Animate(new PathTween([(3, 0), (3, 5)], Speed: 4) { Ease = Ease.Linear });
        Assert.Equal(2, rig.World.Tweens.Duration(thing));
        rig.Frames(60);
        Assert.True(thing.Position.IsAt((3, 1)));
        rig.Frames(60);
        Assert.Equal(new Vec(3, 5), thing.Position);
    }

    [Fact]
    public void An_animator_follows_its_flag_and_returns_when_the_clip_has_ended()
    {
        var claps = 0;
        var animator = thing.Add(new StateAnimator(
            new Clip("idle", 1, loops: true).Turn(thing, 0, 0),
            new Clip("clap", 1).Turn(thing, 10, 50, 10).At(0.5f, () => claps++))
        {
            OnFlag = { ["clapping"] = "clap" },
            Then = { ["clap"] = "idle" },
        });
        animator.SetFlag("clapping", true);
        rig.Frames(30);
        Assert.Equal(50, thing.Rotation, 0.01f);
        // The flag is still set here, yet the clip neither plays again nor fires its event a
        // second time.
        rig.Frames(120);
        Assert.Equal(("idle", 0, 1), (animator.Playing?.Name, thing.Rotation, claps));
    }
}
