namespace SparkleStreet.Engine.Rendering;

/// <summary>Sorting layers, from back to front.</summary>
public enum Layer
{
    Scene,
    Particle,

    /// <summary>A scene's own buttons and panels.</summary>
    Hud,

    /// <summary>What comes over any scene, and keeps its presses from it.</summary>
    Overlay,
}

/// <summary>What an object inherits from its ancestors about where and how it shows. The clip is in world units.</summary>
public readonly record struct Placement(Layer Layer, int Order, float Alpha, Box? Clip)
{
    internal static Placement Root => new(Layer.Scene, 0, 1, null);

    /// <summary>Higher is nearer the front.</summary>
    internal long Rank => ((long)Layer << 32) + Order;

    public static Placement Of(SceneObject thing) => (thing.Parent is null ? Root : Of(thing.Parent)).Into(thing);

    internal Placement Into(SceneObject child)
    {
        var (alpha, clip) = (Alpha, Clip);
        for (var i = 0; i < child.Components.Count; i++)
        {
            switch (child.Components[i])
            {
                case UiGroup { Enabled: true } group:
                    alpha = group.StandsAlone ? group.Alpha : alpha * group.Alpha;
                    break;
                case ScrollView list:
                    var window = list.Bounds.Through(child.ToWorld);
                    clip = clip?.Intersect(window) ?? window;
                    break;
            }
        }
        return new Placement(child.Layer ?? Layer, child.Order ?? Order, alpha, clip);
    }
}
