using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>Leads through the teeth studio: one thing from the open tab, then a tab not yet tried, then the tick.</summary>
sealed class TeethTour
{
    readonly Level2Manager level;
    readonly SceneObject tabs, tick;
    readonly SceneObject[] firstTargets;
    readonly bool[] tried;

    public TeethTour(Stage stage, Level2Manager level, SceneObject tabs, SceneObject[] firstTargets, SceneObject tick)
    {
        (this.level, this.tabs, this.firstTargets, this.tick) = (level, tabs, firstTargets, tick);
        tried = new bool[tabs.Children.Count];
        stage.StepDone.Add(() => tried[level.current] = true);
    }

    public Errand? Next()
    {
        // While an item is held, the controller shows a hand of its own.
        if (level.levelUp.Active || level.World.Pointer.IsDown) return null;
        var open = level.current;
        if (tried[open]) return new Errand(Array.IndexOf(tried, false) is var next and >= 0 ? tabs[next] : tick);
        if (level.brush.Active) return new Errand(level.brush, level.teeth[1]);
        var item = level.decGrids[open][0][2];
        return item.InView ? new Errand(item, open < firstTargets.Length ? firstTargets[open] : null) : null;
    }
}
