using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Playtest.Walkthroughs;

sealed class RepairShop : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["level6"] = "level2" };

    protected override IEnumerable<Rule> Rules =>
    [
        Drag("plas", to: "basket1").When(() => level1.Instance!.plasTurn2),
        Drag("plas", to: "#Finish"),
        Rub("sponge1|shower|towel|shiner", on: "dustShoes"),
        Scribble("needle", over: "MaskNeedle/*"),
        Drag("laces", to: "dustShoes"),
        TapSome(ButtonsOf("grid?")),
        TapEach(ButtonsOf("gridBtns")),
        Tap("tickBtn*").After(1),
        Leave("nextBtn"),
    ];
}
