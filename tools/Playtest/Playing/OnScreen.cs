using SparkleStreet.Game.Levels;

namespace SparkleStreet.Playtest.Playing;

/// <summary>An object as the player meets it: where it is, in reference pixels, and whether a press would get to it.</summary>
public static class OnScreen
{
    /// <summary>Shares of a box's width and height at which to try a press, the middle first.</summary>
    static readonly Vec[] Probes =
    [
        .. Enumerable.Range(0, 49).Select(i => new Vec(i % 7 - 3, i / 7 - 3) * 0.14f).OrderBy(probe => probe.LengthSquared),
    ];

    extension(SceneObject thing)
    {
        public Vec Pixel => thing.World.Camera.ToPixel(thing.Position, thing.FixedToScreen);

        /// <summary>The box around its control, its trigger or its picture, whichever it has first.</summary>
        public Box PixelBox => thing.InPixels(
            thing.Find<Control>()?.Bounds is { Width: > 0 } area ? area
                : thing.RunningTrigger?.Bounds ?? thing.Find<Visual>()?.Bounds ?? thing.Find<Trigger>()?.Bounds ?? default);

        /// <summary>Where it touches others: the middle of its trigger, or its position if it has none.</summary>
        public Vec ContactPixel => thing.InPixels((thing.RunningTrigger ?? thing.Find<Trigger>())?.Bounds ?? default).Centre;

        public Trigger? RunningTrigger => thing.Components.OfType<Trigger>().FirstOrDefault(trigger => trigger.IsRunning);

        internal bool IsLockedTool => thing.Find<DragTool>() is { isStop: true };

        /// <summary>It would answer a press, if the press got to it.</summary>
        public bool IsArmed => thing.IsLive && thing.Components.Any(component => component switch
        {
            Blocker or ScrollView => false,
            Control control => control is { IsRunning: true, Responds: true, TakesPresses: true },
            IPointerListener => component.IsRunning && thing.RunningTrigger is not null && !thing.IsLockedTool,
            _ => false,
        });

        /// <summary>A pixel at which a press lands on it; null if it is off, covered or out of sight.</summary>
        public Vec? PressPoint
        {
            get
            {
                var box = thing.PixelBox.Intersect(View.Pixels);
                if (!thing.IsLive || box.Width <= 0 || box.Height <= 0) return null;
                foreach (var probe in Probes)
                {
                    var pixel = box.Centre + new Vec(probe.X * box.Width, probe.Y * box.Height);
                    if (thing.World.Pointer.TargetAt(pixel) == thing) return pixel;
                }
                return null;
            }
        }

        /// <summary>The list that has to be scrolled to bring its middle into view, if there is one and it can be.</summary>
        public ScrollView? ListHidingIt =>
            thing.Parent?.FindAbove<ScrollView>() is { CanScroll: true } list
            && list.Owner.PixelBox.Intersect(View.Pixels) is { Width: > 0, Height: > 0 } window
            && !window.Contains(thing.PixelBox.Centre)
            && thing.World.Pointer.TargetAt(window.Centre)?.IsWithin(list.Owner) == true ? list : null;

        /// <summary>Armed, and in reach of the pointer, if need be after scrolling.</summary>
        public bool CanBeUsed => thing.IsArmed && (thing.ListHidingIt is not null || thing.PressPoint is not null);

        Box InPixels(Box own) => own.Through(thing.ToWorld * thing.World.Camera.Projection(thing.FixedToScreen));
    }
}
