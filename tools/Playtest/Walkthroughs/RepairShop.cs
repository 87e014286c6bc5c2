/*
 * Plays the repair and cleaning scenes, two in RepairShop and one in DressRepair. In both, the
 * rules pair tools with the damage or dirt they work on, and the level's static Instance settles
 * where the plas goes. That instance is read only when a condition is tested, so it has to exist
 * by then.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Playtest.Walkthroughs;

sealed class RepairShop : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["level6"] = "level2", ["level6Bag"] = "level2" };

    /// <summary>
    /// While plasTurn2 is set the plas belongs in a basket; the rule after it, which has no
    /// condition, takes it to the finish. One list serves both scenes.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Drag("plas|plas2", to: "basket1|basket2").When(() => level1.Instance!.plasTurn2),
        Drag("plas|plas2", to: "#Finish"),
        Rub("sponge1|shower|towel|shiner", on: "dustShoes"),
        Scribble("needle", over: "MaskNeedle/*"),
        Drag("laces", to: "dustShoes"),

        Rub("sponge2|shiner2", on: "dustCrown"),
        Rub("cRemover", on: "crack"),
        Drag("hammer2", to: "crown2"),

        Rub("sponge3|shiner3", on: "dustBag"),
        Drag("nail3", to: "nailShadow3"),

        Drag("#dummy1", to: "basket"),
        Drag("#dummy2", to: "#Finish"),
        Rub("wiper|brushDust|brushSpider", on: "#circle1|#circle2|#circle3"),

        Drag("nail|hammer", to: "nailShadow"),
        Rub("sponge", on: "circle3"),

        TapSome(ButtonsOf("grid?")),
        TapEach(ButtonsOf("gridBtns*")),
        Tap("tickBtn*").After(1),
        Leave("nextBtn"),
    ];
}

sealed class DressRepair : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["level4Dress"] = "level4" };

    static level4 Level => level4.Instance!;

    /// <summary>
    /// The same basket turn applies here, but it is read from level4 and not from level1.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Drag("plas", to: "basket1").When(() => Level.plasTurn2),
        Drag("plas", to: "#Finish"),
        Rub("sponge1|shower|towel", on: "dustDress"),
        Tap("#circle4"),
        Rub("spray|iron", on: "cloth"),
        Scribble("chalk|machine", over: "#mask"),
        Tap("tickBtn").After(1),
        Rub("#circle5", on: "cloth", seconds: 3),
    ];
}
