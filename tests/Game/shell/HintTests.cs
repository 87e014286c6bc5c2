/*
 * Runs the small components that draw the eye to an object, such as pulses, floats, spins and a
 * heartbeat, on a bare Rig without a level. Each test adds components to a thing, advances a
 * number of frames and compares the transform with the value due at that time. Sixty frames make
 * one second.
 */
using SparkleStreet.Tests.Engine;

namespace SparkleStreet.Tests.Game.Shell;

public class HintTests
{
    readonly Rig rig = new();
    readonly SceneObject thing;

    public HintTests() => thing = rig.Add("thing");

    [Fact]
    public void Switching_the_pulse_off_freezes_a_move_too_and_switching_it_on_resumes_both()
    {
        var pulse = thing.Add(new ScaleHelper2 { FinalScale = Vec.All(2) });
        thing.MoveTo((4, 0), 1);
        rig.Frames(30);
        // Half of the one-second move and pulse is done, at (2, 0) and 1.5. The next 60 frames
        // would finish both if either still ran.
        pulse.Enabled = false;
        rig.Frames(60);
        Assert.True(thing.Position.IsAt((2, 0)) && thing.Scale.IsAt(Vec.All(1.5f)));

        pulse.Enabled = true;
        rig.Frames(60);
        Assert.Equal((new Vec(4, 0), Vec.All(2)), (thing.Position, thing.Scale));
    }

    [Fact]
    public void The_other_tween_hints_reach_their_goals()
    {
        var child = rig.Add("parent", (1, 1)).AddChild("child");
        child.Add(new MoveHelperGenZ { FinalScale = (2, 0) });
        child.Add(new RotateHelper { FinalScale = (0, 0, 30), delay = 0.5f });
        child.Add(new ScaleHelper { FinalScale = Vec.Zero });
        // The turn has a delay of 0.5 s, so at 30 frames it is still at 0 while the scale is
        // halfway.
        rig.Frames(30);
        Assert.Equal((0, 0.5f), (MathF.Round(child.Rotation), MathF.Round(child.Scale.X, 2)));
        rig.Frames(60);
        // The move's goal is local, so (2, 0) under a parent at (1, 1) ends at (3, 1). The scale
        // ends at one, not at FinalScale.
        Assert.Equal((new Vec(3, 1), 30, Vec.One), (child.Position, child.Rotation, child.Scale));
    }

    [Fact]
    public void The_heartbeat_never_stops_for_rounding_or_for_having_been_hidden_while_on_or_off()
    {
        // Two hundred different starting scales give rounding many chances to make a beat miss its
        // turning point.
        var hearts = Enumerable.Range(1, 200).Select(n => rig.Add($"{n}")).ToList();
        foreach (var heart in hearts)
        {
            heart.Scale = (heart.Number * 0.013, heart.Number * 0.013, 1);
            heart.Add(new HeartBeatAnimationEffect { intensity = 2.3f });
        }
        rig.Frames(14);
        // The first heart is hidden while its beat is on, the second while its beat is off; both
        // must be beating again later.
        hearts[0].Hide();
        hearts[0].Show();
        var switchedOff = hearts[1].Get<HeartBeatAnimationEffect>();
        switchedOff.Enabled = false;
        hearts[1].Hide();
        hearts[1].Show();
        switchedOff.Enabled = true;
        rig.Frames(300);

        var before = hearts.Select(heart => heart.Scale).ToList();
        rig.Frames(12);
        Assert.All(hearts, (heart, i) => Assert.True(heart.Scale.X != before[i].X && heart.Scale.Z == 1));
    }

    [Fact]
    public void The_steady_hints_pulse_float_and_spin_by_the_clock()
    {
        var pulsate = thing.Add(new Pulsate());
        thing.Add(new Floating { Horizontal = true });
        thing.Add(new Rotate { speed = 2 });
        rig.Frames(60);
        // After one second the scale follows 1 + 0.1 cos 4 and the height 0.5 sin 2; the float
        // runs along Y even with Horizontal set. Speed 2 turns 100 degrees, so 50 for each unit of
        // speed.
        Assert.True(thing.Scale.IsAt(Vec.All(1 + 0.1f * MathF.Cos(4))) && thing.Position.IsAt((0, 0.5 * Math.Sin(2))));
        Assert.Equal(100, thing.Rotation);

        pulsate.StopPulsate();
        rig.Frames(1);
        Assert.Equal(Vec.One, thing.Scale);
    }
}
