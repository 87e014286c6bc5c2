/*
 * Plays the waxing, nail care, nail decorating and teeth scenes. Waxing and NailCare only work
 * tools over targets, so they derive straight from Walkthrough. NailArt and TeethStudio share
 * StudioDecorating, which finds the grid items that can be pressed and carries them to targets.
 * Their rules count by TabsOpened, so that each newly opened tab gets its turn at being decorated.
 * Several conditions read the level managers' static Instance, which must exist while the rules
 * are being tried.
 */
using SparkleStreet.Game.Levels;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Playtest.Walkthroughs;

sealed class Waxing : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["Waxing"] = "Level4Part2" };

    /// <summary>
    /// The shower serves two rules: it works on maskParent only while isShowerTurn2 is set, and on
    /// the water drops without that condition. The strip is rubbed only while stripCollider is in
    /// sight.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("Soap", over: "#soapbubble"),
        Scribble("shower", over: "maskParent/*").When(() => Level1Manager.Instance!.isShowerTurn2),
        Scribble("shower|towel", over: "#waterDrops"),
        Scribble("MaskTool", over: "maskParent/*").After(1),
        Scribble("waxTool", over: "waxmaskParent/*").After(1),
        Drag("stripTool", to: "#strip"),
        Do("rub", ((Query)"#strip2").Where(strip => strip.Touchable), strip =>
        {
            // Sweeps 120 pixels across the middle of the strip, so one centred at x 300 is rubbed
            // from 240 to 360.
            Player.PressAt(strip.Pixel - (60, 0));
            Player.SlideTo(strip.Pixel + (60, 0));
            Player.Wait(1);
            // Runs halfway through the hold, while the press is still down, so a listener sees the
            // rub in progress.
            Player.AtWork?.Invoke();
            Player.Wait(1);
            Player.Release();
        }).When(() => Player.Sees("stripCollider")),
        Do("pull", ((Query)"#apl").Where(strip => strip.Touchable), strip => Player.Tap(strip)),
    ];
}

sealed class NailCare : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["Level1"] = "level5", ["Level3"] = "Level4" };

    /// <summary>
    /// The nail tools reach two levels below NailsParent, whereas DamagedNail holds its targets
    /// directly.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("DamageNailTool", over: "DamagedNail/*").After(1),
        Scribble("NailCutter|nailfiler", over: "NailsParent/*/*"),
        Scribble("OilBottle", over: "#OilDrops").After(1),
        Rub("MassageHand", on: "DummyCollider", secondsEach: 4),
        Leave("nextBtn"),
    ];
}

/// <summary>The scenes in which the floating copy carries grid items to their targets.</summary>
abstract class StudioDecorating : Walkthrough
{
    public override Query Exits => "homeBtn|menuBtn|nextBtn|replayBtn|tickBtn";

    protected static Query Items(string categories) =>
        ((Query)string.Join('|', categories.Split('|').Select(category => $"{category}Grid/{category}/*")))
        .Where(item => item.PressPoint is not null);

    /// <summary>
    /// Carries some of the open grid's items, each to the target that its number picks among those now waiting.
    /// </summary>
    protected Rule Carry(string categories, params int[] numbers) =>
        Carry(Items(categories).Where(item => numbers.Contains(item.Number)), item =>
        {
            // A thing with a Drag2 matches the same query but is not a target, so it is dropped.
            var targets = Player.All("#dummy").FindAll(target => target.Touchable && target.Find<Drag2>() is null);
            // Item 4 with three targets waiting takes index 1. The count is tested first because a
            // remainder by zero would throw.
            return targets.Count > 0 ? targets[item.Number % targets.Count] : null;
        });

    /// <summary>Once a tab, carries what the query finds, each to the target that is picked for it once it is held.</summary>
    protected Rule Carry(Query items, Func<SceneObject, SceneObject?> targetOf) =>
        Do("carry", items, item =>
        {
            Player.Press(item);
            // Without a target the item is still held for a moment and let go where it was
            // pressed.
            if (targetOf(item) is { } target) Player.SlideTo(target.Pixel);
            Player.Wait(0.3f);
            Player.AtWork?.Invoke();
            Player.Release();
        }).Once().Per(() => TabsOpened).After(0.6f);
}

sealed class NailArt : StudioDecorating
{
    /// <summary>
    /// Level4 and level4 differ only in case but are separate scenes: the first is played here, the
    /// second by TabGridSalon.
    /// </summary>
    public override Dictionary<string, string> Scenes =>
        new() { ["level5"] = "level4", ["Level4"] = "level4", ["Level4Part2"] = "level4" };

    static Level2Manager Level => Level2Manager.Instance!;

    /// <summary>
    /// Item numbers wrap at six, so after seven tabs item 1 is chosen. The tabs are counted afresh
    /// whenever the number of active fingers changes, so a newly opened finger is decorated too. A
    /// finger button is tapped only while the finger at its number is inactive.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("MaskingTool", over: "finger/*/points/*").When(() => Player.Sees("finger/*/points")).After(0.6f),
        Tap(Items("NailColor|NailPattern|NailRainbow|NailStone|fingerring").Where(item => item.Number == TabsOpened % 6))
            .Once().Per(() => TabsOpened),
        TapEach("Grid2Parent/tabs/*").Per(() => Level.DFingers.Count(finger => finger.Active)).After(1.2f),
        Tap("done2").After(1.2f),

        Scribble("TattoTool", over: "TattoMaskParent/*").When(() => Player.Sees("transfer")).After(0.6f),
        Carry("bracelet|tatto|ringF", 1),
        TapSome(Items("tone|shape"), count: 1).After(0.6f),
        TapEach("UpperGrid2/tabs/*").After(0.8f),
        Tap(((Query)"FingerButtons/1|FingerButtons/4").Where(button => !Level.DFingers[button.Number].Active)).After(1.5f),
        Tap("cameraBtn").Once().After(1.5f),
        Tap("tickBtn").After(1.5f),
        Leave("nextBtn"),
    ];
}

sealed class TeethStudio : StudioDecorating
{
    public override Dictionary<string, string> Scenes => new() { ["TeethStudio"] = "SelectioN" };

    /// <summary>
    /// The brush keeps to points above zero while the manager's current is even, and to the rest
    /// while it is odd. Items 1 and 4 are the ones carried from each listed grid.
    /// </summary>
    protected override IEnumerable<Rule> Rules =>
    [
        Scribble("brush", over: ((Query)"tooth/*/point?").Where(IsOnThisTabsTeeth), seconds: 8).Once().Per(() => TabsOpened),
        Carry("design|steaker|glasses|braces|textures|lips", 1, 4),
        TapSome(Items("paint|glitter"), count: 1).After(0.6f),
        TapEach("tabs/*").After(0.8f),
        Tap("cameraBtn").Once().After(1),
        Tap("tickBtn").After(1),
        Leave("nextBtn"),
    ];

    /// <summary>One set of colours goes on the upper teeth and the other on the lower, so that both show.</summary>
    static bool IsOnThisTabsTeeth(SceneObject point) => point.Position.Y > 0 == (Level2Manager.Instance!.current % 2 == 0);
}
