namespace SparkleStreet.Engine.Ui;

/// <summary>Fades, or switches off, everything on and under its object at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>If false, controls still catch presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>If false, presses pass through to what lies behind.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>If true, the groups further up have no say here.</summary>
    public bool StandsAlone { get; set; }

    internal override bool Ticks => false;

    internal static bool Allows(SceneObject? thing, Func<UiGroup, bool> test)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing.Find<UiGroup>() is not { Enabled: true } group) continue;
            if (!test(group)) return false;
            if (group.StandsAlone) break;
        }
        return true;
    }
}
