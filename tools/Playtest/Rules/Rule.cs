namespace SparkleStreet.Playtest.Rules;

/// <summary>"While one of these can be used, do this with it." Where several can, they take turns.</summary>
public sealed class Rule(string verb, Query subjects, Action<Player, SceneObject> move)
{
    readonly Dictionary<(SceneObject, int Round), int> uses = [];
    readonly HashSet<(SceneObject Thing, int Round)> pictured = [];
    Func<bool> condition = () => true;
    Func<int> round = () => 0;
    int mostUses = int.MaxValue;

    public string Verb => verb;

    /// <summary>For how many seconds it has to be the first rule that applies, so that the scene can settle.</summary>
    internal float Patience { get; private set; } = 0.3f;

    internal bool EndsScene { get; init; }

    /// <summary>A tap is pictured by its result; a tool before it is taken, and at work.</summary>
    internal bool IsPicturedAfter { get; init; }

    /// <summary>False for a rule that acts on things that cannot themselves be pressed.</summary>
    internal bool NeedsUsableSubject { get; init; } = true;

    /// <summary>Of the usable things that share a parent, only so many are tried, from the first to the last.</summary>
    internal int? Sample { get; init; }

    int Round => round();

    /// <summary>Applies only while the condition holds.</summary>
    public Rule When(Func<bool> holds)
    {
        var before = condition;
        condition = () => before() && holds();
        return this;
    }

    /// <summary>For things that stay usable: each is used so many times and then left alone.</summary>
    public Rule Times(int count)
    {
        mostUses = count;
        return this;
    }

    public Rule Once() => Times(1);

    /// <summary>Counts its uses afresh whenever this number changes.</summary>
    public Rule Per(Func<int> number)
    {
        round = number;
        return this;
    }

    /// <summary>Waits until no earlier rule has applied for so many seconds.</summary>
    public Rule After(float seconds)
    {
        Patience = seconds;
        return this;
    }

    internal SceneObject? Subject(Player player)
    {
        if (!condition()) return null;
        var things = player.All(subjects).Where(thing => !NeedsUsableSubject || thing.IsArmed);
        if (Sample is { } count) things = things.GroupBy(thing => thing.Parent).SelectMany(group => Spread([.. group], count));
        return things.Where(thing => Uses(thing) < mostUses).OrderBy(Uses)
            .FirstOrDefault(thing => !NeedsUsableSubject || thing.CanBeUsed);
    }

    internal void Make(Player player, SceneObject subject)
    {
        var key = (subject, Round);
        move(player, subject);
        var fumbled = !IsPicturedAfter && player.World.Clock.Frames >= player.LetsGoAt;
        if (!fumbled) uses[key] = uses.GetValueOrDefault(key) + 1;
    }

    internal void Forget() => uses.Clear();

    /// <summary>Each tap is worth a picture; of things that differ only in their numbers, the first few are.</summary>
    internal bool WantsPicture(SceneObject subject) =>
        (IsPicturedAfter || pictured.Count(seen => seen.Round == Round && Kind(seen.Thing) == Kind(subject)) < 3)
        && pictured.Add((subject, Round));

    static string Kind(SceneObject thing) =>
        string.Concat($"{thing.Parent?.Name}/{thing.Name}".Where(letter => !char.IsDigit(letter)));

    static IEnumerable<SceneObject> Spread(SceneObject[] things, int count) => things.Length <= count
        ? things
        : Enumerable.Range(0, count).Select(i => things[count == 1 ? things.Length / 2 : i * (things.Length - 1) / (count - 1)]);

    int Uses(SceneObject thing) => uses.GetValueOrDefault((thing, Round));
}
