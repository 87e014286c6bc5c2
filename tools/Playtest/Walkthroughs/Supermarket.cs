/*
 * Plays the shopping scene by dragging the goods along and tapping the scanner, but only when
 * exactly one scanner is found and it can be pressed.
 */
namespace SparkleStreet.Playtest.Walkthroughs;

sealed class Supermarket : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["levelShopping"] = "level2Spa" };

    protected override IEnumerable<Rule> Rules =>
    [
        Drag("#circle0", to: "trali"),
        Do("tap", "scanner", scanner => Player.Tap(scanner)).When(() => Player.All("scanner") is [{ PressPoint: not null }]),
        Drag("#circle1", to: "drazOpen"),
        Drag("#itemBag", to: "bagCollider"),
        Leave("nextBtn"),
    ];
}
