using SparkleStreet.Content.NailStudio;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.Boutique;

/// <summary>Leads round the boutique: an item of the open tab onto the animal, then a tab not tried yet, then the tick.</summary>
sealed class BoutiqueTour
{
    const int LipTab = 5;

    readonly DressUpManager level;
    readonly Customer[] animals;
    readonly SceneObject tabs, tick;
    readonly bool[] tried;

    public BoutiqueTour(Stage stage, DressUpManager level, Customer[] animals, SceneObject tabs, SceneObject tick)
    {
        (this.level, this.animals, this.tabs, this.tick) = (level, animals, tabs, tick);
        tried = new bool[tabs.Children.Count];
        stage.StepDone.Add(() => tried[OpenTab] = true);
    }

    /// <summary>The tab whose grid is in, or the first before any tab is pressed, since its grid stands in place.</summary>
    int OpenTab => Math.Max(0, Array.FindIndex(level.DecoGrid, grid => grid.Find<ScrollView>() == level.CurrentGrid));

    public Errand? Next()
    {
        // While an item is held the copy is at the finger; the guide shows only where it is wanted.
        if (level.levelUp.Active || level.World.Pointer.IsDown) return null;
        var open = OpenTab;
        if (level.lipstick is { Touchable: true, IsLocked: false } lipstick && lipstick.InView)
            return Errand.FirstLeft(level.lipMask.Children) is { } point ? new Errand(lipstick, point) : null;
        if (tried[open]) return new Errand(Array.IndexOf(tried, false) is var next and >= 0 ? tabs[next] : tick);

        var item = level.DecoGrid[open][0][2];
        if (!item.InView) return null;
        return open == LipTab ? new Errand(item) : new Errand(item, animals[level.currentAnimal].Targets[open]);
    }
}
