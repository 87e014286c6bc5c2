namespace SparkleStreet.Content.RepairShop;

/// <summary>A place to decorate, with the picture for the button of each of its choices.</summary>
sealed record Decoration(DecorationSlot Slot, Picture[] Icons);

/// <summary>The grids, category bars and rings with which mended things are decorated. Each thing has three categories.</summary>
sealed class DecorationDesk(Stage stage, Decoration[] decorations)
{
    const int PerThing = 3;

    public DecorationSlot[] Slots => [.. decorations.Select(decoration => decoration.Slot)];

    DecoratingLevel Level => stage.World.Published<DecoratingLevel>()!;

    public SceneObject[] Grids()
    {
        Action<DecoratingLevel>[] handlers =
        [
            level => level.changeDec1(), level => level.changeDec2(), level => level.changeDec3(),
            level => level.changeDec4(), level => level.changeDec5(), level => level.changeDec6(),
            level => level.changeDec7(), level => level.changeDec8(), level => level.changeDec9(),
        ];
        var parked = Places.Grid - (0, 10);
        return [.. decorations.Select((each, i) => stage.Hud.Grid($"grid{i}", parked, each.Icons, () => handlers[i](Level)))];
    }

    /// <summary>A hidden bar of one thing's categories.</summary>
    public SceneObject Bar(string name, int thing)
    {
        Picture[] icons = [.. decorations.Skip(thing * PerThing).Take(PerThing).Select(decoration => decoration.Icons[0])];
        return stage.Hud.TabBar(name, Places.Tabs + (10, 0), icons, () => Level.decgridIn1(), first: thing * PerThing).Hidden();
    }

    /// <summary>The first thing's bar, with the other things' buttons hidden in the same places for a step to swap in.</summary>
    public SceneObject BarOfAll(string name)
    {
        var bar = Bar(name, thing: 0);
        for (var thing = 1; thing < decorations.Length / PerThing; thing++)
        {
            var other = Bar(name, thing);
            foreach (var tab in other[0][0].Children.ToArray()) tab.Hidden().MoveUnder(bar[0][0]);
            other.Destroy();
        }
        return bar;
    }

    /// <summary>The tab of the first bare slot or, once its grid is up, a choice in it.</summary>
    public SceneObject? NextToPress()
    {
        if (!Level.IsDecorating) return null;
        var tabs = Level.gridBtns[0][0].Children;
        for (var i = 0; i < tabs.Count; i++)
        {
            var (tab, category) = (tabs[i], tabs[i].Number);
            if (!tab.Active || decorations[category].Slot.dec.Active) continue;
            return Level.circle.Parent == tab ? Level.decGrids[category][0][0][2] : tab;
        }
        return null;
    }
}
