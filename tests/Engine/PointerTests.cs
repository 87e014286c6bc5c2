/*
 * Checks how pointer input finds its way to buttons, listeners and a scrolling list. Presses,
 * moves and wheel turns wait on the pointer until the rig runs a frame, and what they cause lands
 * in the rig's log, which Take reads and empties. Clicks of the test's buttons go to that same
 * log.
 */
namespace SparkleStreet.Tests.Engine;

public class PointerTests
{
    readonly Rig rig = new();

    Pointer Pointer => rig.World.Pointer;

    [Fact]
    public void A_press_goes_to_controls_before_triggers_then_to_the_topmost_and_passes_whatever_does_not_listen()
    {
        // The deaf one has the highest order, 9, but is passed over because its listener is off.
        var (front, back, deaf) = (rig.Listener("front"), rig.Listener("back"), rig.Listener("deaf"));
        (front.Owner.Order, deaf.Owner.Order, deaf.Enabled) = (1, 9, false);
        var button = Button(rig.Add("button"));
        button.Owner.Order = -5;
        var group = button.Owner.Add(new UiGroup());

        (Action Change, string[] Heard)[] steps =
        [
            (() => { }, ["button pressed"]),
            (() => group.Interactable = false, []),
            (() => group.TakesPresses = false, ["front pressed"]),
            (front.Owner.Hide, ["back pressed"]),
        ];
        // The changes add up from step to step. A group that is not interactable still swallows
        // the press, so nothing is heard until it stops taking presses too.
        foreach (var (change, heard) in steps)
        {
            change();
            rig.Tap(Vec.Zero);
            Assert.Equal(heard, rig.Take("pressed"));
        }
    }

    [Fact]
    public void A_whole_gesture_inside_one_frame_is_delivered_with_one_drag_and_clamped_to_the_view()
    {
        rig.Listener("tool");
        rig.Frames(1);
        rig.Take();
        Pointer.Press(View.Pixels.Centre);
        Pointer.Move((400, 700));
        Pointer.Move((9000, -50));
        Pointer.Release();
        rig.Frames(1);

        Assert.Equal(["tool pressed", "tool dragged", "tool released"], rig.Take());
        // The pointer ends beyond the top right and is held to that corner, (3.6, 6.4).
        Assert.True(Pointer.WentDown && Pointer.WentUp && Pointer.Position.IsAt((3.6, 6.4)));
    }

    [Fact]
    public void An_overlay_keeps_its_place_under_a_zoom_and_keeps_its_presses_from_the_scene()
    {
        var overlay = Button(rig.Add("overlay", (3, 0))).Owner;
        (overlay.Layer, overlay.FixedToScreen, rig.World.Camera.HalfHeight) = (Layer.Overlay, true, 16);
        // A half height of 16 is 2.5 times the usual 6.4, so an overlay fixed at x = 3 on the
        // screen is found at 7.5 in the scene.
        rig.Tap((7.5, 0));

        Assert.Equal(["overlay pressed"], rig.Take());
        Assert.False(Pointer.WentDown);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_without_clicking_and_what_it_clips_cannot_be_pressed()
    {
        var window = rig.Add("window");
        var (content, bar) = (window.AddChild("content"), rig.Add("bar").Add(new ScrollBar()));
        window.Add(new ScrollView
        {
            Content = content,
            Area = Box.OfSize(4, 2),
            Extent = new(-2, -1, 6, 1),
            Horizontal = true,
            Bar = bar,
        });
        Button(content.AddChild("near", (1, 0)));
        Button(content.AddChild("far", (3, 0)));

        rig.Tap((3, 0));
        // The content is 8 wide in a window of 4, which leaves 4 to scroll. Dragging 2 to the left
        // gives a bar value of 0.5 and brings the far button from 3 to 1.
        rig.Drag((1, 0), (-1, 0));
        Assert.Empty(rig.Take());
        Assert.Equal(0.5f, bar.Value, 0.01f);
        rig.Tap((1, 0));
        Assert.Equal(["far pressed"], rig.Take());

        Pointer.Wheel(-20);
        rig.Frames(1);
        Assert.Equal(-4, content.Position.X);
        bar.Value = 0.25f;
        Assert.Equal(-1, content.Position.X);
    }

    Button Button(SceneObject thing) =>
        thing.Add(new Button { Area = Box.OfSize(1, 1), OnClick = [() => rig.Heard.Add($"{Pointer.Selected!.Name} pressed")] });
}
