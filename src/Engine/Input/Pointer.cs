namespace SparkleStreet.Engine.Input;

/// <summary>
/// The mouse or the first finger. The host reports what it does, in reference pixels from the top left; the next frame
/// delivers that to whatever was pressed.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander, in pixels, before the list under it takes it as a scroll.</summary>
    const float ScrollSlack = 24;

    readonly World world;
    readonly Queue<(Report What, Vec At)> reports = [];
    readonly HitTest hitTest;
    readonly List<Component> holders = [];
    ScrollView? scrollView;
    Vec reported = View.Pixels.Centre, pressedAt;
    bool held, scrolling, draggedThisFrame;

    internal Pointer(World world) => (this.world, hitTest) = (world, new HitTest(world));

    enum Report { Move, Press, Release, Wheel }

    /// <summary>In reference pixels from the top left.</summary>
    public Vec Pixel { get; private set; } = View.Pixels.Centre;

    /// <summary>In world units, through the camera.</summary>
    public Vec Position => world.Camera.ToWorld(Pixel);

    /// <summary>Whether the scene is being pressed. A press on the overlay layer does not count here.</summary>
    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool Moved { get; private set; }

    /// <summary>The control that was pressed last: how a handler shared by many buttons knows which one it serves.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The object that the present press began on.</summary>
    public SceneObject? Held => holders.Count > 0 ? holders[0].Owner : null;

    public void Move(Vec pixel) => reports.Enqueue((Report.Move, reported = View.Pixels.Clamp(pixel)));

    public void Press(Vec pixel) => reports.Enqueue((Report.Press, reported = View.Pixels.Clamp(pixel)));

    public void Release() => reports.Enqueue((Report.Release, reported));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Wheel(float notches) => reports.Enqueue((Report.Wheel, new Vec(0, notches)));

    /// <summary>The pointer in the space that an object lives in, which differs for things fixed to the screen.</summary>
    public Vec PositionFor(SceneObject thing) => world.Camera.ToWorld(Pixel, thing.FixedToScreen);

    /// <summary>What a press at this pixel would reach.</summary>
    public SceneObject? TargetAt(Vec pixel) => hitTest.At(pixel)?.Owner;

    internal void Advance()
    {
        WentDown = WentUp = Moved = draggedThisFrame = false;
        while (reports.TryDequeue(out var report))
        {
            switch (report.What)
            {
                case Report.Move: MoveTo(report.At); break;
                case Report.Press: Begin(report.At); break;
                case Report.Release: End(); break;
                case Report.Wheel: hitTest.ScrollViewFor(Pixel)?.Turn(report.At.Y); break;
            }
        }
        Drag();
    }

    internal void ForgetScene()
    {
        holders.RemoveAll(holder => holder.IsDestroyed);
        (scrollView, Selected) = (null, null);
    }

    void MoveTo(Vec pixel) => (Moved, Pixel) = (Moved || pixel != Pixel, pixel);

    void Begin(Vec pixel)
    {
        End();
        (Pixel, pressedAt, held, scrolling, Moved) = (pixel, pixel, true, false, false);
        var hit = hitTest.At(pixel);
        if (hit is null || Placement.Of(hit.Owner).Layer != Layer.Overlay) IsDown = WentDown = true;
        if (hit is null) return;

        if (hit is Control) Selected = hit.Owner;
        scrollView = hit is Control { KeepsDrag: true } ? null : hit.Owner.FindAbove<ScrollView>();
        scrollView?.Grab();
        holders.AddRange(hit.Owner.Components.Where(component => component is IPointerListener && component.Enabled));
        Tell(Callback.Pressed);
    }

    void Drag()
    {
        if (!held || draggedThisFrame) return;
        draggedThisFrame = true;
        if (!scrolling && scrollView is { CanScroll: true } && Pixel.DistanceTo(pressedAt) > ScrollSlack)
        {
            scrolling = true;
            foreach (var holder in holders) (holder as Control)?.Cancel();
        }
        if (scrolling) scrollView?.Follow();
        Tell(Callback.Dragged);
    }

    void End()
    {
        if (!held) return;
        if (Moved) Drag();
        (WentUp, IsDown, held) = (WentUp || IsDown, false, false);
        Tell(Callback.Released);
        holders.Clear();
        scrollView?.LetGo();
        scrollView = null;
    }

    void Tell(Callback callback)
    {
        for (var i = 0; i < holders.Count; i++)
            if (holders[i].Owner.IsLive) holders[i].Call(callback);
    }
}
