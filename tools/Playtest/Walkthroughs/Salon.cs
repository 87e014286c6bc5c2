namespace SparkleStreet.Playtest.Walkthroughs;

/// <summary>The scenes with tabs and grids. Only make-up has a brush, and the jeweller's has a single model.</summary>
sealed class TabGridSalon : Walkthrough
{
    public override Dictionary<string, string> Scenes => new()
    {
        ["level3MakeUp"] = "level4Dress",
        ["MakeUp"] = "level4Dress",
        ["level4"] = "level5HairStyle",
        ["Jewellery"] = "level3",
    };

    public override Query Exits => "homeBtn|doneBtn";

    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("brush", over: "#mask"),
        TapSome(ButtonsOf("grid?"), count: 2).After(0.7f),
        TapEach("tabs/*").After(0.8f),
        TapEach("girlBtns/*").After(0.9f),
        Tap("captureBtn").Once().After(1),
        Leave("doneBtn"),
    ];
}

sealed class HairStyling : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["level5HairStyle"] = "photoShoot" };
    public override Query Exits => "homeBtn|doneBtn|againBtn";

    protected override IEnumerable<Rule> Rules =>
    [
        // A tool that was caught on its way out can be dragged with nothing left to touch.
        Scribble("brush", over: "#mask").When(() => Player.Sees("#mask")),
        Tap("styleGrid/window/content/3|colorGrid/window/content/2|decGrid/window/content/1")
            .Once().Per(() => TabsOpened).After(0.7f),
        TapEach("tabs/*").After(0.8f),
        Leave("doneBtn"),
    ];
}

sealed class PhotoStudio : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["photoShoot"] = "level6" };
    public override Query Exits => "homeBtn|doneBtn|shoppingBtn";

    protected override IEnumerable<Rule> Rules =>
    [
        Tap("crossBtn").After(1),
        TapSome(ButtonsOf("bgGrid")),
        Tap("machine?").Once(),
        Tap("cameraBtn").Once(),
        Leave("doneBtn"),
    ];
}
