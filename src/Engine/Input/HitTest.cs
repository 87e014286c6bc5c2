namespace SparkleStreet.Engine.Input;

/// <summary>
/// Decides what a press reaches: the topmost control, or failing that the topmost trigger that someone listens to.
/// </summary>
internal sealed class HitTest(World world)
{
    public Component? At(Vec pixel)
    {
        var control = Topmost(pixel, found => found is Control { TakesPresses: true }, within: null);

        // A list's own area lies behind the things in it, triggers included.
        return control is null or ScrollView ? Topmost(pixel, IsPressable, control?.Owner) ?? control : control;
    }

    /// <summary>The list under the pointer; over anything else, a list that no panel covers.</summary>
    public ScrollView? ScrollViewFor(Vec pixel) =>
        At(pixel)?.Owner.FindAbove<ScrollView>() ?? world.Scene.All<ScrollView>().LastOrDefault(list =>
            world.Camera.ToPixel(list.Owner.Position, list.Owner.FixedToScreen) is var centre
            && View.Pixels.Contains(centre) && At(centre)?.Owner.IsWithin(list.Owner) == true);

    static bool IsPressable(Component found) =>
        found is Trigger
        && found.Owner.Components.Any(component => component is IPointerListener and not Control && component.Enabled);

    Component? Topmost(Vec pixel, Func<Component, bool> qualifies, SceneObject? within)
    {
        (Component? Found, long Rank) best = (null, long.MinValue);
        foreach (var root in within is null ? world.Scene.Roots : [within]) Search(root);
        return best.Found;

        void Search(SceneObject thing)
        {
            if (!thing.IsLive) return;
            for (var i = 0; i < thing.Components.Count; i++)
            {
                var found = thing.Components[i];
                if (!found.IsRunning || !qualifies(found)) continue;
                var point = world.Camera.ToWorld(pixel, thing.FixedToScreen);
                if (!(found is Trigger trigger ? trigger.Contains(point) : ((Control)found).Contains(point))) continue;
                var placement = Placement.Of(thing);
                if (placement.Clip?.Contains(point) != false && placement.Rank >= best.Rank) best = (found, placement.Rank);
            }
            for (var i = 0; i < thing.Children.Count; i++) Search(thing.Children[i]);
        }
    }
}
