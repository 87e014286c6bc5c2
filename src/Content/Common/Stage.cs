namespace SparkleStreet.Content.Common;

/// <summary>The scene being built.</summary>
public sealed class Stage(World world)
{
    public World World => world;
}
