namespace SparkleStreet.Engine.Ui;

/// <summary>
/// A window, <see cref="Control.Area"/>, onto a longer row or column that is dragged, flung or wheeled along.
/// Everything under its object is clipped to the window.
/// </summary>
public sealed class ScrollView : Control
{
    const float WheelStride = 1.2f, Friction = 0.92f;

    Vec grabbedAt;
    float speed;
    bool grabbed;

    /// <summary>The child that is moved.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>The box around the content, in the content's own units.</summary>
    public required Box Extent { get; set; }

    /// <summary>Whether the player may scroll along each axis.</summary>
    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Follows the view, and moves it when it is set.</summary>
    public ScrollBar? Bar { get; init; }

    /// <summary>0 shows the left end or the bottom, 1 the right end or the top.</summary>
    public float Progress
    {
        get => Range > 0 ? Math.Clamp((Origin - Along(Content.LocalPosition)) / Range, 0, 1) : 0;
        set
        {
            value = Math.Clamp(value, 0, 1);
            Place(value);
            Bar?.Value = value;
        }
    }

    /// <summary>The view scrolls along the axis on which the content overhangs most.</summary>
    public bool IsRow => Extent.Width - Bounds.Width >= Extent.Height - Bounds.Height;

    /// <summary>How far the content can travel, in units.</summary>
    public float Range => Math.Max(0, Along(Extent.Size - Bounds.Size));

    public bool CanScroll => Enabled && Range > 0 && (IsRow ? Horizontal : Vertical);

    float Origin => IsRow ? Bounds.MinX - Extent.MinX : Bounds.MinY - Extent.MinY;

    protected override void Created()
    {
        if (Bar is null) return;
        Bar.OnChange.Add(() => Place(Bar.Value));
        Place(Bar.Value);
    }

    protected override void Frame()
    {
        if (grabbed || Math.Abs(speed) < 0.002f) return;
        Shift(speed *= Friction);
    }

    internal void Grab() => (grabbedAt, speed, grabbed) = (Owner.ToLocal(Pointer.PositionFor(Owner)), 0, true);

    internal void Follow()
    {
        var at = Owner.ToLocal(Pointer.PositionFor(Owner));
        var step = Along(at - grabbedAt);
        (speed, grabbedAt) = (CanScroll ? (speed + step) / 2 : 0, at);
        Shift(step);
    }

    internal void LetGo() => grabbed = false;

    internal void Turn(float notches) => Shift(notches * (IsRow ? WheelStride : -WheelStride));

    void Shift(float units)
    {
        if (CanScroll) Progress -= units / Range;
    }

    void Place(float progress)
    {
        if (Range <= 0) return;
        var along = Origin - progress * Range;
        Content.LocalPosition = IsRow ? Content.LocalPosition with { X = along } : Content.LocalPosition with { Y = along };
    }

    float Along(Vec vector) => IsRow ? vector.X : vector.Y;
}
