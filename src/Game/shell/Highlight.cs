namespace SparkleStreet.Game.Shell;

/// <summary>Marks the chosen one of a row of buttons by making it a little larger.</summary>
public static class Highlight
{
    /// <summary><paramref name="enlarged"/> remembers the larger size, by which the button already chosen is known.</summary>
    public static void Enlarge(SceneObject chosen, SceneObject parent, ref Vec enlarged)
    {
        var common = chosen.Scale;
        if (common.IsAt(enlarged)) return;
        foreach (var sibling in parent.Children) sibling.Scale = common;
        chosen.Scale = enlarged = common + Vec.All(0.1f);
    }
}
