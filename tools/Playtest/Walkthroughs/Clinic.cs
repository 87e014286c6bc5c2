/*
 * Plays the four clinic scenes from a single list of rules, which pairs each tool with what it
 * works on. Most rules name things to drag, rub or tap; a few also ask the published ClinicLevel
 * whose turn it is. Poke handles the things that answer a press while locked in place.
 */
using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Playtest.Walkthroughs;

sealed class Clinic : Walkthrough
{
    public override Dictionary<string, string> Scenes => new()
    {
        ["level2"] = "level3",
        ["level2Paste"] = "level3",
        ["level2Pipe"] = "level3",
        ["level3"] = "level4",
    };

    /// <summary>
    /// Two rules take the plucker, and isTrayTurn confines the first to the turns when it belongs
    /// on the tray. Likewise choice2 is poked only while toolCount is 1, whereas choice3 has no
    /// such condition.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Drag("plucker|plas", to: "tray").When(() => Level.isTrayTurn),
        Drag("plucker", to: "#Done"),
        Rub("dirtremover", on: "#circle3"),
        Rub("dustRemover", on: "dustHard"),
        Rub("dotremover", on: "#band"),
        Drag("plas", to: "#Respawn"),
        Tap("tickBtn1|tickBtn2"),
        Poke("choice2").When(() => Level.toolCount == 1),
        Poke("choice3"),
        Rub("xRay", on: "xRayImage", seconds: 1, secondsEach: 0.8f),
        Rub("gel", on: "xRayImage|dummyMag"),
        Rub("holeRemover|pRemover", on: "#circle4"),

        Drag("tube", to: "brush"),
        Rub("brush", on: "yellow"),
        Rub("shower|gun|pipeM", on: "water"),
        Rub("towel", on: "waterScreen"),
        Drag("magnifierM", to: "water|dummyMag"),
        Rub("spray2", on: "spryaCollider2"),

        Drag("oxygenMask", to: "maskCollider"),
        Rub("oxyBtn", on: "oxyBtn"),
        Rub("stethoScope", on: "stethoCollider"),
        Drag("bp", to: "bpCollider"),
        Poke("bp2"),

        Rub("ice", on: "swelling"),
        Poke("#dummy2"),
        Rub("creamSpreader", on: "dummyMag"),
        Scribble("glue|cotton", over: "points/*"),
        Drag("#flower", to: "#Finish"),
        Drag("wire", to: "spryaCollider2"),
        Leave("nextBtn"),
    ];

    /// <summary>
    /// Looked up at each use, so it follows the current world from scene to scene. A clinic level
    /// must be published by then.
    /// </summary>
    static ClinicLevel Level => World.Current.Published<ClinicLevel>()!;

    /// <summary>Taps something that answers a press although it is locked in its place.</summary>
    Rule Poke(Query things) => Do("tap", things.Where(thing => thing.Trigger.IsRunning), thing =>
    {
        // Presses the place on the screen and not the thing, since the thing itself is locked.
        Player.PressAt(thing.Pixel);
        Player.Release();
    });
}
