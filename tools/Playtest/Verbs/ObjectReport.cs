/*
 * Gathers what a dump tells of one scene object: its place, its tag, whether a press at its centre
 * would reach it, and the numbers and flags that reflection finds on its components.
 */
using System.Reflection;

namespace SparkleStreet.Playtest.Verbs;

/// <summary>A scene object, as a dump describes it.</summary>
sealed record ObjectReport(string Path, string Tag, double[] Box, bool Pressable, SortedDictionary<string, object?> Fields)
{
    public static ObjectReport Of(SceneObject thing)
    {
        var box = thing.PixelBox;
        var fields = new SortedDictionary<string, object?>(StringComparer.Ordinal);
        // Keys look like Slider.Value, and two components of one class share them, so the later
        // one's values stand.
        foreach (var component in thing.Components)
            foreach (var (name, value) in NumbersAndFlags(component)) fields[$"{component.GetType().Name}.{name}"] = value;

        return new ObjectReport(
            thing.Path,
            thing.Tag,
            [.. new[] { box.MinX, box.MinY, box.Width, box.Height }.Select(number => Math.Round(number, 1))],
            View.Pixels.Contains(box.Centre) && thing.World.Pointer.TargetAt(box.Centre) == thing,
            fields);
    }

    static IEnumerable<(string Name, object? Value)> NumbersAndFlags(Component component)
    {
        foreach (var member in component.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            // Skips what Component itself declares, except Enabled. Strings, enums and other
            // structs fall out below, as they are not primitive, and so do indexers, whose getters
            // take parameters.
            if (member.DeclaringType == typeof(Component) && member.Name != nameof(Component.Enabled)) continue;
            if (member is FieldInfo { FieldType.IsPrimitive: true } field)
                yield return (field.Name, field.GetValue(component));
            else if (member is PropertyInfo { PropertyType.IsPrimitive: true } property
                && property.GetMethod?.GetParameters() is [])
                yield return (property.Name, property.GetValue(component));
        }
    }
}
