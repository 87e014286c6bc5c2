namespace SparkleStreet.Playtest.Rules;

/// <summary>
/// How to play a family of scenes: rules in order of urgency, not a recording, so that a scene can be finished from wherever
/// chaos has left it. Every class derived from this one is found by reflection, and made afresh for each run.
/// </summary>
public abstract class Walkthrough
{
    static readonly Dictionary<string, Type> ByScene = typeof(Walkthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
        .SelectMany(type => Make(type).Scenes.Keys, (type, scene) => (scene, type))
        .ToDictionary();

    /// <summary>Each scene that it plays, with the scene that it leads to.</summary>
    public abstract Dictionary<string, string> Scenes { get; }

    /// <summary>The buttons that leave the scene, which chaos spares.</summary>
    public virtual Query Exits => "homeBtn|menuBtn|nextBtn|replayBtn";

    /// <summary>The button that leaves the scene at any time.</summary>
    public virtual Query Home => "homeBtn";

    protected abstract IEnumerable<Rule> Rules { get; }

    protected Player Player { get; private set; } = null!;

    /// <summary>How many taps the <see cref="TapEach"/> rules have made: the number to give <see cref="Rule.Per"/>.</summary>
    protected int TabsOpened { get; private set; }

    public static Walkthrough? For(string scene) => ByScene.TryGetValue(scene, out var type) ? Make(type) : null;

    /// <summary>Stores what the menus would have stored on the way, for a run that starts in the scene itself.</summary>
    public virtual void Prepare(string scene, Preferences preferences) { }

    /// <summary>Where the scene must lead, for one whose way depends on what is stored.</summary>
    public virtual string Destination(string scene, Preferences preferences) => Scenes[scene];

    /// <summary>The scenes that may be reached only by finishing this one.</summary>
    public virtual IEnumerable<string> Opens(string scene) => [Scenes[scene]];

    internal List<Rule> RulesFor(Player player)
    {
        Player = player;
        return [.. Rules];
    }

    /// <summary>The buttons of the grids or tab bars with such names.</summary>
    protected static Query ButtonsOf(string bars) => string.Join('|', bars.Split('|').Select(bar => $"{bar}/window/content/*"));

    /// <inheritdoc cref="Player.Rub"/>
    protected static Rule Rub(Query tool, Query on, Query? tip = null, float seconds = 15, float secondsEach = 1.5f) =>
        new("rub", tool, (player, thing) => player.Rub(thing, on, tip, seconds, secondsEach));

    /// <inheritdoc cref="Player.Scribble"/>
    protected static Rule Scribble(Query tool, Query over, Query? tip = null, float seconds = 30) =>
        new("scribble", tool, (player, thing) => player.Scribble(thing, over, tip, seconds));

    /// <inheritdoc cref="Player.Drag"/>
    protected static Rule Drag(Query things, Query to, Query? tip = null, float restSeconds = 0.25f) =>
        Drag(things, _ => to, tip, restSeconds);

    /// <summary>Carries each thing to a target of its own.</summary>
    protected static Rule Drag(Query things, Func<SceneObject, Query> to, Query? tip = null, float restSeconds = 0.25f) =>
        new("drag", things, (player, thing) => player.Drag(thing, to(thing), tip, restSeconds));

    /// <summary>Taps for as long as there is a match to tap.</summary>
    protected static Rule Tap(Query buttons) =>
        new("tap", buttons, (player, thing) => player.Tap(thing)) { IsPicturedAfter = true };

    /// <summary>Taps a few of each grid's items, the first and the last among them, and again after each tab.</summary>
    protected Rule TapSome(Query items, int count = 3) =>
        new Rule("pick", items, (player, thing) => player.Tap(thing)) { IsPicturedAfter = true, Sample = count }
            .Once().Per(() => TabsOpened);

    /// <summary>Taps every tab once. Put it after the rules for what the tabs open.</summary>
    protected Rule TapEach(Query tabs) => new Rule("open", tabs, (player, thing) =>
    {
        player.Tap(thing);
        TabsOpened++;
    })
    { IsPicturedAfter = true }.Once();

    /// <summary>Any other move, made while a match is live, whether or not it can be pressed.</summary>
    protected static Rule Do(string verb, Query subjects, Action<SceneObject> move) =>
        new(verb, subjects, (_, thing) => move(thing)) { NeedsUsableSubject = false };

    /// <summary>Taps the button that ends the scene, once there has been nothing else to do for a while.</summary>
    protected static Rule Leave(Query button) =>
        new Rule("leave by", button, (player, thing) => player.Tap(thing)) { EndsScene = true }.After(2);

    static Walkthrough Make(Type type) => (Walkthrough)Activator.CreateInstance(type)!;
}
