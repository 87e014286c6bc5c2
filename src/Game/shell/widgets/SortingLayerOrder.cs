namespace SparkleStreet.Game.Shell;

/// <summary>Lifts its object's effect onto the particle layer.</summary>
public sealed class SortingLayerOrder : Component
{
    protected override void Started() => Owner.Layer = Layer.Particle;
}
