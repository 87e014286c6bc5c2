namespace SparkleStreet.Game.Kit;

/// <summary>A name is the only link between a pressed object and its data, so the kit names what it is given.</summary>
internal static class ItemNames
{
    public static void NameByIndex(SceneObject[] things)
    {
        for (var i = 0; i < things.Length; i++) things[i].Name = $"{i}";
    }

    /// <summary>Deals the items out to groups of the given sizes, in order, as "DragObjects-group-index".</summary>
    public static void NameByGroup(SceneObject[] items, int[] sizes, ref int curStep, ref int prevStep)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (curStep >= 1) prevStep = sizes.Take(curStep).Sum();
            if (i >= sizes[curStep] + prevStep) curStep++;
            items[i].Name = $"DragObjects-{curStep}-{i}";
        }
    }

    /// <summary>The two numbers that end a name: group and index for a dropped item, index and group for a slot's.</summary>
    public static (int, int) NumbersOf(SceneObject item) =>
        item.Name.Split('-') is [.., var first, var second]
            ? (int.Parse(first), int.Parse(second))
            : throw new FormatException($"The name of {item.Path} does not end in two numbers.");

    /// <summary>The tool numbers of a cleaning order, one for each digit.</summary>
    public static int[] Digits(string order) => [.. order.Select(digit => digit - '0')];
}
