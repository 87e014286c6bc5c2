/*
 * Plays one loaded scene to its end by polling. Each turn of Play looks for progress, closes an ad
 * if there is one, and asks the rules in order for something to act on; a rule that stays first
 * for its own patience makes its move. Chaos, if MixInChaos was called before Play, is spent in
 * slices between moves, and the remainder before a rule that ends the scene may act. The count of
 * scene loads, taken at construction, tells when the scene is over, so an instance serves for one
 * scene.
 */
namespace SparkleStreet.Playtest.Playing;

/// <summary>Plays the loaded scene by its walkthrough: again and again, the first rule that applies.</summary>
public sealed class Playthrough
{
    /// <summary>
    /// Idle time is well below Progress.StuckSeconds, so that spent rules get several fresh turns
    /// before the scene counts as stuck.
    /// </summary>
    const float GlanceSeconds = 0.1f, AfterMoveSeconds = 0.35f, LeavingSeconds = 8, IdleSeconds = 10;

    readonly Player player;
    readonly Walkthrough walkthrough;
    readonly List<Rule> rules;
    readonly Progress progress;
    readonly int loads;
    string lastStep = "the start";
    Chaos? chaos;
    float chaosLeft;
    int movesExpected;

    public Playthrough(Player player)
    {
        this.player = player;
        walkthrough = Walkthrough.For(player.Scene) ?? throw new PlaytestException($"\"{player.Scene}\" has no walkthrough.");
        rules = walkthrough.RulesFor(player);
        progress = new Progress(player.World);
        loads = player.World.Scene.Loads;
    }

    public Album? Album { get; init; }

    public int Moves { get; private set; }

    bool SceneHasEnded => player.World.Scene.Loads != loads;

    /// <summary>
    /// With 12 seconds left and 10 moves expected, the first slice is 1.2 seconds. The floor of 2
    /// keeps the divisor positive once play takes more moves than expected, and each slice is then
    /// half of what is left.
    /// </summary>
    float ChaosPerMove => chaosLeft / Math.Max(2, movesExpected - Moves);

    /// <summary>Spreads so many seconds of chaos over a run that is expected to take so many moves.</summary>
    public void MixInChaos(float seconds, int seed, int moves) =>
        (chaos, chaosLeft, movesExpected) = (new Chaos(player, seed, walkthrough.Exits), seconds, moves);

    /// <summary>Plays until the scene ends, or until <paramref name="until"/> holds between two moves.</summary>
    /// <exception cref="PlaytestException">The scene is stuck.</exception>
    public void Play(Func<bool>? until = null)
    {
        Misbehave(ChaosPerMove);
        (Rule? Rule, double Since) pending = (null, player.World.Clock.RealNow);
        while (!SceneHasEnded && until?.Invoke() != true)
        {
            progress.Look();
            if (progress.IsStuck) throw Stuck();
            if (player.CloseAd()) continue;

            var now = player.World.Clock.RealNow;
            var (rule, subject) = FirstThatApplies();
            // Only a change of rule restarts the wait; another subject for the same rule does not.
            if (rule != pending.Rule) pending = (rule, now);
            if (now - pending.Since < (rule?.Patience ?? IdleSeconds))
            {
                player.Wait(GlanceSeconds);
                continue;
            }

            // With nothing left to try, everything gets another turn: chaos may have undone what was tried before.
            if (rule is null || subject is null) rules.ForEach(spent => spent.Forget());
            else if (rule.EndsScene && chaosLeft > 0) Misbehave(chaosLeft);
            else Make(rule, subject, until);
            pending = (null, player.World.Clock.RealNow);
        }
    }

    /// <summary>A number says little without the name of the grid that it is in.</summary>
    static string Caption(SceneObject thing) => char.IsDigit(thing.Name[0])
        ? $"{(thing.FindAbove<ScrollView>()?.Owner ?? thing).Parent?.Name}/{thing.Name}"
        : thing.Name;

    (Rule?, SceneObject?) FirstThatApplies()
    {
        foreach (var rule in rules)
            if (rule.Subject(player) is { } subject) return (rule, subject);
        return default;
    }

    void Make(Rule rule, SceneObject subject, Func<bool>? until)
    {
        lastStep = $"{rule.Verb} {Caption(subject)}";
        // WantsPicture also records the subject as pictured, so it is asked only when there is an
        // album.
        var pictured = Album is not null && rule.WantsPicture(subject);
        if (pictured && !rule.IsPicturedAfter) Album!.Take(lastStep);
        player.AtWork = pictured ? () => Album!.Take($"{lastStep} held") : null;

        // Has to come before the move, and LetsGoAt may be reset only after it: Rule.Make reads
        // LetsGoAt to leave a fumbled move uncounted.
        if (chaosLeft > 0) chaos!.MaybeFumble();
        rule.Make(player, subject);
        (player.AtWork, player.LetsGoAt) = (null, long.MaxValue);
        Moves++;
        progress.Note((rule, subject));

        // Fixed before the chaos below, whose time therefore counts towards the rest.
        var rest = player.World.Clock.RealNow + (rule.EndsScene ? LeavingSeconds : AfterMoveSeconds);
        if (!rule.EndsScene) Misbehave(ChaosPerMove);
        player.WaitUntil(() => SceneHasEnded || player.World.Clock.RealNow >= rest || until?.Invoke() == true);
        if (pictured && rule.IsPicturedAfter && !SceneHasEnded) Album!.Take(lastStep);
    }

    void Misbehave(float seconds)
    {
        if (chaos is null || seconds <= 0 || SceneHasEnded) return;
        chaosLeft -= chaos.Burst(seconds);
        // Seconds of chaos must not count towards being stuck.
        progress.Excuse();
    }

    PlaytestException Stuck()
    {
        var usable = string.Join(", ", player.Usable("*").Select(Caption).Take(20));
        return new PlaytestException(
            $"\"{player.Scene}\" is stuck after {lastStep}: no progress in {Progress.StuckSeconds} s. Usable: {usable}");
    }
}
