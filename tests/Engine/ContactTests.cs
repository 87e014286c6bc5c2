/*
 * Checks how triggers report that they meet, hold and leave one another, and how turned and scaled
 * shapes overlap. The rig's listeners write what happens to them into a log; frames must run
 * before contacts reach it, and Take reads it and empties it.
 */
namespace SparkleStreet.Tests.Engine;

public class ContactTests
{
    readonly Rig rig = new();

    [Fact]
    public void A_contact_begins_once_holds_on_every_step_and_begins_anew_when_a_trigger_is_switched_off_and_on()
    {
        var (tool, dirt) = (rig.Listener("tool"), Target("dirt", (0.5, 0)));
        // This switches off the listener and not its trigger, and the contacts are still expected.
        tool.Enabled = false;
        rig.Frames(60);
        // Sixty frames give 51 reports, one meeting and 50 holds, because contacts come by physics
        // step and not by frame.
        Assert.Equal(["tool meets dirt", .. Enumerable.Repeat("tool holds dirt", 50)], rig.Take("dirt"));

        dirt.Enabled = false;
        dirt.Enabled = true;
        rig.Frames(2);
        Assert.Single(rig.Take("meets"));

        tool.Owner.Position = (5, 0);
        rig.Frames(2);
        Assert.Equal(["tool leaves dirt"], rig.Take());
    }

    [Fact]
    public void Nothing_more_is_delivered_in_a_step_once_a_trigger_has_gone_off()
    {
        var tool = rig.Listener("tool");
        tool.OnContact = _ => tool.Owner.Trigger.Enabled = false;
        Target("item1", (0.2, 0));
        Target("item2", (0.3, 0));
        rig.Frames(2);
        Assert.Equal(["tool meets item1"], rig.Take("item"));
    }

    [Fact]
    public void The_parts_of_one_tool_do_not_touch_each_other()
    {
        var tool = rig.Listener("tool").Owner;
        rig.Listener("tip", parent: tool);
        rig.Listener("handle", parent: tool);
        rig.Frames(2);
        Assert.Empty(rig.Take("meets"));
    }

    [Theory]
    [InlineData(0, 1, 1.9, 0, true)]
    [InlineData(90, 1, 1.9, 0, false)]
    [InlineData(45, 1, 1.2, 1.2, true)]
    [InlineData(45, 1, 1.2, -1.2, false)]
    [InlineData(0, 0.5, 1.9, 0, false)]
    [InlineData(0, -1, 1.9, 0, true)]
    public void A_box_follows_rotation_and_scale(float degrees, float scale, double x, double y, bool touches)
    {
        var plank = rig.Add("plank").Add(new BoxTrigger(Box.OfSize(4, 0.2f)));
        (plank.Owner.Rotation, plank.Owner.Scale) = (degrees, Vec.All(scale));
        // Unscaled, the plank reaches x = 2 and touches a circle at 1.9; at scale 0.5 it ends at
        // 1, short of the circle's edge at 1.7.
        Assert.Equal(touches, plank.Touches(Target("circle", (x, y))));
        Assert.Equal(touches, plank.Touches(rig.Add("box", (x, y)).Add(new BoxTrigger(Box.OfSize(0.3f, 0.3f)))));
    }

    Trigger Target(string name, Vec at) => rig.Add(name, at).Add(new CircleTrigger(0.2f));
}
