/*
 * Checks the rules of a running world: life cycle, order within a frame, scene loading, faults,
 * transforms and waiting. Probes write what happens to them into a list, and tests compare it with
 * the exact sequence expected, after clearing earlier notes with Take or Clear. Time moves only
 * when a test steps the world, usually through Rig.Frames, which also fails on component errors.
 */
namespace SparkleStreet.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void A_whole_scene_is_created_before_any_of_it_starts_and_a_hidden_object_waits_until_it_is_shown()
    {
        // A list of its own, because the scene is built inside Rig's constructor, before the
        // variable rig has a value.
        List<string> heard = [];
        var rig = new Rig(scene =>
        {
            foreach (var name in (string[])["a", "b", "hidden"])
                scene.Add(name).Add(new Probe(heard)).Owner.Active = name != "hidden";
        });
        Assert.Equal(["a created", "b created", "a on", "b on", "a started", "b started"], heard);

        heard.Clear();
        var hidden = rig.World.Scene.Roots[^1];
        hidden.Show();
        // The second Show must add nothing. Likewise Hide, after the probe has been disabled, must
        // not note a second "off".
        hidden.Show();
        rig.Frames(1);
        hidden.Get<Probe>().Enabled = false;
        hidden.Hide();
        Assert.Equal(["hidden created", "hidden on", "hidden started", "hidden off"], heard);
    }

    [Fact]
    public void A_frame_runs_input_physics_callbacks_routines_tweens_drawing_and_destruction_in_that_order()
    {
        var rig = new Rig();
        var probe = rig.Listener("it");
        probe.Run(Steps());
        rig.Frames(1);
        // Without its probe, "other" keeps its trigger and can be met, but writes no notes of its
        // own into the sequence.
        rig.Listener("other").Owner.Remove(rig.World.Scene.Find("other")!.Get<Probe>());
        probe.OnFrame = () => rig.Heard.Add("frame");
        probe.Owner.Animate(new ValueTween(0, 1, _ => rig.Heard.Add("tween")));
        // Destroyed before the step, yet the object takes part in the whole frame and goes at its
        // end.
        probe.Owner.Destroy();
        rig.World.Pointer.Press(View.Pixels.Centre);
        rig.Take();

        rig.World.Step(_ => rig.Heard.Add("draw"));
        Assert.Equal(
            [
                "it pressed", "it dragged", "it meets other", "it holds other",
                "frame", "routine", "tween", "draw", "end", "it off", "it destroyed",
            ],
            rig.Heard);

        IEnumerable<Wait> Steps()
        {
            // Two frames long: Frames(1) uses up the first, so the routine resumes in the step
            // under test.
            yield return Wait.Seconds(2 * Clock.FrameSeconds);
            rig.Heard.Add("routine");
            yield return Wait.EndOfFrame;
            rig.Heard.Add("end");
        }
    }

    [Fact]
    public void A_load_keeps_only_persistent_objects_and_an_unknown_name_keeps_the_scene()
    {
        var rig = new Rig();
        // "kept" starts as a child of "holder", which doesn't survive the load, so keeping it must
        // also free it from its parent.
        var (kept, lost) = (rig.Add("holder").AddChild("kept").Add(new Probe([])), rig.Listener("lost"));
        kept.Owner.KeepAcrossScenes();
        rig.World.Publish(lost);

        rig.World.Scene.Load("missing");
        rig.Frames(1);
        Assert.Equal(("first", lost), (rig.World.Scene.Name, rig.World.Published<Probe>()));
        Assert.Contains("missing", Assert.Single(rig.Log));

        rig.World.Scene.Load("second");
        rig.Frames(1);
        Assert.Equal(["kept", Camera.ObjectName], rig.World.Scene.Objects.Select(thing => thing.Name));
        Assert.Null(rig.World.Published<Probe>());
    }

    [Fact]
    public void A_faulty_component_is_logged_once_with_its_path_and_the_others_go_on()
    {
        var rig = new Rig();
        var frames = 0;
        rig.Listener("bad", parent: rig.Add("shelf")).OnFrame = () => throw new InvalidOperationException("oops");
        rig.Listener("good").OnFrame = () => frames++;
        // Steps the world directly, since Rig.Frames would fail on the error this test provokes.
        for (var i = 0; i < 3; i++) rig.World.Step();

        Assert.Equal(3, frames);
        Assert.StartsWith("first: shelf/bad: ", Assert.Single(rig.Log));
    }

    [Fact]
    public void An_object_moved_under_a_turned_and_scaled_parent_stays_put_and_then_follows_it()
    {
        var rig = new Rig();
        var (parent, thing) = (rig.Add("parent", (1, 1)), rig.Add("thing", (1, 3)));
        (parent.Rotation, parent.Scale) = (90, (2, 2, 0));
        thing.MoveUnder(parent);
        // The thing is (0, 2) from its parent; turned back by 90 degrees that is (2, 0), and
        // halved for the scale (1, 0). With the parent's rotation at 0 it lands on (1, 1) + 2 *
        // (1, 0) = (3, 1).
        Assert.True(thing.LocalPosition.IsAt((1, 0)) && thing.Position.IsAt((1, 3)));
        Assert.Equal((0, 0.5f), (thing.Rotation, thing.Scale.X));

        parent.Rotation = 0;
        Assert.True(thing.Position.IsAt((3, 1)));
    }

    [Fact]
    public void Hiding_an_object_ends_its_routines_but_not_its_delayed_calls_and_disabling_ends_neither()
    {
        var rig = new Rig();
        var (hidden, disabled, cancelled) =
            (rig.Listener("hidden", (0, 0)), rig.Listener("disabled", (2, 0)), rig.Listener("cancelled", (4, 0)));
        foreach (var probe in (Probe[])[hidden, disabled, cancelled])
        {
            probe.Run(Later(Wait.Seconds(0.1f), () => rig.Heard.Add($"{probe.Owner.Name} routine!")));
            probe.After(0.1f, () => rig.Heard.Add($"{probe.Owner.Name} call!"));
        }
        // Showing the object again must not revive the routine that hiding ended.
        hidden.Owner.Hide();
        hidden.Owner.Show();
        hidden.Owner.Hide();
        disabled.Enabled = false;
        cancelled.CancelCalls();

        // At 60 frames a second 0.1 seconds take six frames, so nothing is due after five. The "!"
        // keeps life cycle notes out.
        rig.Frames(5);
        Assert.Empty(rig.Take("!"));
        rig.Frames(1);
        Assert.Equal(["hidden call!", "disabled routine!", "disabled call!", "cancelled routine!"], rig.Take("!"));
    }

    [Fact]
    public void Pausing_game_time_holds_scaled_waits_and_physics_but_not_real_waits()
    {
        var rig = new Rig();
        var probe = rig.Listener("it");
        probe.Run(Later(Wait.Seconds(1), () => rig.Heard.Add("scaled!")));
        probe.Run(Later(Wait.RealSeconds(1), () => rig.Heard.Add("real!")));

        rig.World.Clock.Scale = 0;
        rig.Frames(60);
        Assert.Equal(["real!"], rig.Take("!"));
        rig.World.Clock.Scale = 1;
        rig.Frames(60);
        Assert.Equal(["scaled!"], rig.Take("!"));
        // One unpaused second gives 50 physics steps; had the paused second counted, there would
        // be 100.
        Assert.Equal(50, rig.World.Clock.PhysicsSteps);
    }

    static IEnumerable<Wait> Later(Wait wait, Action act)
    {
        yield return wait;
        act();
    }
}
