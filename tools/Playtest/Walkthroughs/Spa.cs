/*
 * Takes the spa scene from washing to decorated nails. The host's seed decides whether the skip
 * button is used, and NailsOpened, read from the level, paces the nail rules.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Playtest.Walkthroughs;

/// <summary>An odd seed trims all ten nails and an even one skips after the first. Either way two nails are decorated.</summary>
sealed class Spa : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["level2Spa"] = "level3MakeUp" };

    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("shampoo|shower|brush|soap|shower2|brush2|cutter|filer|brush3", over: "#mask"),
        Rub("towel|dryer|comb|oil|steamer", on: "headCollider"),
        Rub("scissor", on: "hairCut/*"),
        Drag("twizer", to: "dummyEyeBrow"),
        Tap("doneBtn"),
        Tap("skipBtn").When(() => Player.World.Host.Seed % 2 == 0),
        Do("open", "#dummy2", ring => Player.Tap(ring)),
        TapSome(ButtonsOf("grid?")),
        TapEach(ButtonsOf("gridBtn1")).Per(() => NailsOpened),
        Tap("doneBtn2").After(1),
        Do("open", "#dummy3", ring => Player.Tap(ring)).When(() => NailsOpened < 2 && Player.Sees("finishBtn")),
        Tap("finishBtn").After(1),
        Leave("nextBtn"),
    ];

    /// <summary>
    /// An opened nail's ring is inactive. As the count rises from 1 to 2 the grid buttons may be
    /// tapped again, and no third nail is opened.
    /// </summary>
    static int NailsOpened => level8.Instance!.circles2.Count(ring => !ring.Active);
}
