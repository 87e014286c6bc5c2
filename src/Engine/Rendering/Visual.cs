namespace SparkleStreet.Engine.Rendering;

/// <summary>A component that is drawn, at its object's layer and order.</summary>
public abstract class Visual : Component
{
    /// <summary>The box around what is drawn, in the object's own units.</summary>
    public abstract Box Bounds { get; }

    internal override bool Ticks => false;
}
