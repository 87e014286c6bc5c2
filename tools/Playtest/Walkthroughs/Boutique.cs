using SparkleStreet.Game.Levels;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Playtest.Walkthroughs;

sealed class Boutique : StudioDecorating
{
    const string Targets = "cap|glasses|dress|teeth|steaker";

    public override Dictionary<string, string> Scenes => new() { ["AnimalDressUp"] = "MakeUp" };

    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("lipstick", over: ((Query)"lipMask/#mask").Where(point => point.Touchable), tip: "lipCollider").After(0.6f),
        Carry(Items(Targets).Where(item => item.Number == (TabsOpened + 1) % 6), TargetOf),
        TapSome(Items("lips"), count: 1).After(0.6f),
        TapEach("tabs/*").After(0.8f),
        Tap("cameraBtn").Once().After(1),
        Tap("tickBtn").After(1),
        Leave("nextBtn"),
    ];

    /// <summary>The part of the animal that takes the items of this item's row: the live object of the row's name.</summary>
    SceneObject? TargetOf(SceneObject item) =>
        Player.All(item.Parent!.Name).Find(thing => thing.Find<Drag3>() is null && thing.Find<Trigger>() is not null);
}
