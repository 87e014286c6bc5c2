namespace SparkleStreet.Engine.Ui;

/// <summary>Clicks when it is pressed and released in the same place. It is drawn a little smaller while it is held.</summary>
public class Button : Control
{
    /// <summary>Small hands slip: a release this many pixels from the press is a click even if it is off the button.</summary>
    const float Slip = 40;

    Vec pressedAt;

    public SceneEvent OnClick { get; init; } = [];

    /// <summary>Fired at the press itself, for an answer that should not wait for the release.</summary>
    public SceneEvent OnPress { get; init; } = [];

    /// <summary>Whether it shrinks under the finger. Turn it off for a button that is part of a larger picture.</summary>
    public bool Dips { get; init; } = true;

    internal bool IsDipped => Dips && IsHeld;

    protected virtual void Clicked() => OnClick.Fire();

    protected override void Pressed()
    {
        pressedAt = Pointer.Pixel;
        OnPress.Fire();
    }

    protected override void Released()
    {
        if (Responds && (Contains(Pointer.PositionFor(Owner)) || Pointer.Pixel.DistanceTo(pressedAt) <= Slip)) Clicked();
    }

    protected override void TurnedOff() => Cancel();
}

/// <summary>A button that flips a switch and shows its state with one of two pictures.</summary>
public sealed class Toggle(Picture on, Picture off) : Button
{
    public SceneEvent OnChange { get; init; } = [];

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Owner is null) return;
            ShowState();
            OnChange.Fire();
        }
    }

    protected override void Created() => ShowState();

    protected override void Clicked()
    {
        IsOn = !IsOn;
        base.Clicked();
    }

    void ShowState() => Owner.Sprite.Picture = IsOn ? on : off;
}
