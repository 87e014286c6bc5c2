namespace SparkleStreet.Playtest.Playing;

// What one finger does. Positions are reference pixels from the top left.
public partial class Player
{
    /// <summary>Pixels a frame: a brisk hand, yet slow enough not to jump over a small trigger.</summary>
    const float Stride = 20;
    const int MostSwipes = 30;

    static readonly Query AdCloseButtons = new("the card's close button", thing =>
        thing.Name.Contains("close", StringComparison.OrdinalIgnoreCase) && Placement.Of(thing).Layer == Layer.Overlay);

    public void PressAt(Vec pixel)
    {
        World.Pointer.Press(pixel);
        Frames(1);
    }

    /// <summary>Jumps to a pixel in one frame.</summary>
    public void MoveTo(Vec pixel)
    {
        World.Pointer.Move(pixel);
        Frames(1);
    }

    /// <summary>Travels to a pixel at the speed of a hand.</summary>
    public void SlideTo(Vec pixel)
    {
        while (!StepTowards(pixel)) { }
    }

    public void Release()
    {
        World.Pointer.Release();
        Frames(1);
    }

    public void TapAt(Vec pixel)
    {
        PressAt(pixel);
        Frames(3);
        Release();
    }

    /// <summary>Presses the first match that a press can land on, after scrolling it into view, and keeps holding it.</summary>
    public SceneObject Press(Query query)
    {
        CloseAd();
        var matches = All(query);
        var thing = matches.Find(match => match.CanBeUsed) ?? matches.Find(match => match.PressPoint is not null);
        if (thing is not null) ScrollTo(thing);
        PressAt(thing?.PressPoint ?? throw new PlaytestException($"\"{query}\" cannot be pressed in \"{Scene}\"."));
        return thing;
    }

    public void Tap(Query query)
    {
        Press(query);
        Frames(3);
        Release();
    }

    /// <summary>Closes the advertising card, if it shows.</summary>
    public bool CloseAd()
    {
        if (All(AdCloseButtons).Select(button => button.PressPoint).FirstOrDefault(point => point is not null) is not { } pixel)
            return false;
        TapAt(pixel);
        return true;
    }

    /// <summary>One frame of travel; true on arrival, or as near as the edge of the view allows.</summary>
    bool StepTowards(Vec pixel)
    {
        var goal = View.Pixels.Clamp(pixel.Flat);
        var next = World.Pointer.Pixel.StepTo(goal, Stride);
        MoveTo(next);
        return next == goal;
    }

    void ScrollTo(SceneObject thing)
    {
        for (var swipes = 0; swipes < MostSwipes && thing.ListHidingIt is { } list; swipes++)
        {
            var window = list.Owner.PixelBox.Intersect(View.Pixels);
            if (GripOn(list, window) is not { } grip) return;
            PressAt(grip);
            var way = window.Centre - thing.PixelBox.Centre;
            SlideTo(grip + (list.IsRow ? new Vec(way.X, 0) : new Vec(0, way.Y)));
            Frames(10); // Resting before letting go keeps the list from being flung.
            Release();
        }
    }

    /// <summary>A place near the middle of a list at which a drag scrolls it instead of picking something up.</summary>
    Vec? GripOn(ScrollView list, Box window) => Enumerable.Range(0, 121)
        .Select(i => window.Centre + new Vec((i % 11 - 5) * window.Width, (i / 11 - 5) * window.Height) / 11)
        .OrderBy(window.Centre.DistanceTo)
        .Where(pixel => World.Pointer.TargetAt(pixel) is { } hit
            && hit.IsWithin(list.Owner) && hit.Find<Control>() is ScrollView or Button)
        .Cast<Vec?>()
        .FirstOrDefault();
}
