using SparkleStreet.Game.Levels;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Playtest.Walkthroughs;

sealed class Boutique : Walkthrough
{
    const string Targets = "cap|glasses|dress|teeth|steaker";

    public override Dictionary<string, string> Scenes => new() { ["AnimalDressUp"] = "MakeUp" };

    public override Query Exits => "homeBtn|menuBtn|nextBtn|replayBtn|tickBtn";

    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("lipstick", over: ((Query)"lipMask/#mask").Where(point => point.Touchable), tip: "lipCollider").After(0.6f),
        Do("carry", Items(Targets).Where(item => item.Number == (TabsOpened + 1) % 6), item =>
        {
            Player.Press(item);
            if (TargetOf(item) is { } target) Player.SlideTo(target.Pixel);
            Player.Wait(0.3f);
            Player.AtWork?.Invoke();
            Player.Release();
        }).Once().Per(() => TabsOpened).After(0.6f),
        TapSome(Items("lips"), count: 1).After(0.6f),
        TapEach("tabs/*").After(0.8f),
        Tap("cameraBtn").Once().After(1),
        Tap("tickBtn").After(1),
        Leave("nextBtn"),
    ];

    static Query Items(string categories) =>
        ((Query)string.Join('|', categories.Split('|').Select(category => $"{category}Grid/{category}/*")))
        .Where(item => item.PressPoint is not null);

    /// <summary>The part of the animal that takes the items of this item's row: the live object of the row's name.</summary>
    SceneObject? TargetOf(SceneObject item) =>
        Player.All(item.Parent!.Name).Find(thing => thing.Find<Drag3>() is null && thing.Find<Trigger>() is not null);
}
