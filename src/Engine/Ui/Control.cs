namespace SparkleStreet.Engine.Ui;

/// <summary>A piece of user interface that takes presses in a rectangle. Controls come before triggers.</summary>
public abstract class Control : Component, IPointerListener
{
    /// <summary>Where it can be pressed, in the object's own units; if unset, wherever its sprite is.</summary>
    public Box? Area { get; set; }

    public Box Bounds => Area ?? Owner.Find<Visual>()?.Bounds ?? default;

    /// <summary>False if a group above it lets presses through.</summary>
    public bool TakesPresses => UiGroup.Allows(Owner, group => group.TakesPresses);

    /// <summary>False if it, or a group above it, is switched off.</summary>
    public bool Responds => Enabled && UiGroup.Allows(Owner, group => group.Interactable);

    /// <summary>True if a drag that starts here is not handed over to a list around it.</summary>
    internal virtual bool KeepsDrag => false;

    /// <summary>Whether the present press began here and still counts.</summary>
    protected bool IsHeld { get; private set; }

    public bool Contains(Vec worldPoint) => Owner.Covers(Bounds, worldPoint);

    void IPointerListener.Pressed()
    {
        IsHeld = Responds;
        if (IsHeld) Pressed();
    }

    void IPointerListener.Dragged()
    {
        if (IsHeld) Dragged();
    }

    void IPointerListener.Released()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Released();
    }

    internal void Cancel() => IsHeld = false;

    protected virtual void Pressed() { }

    protected virtual void Dragged() { }

    protected virtual void Released() { }
}

/// <summary>Swallows presses, so that nothing behind a panel can be reached.</summary>
public sealed class Blocker : Control;
