namespace SparkleStreet.Engine.Physics;

/// <summary>A shape that can be pressed and that reports what it touches. It follows its object's rotation and scale.</summary>
public abstract class Trigger : Component
{
    /// <summary>The box around the shape, in the object's own units.</summary>
    public abstract Box Bounds { get; }

    internal override bool Ticks => false;

    /// <summary>Counts switchings-on, so that off and on again between two steps is a new contact.</summary>
    internal int Life { get; private set; }

    internal abstract Shape Shape { get; }

    public bool Contains(Vec worldPoint) => Shape.Touches(Shape.Circle(worldPoint, 0));

    public bool Touches(Trigger other) => Shape.Touches(other.Shape);

    protected override void TurnedOn()
    {
        Life++;
        World.Contacts.Add(this);
    }

    protected override void TurnedOff() => World.Contacts.Remove(this);
}

public sealed class BoxTrigger(Box area) : Trigger
{
    public Box Area { get; set; } = area;
    public override Box Bounds => Area;

    internal override Shape Shape => Shape.Rectangle(Area, Owner.ToWorld);
}

public sealed class CircleTrigger(float radius, Vec centre = default) : Trigger
{
    public override Box Bounds => Box.Around(centre, Vec.All(2 * radius));

    internal override Shape Shape
    {
        get
        {
            var m = Owner.ToWorld;
            return Shape.Circle(centre.Through(m), radius * Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)));
        }
    }
}

/// <summary>Hears of the contacts of its object's triggers, even while it is disabled.</summary>
public interface IContactListener
{
    void ContactBegan(SceneObject other) { }

    /// <summary>On every physics step of a contact, the first included.</summary>
    void ContactHeld(SceneObject other) { }

    void ContactEnded(SceneObject other) { }
}
