namespace SparkleStreet.Engine.Ui;

/// <summary>A value from 0 to 1, shown by a filling picture, a knob or both. With an area it can be dragged.</summary>
public class Slider : Control
{
    public Slider() => Area = default(Box);

    public Sprite? Filling { get; init; }
    public SceneObject? Knob { get; init; }

    /// <summary>Where the knob is at 0 and at 1, in the slider's own units.</summary>
    public (Vec From, Vec To) Travel { get; init; }

    public SceneEvent OnChange { get; init; } = [];

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value) return;
            field = value;
            ShowValue();
            if (Owner is not null) OnChange.Fire();
        }
    }

    internal override bool KeepsDrag => true;

    protected override void Created() => ShowValue();

    protected override void Dragged()
    {
        var (way, reached) = (Travel.To - Travel.From, Owner.ToLocal(Pointer.PositionFor(Owner)) - Travel.From);
        if (way.LengthSquared > 0) Value = (reached.X * way.X + reached.Y * way.Y) / way.LengthSquared;
    }

    protected override void Pressed() => Dragged();

    void ShowValue()
    {
        Filling?.Fill = Value;
        Knob?.LocalPosition = Vec.Lerp(Travel.From, Travel.To, Value);
    }
}

/// <summary>The position of a <see cref="ScrollView"/>: 0 shows the left end or the bottom, 1 the right end or the top.</summary>
public sealed class ScrollBar : Slider;
