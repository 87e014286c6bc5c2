using SparkleStreet.Content.Cottage;

namespace SparkleStreet.Playtest.Walkthroughs;

/// <summary>Does whatever the hint hand would show, so a room that it finishes can be finished by following the hints.</summary>
sealed class CottageRooms : Walkthrough
{
    public static readonly string[] ByGrade = [.. Grade.All.Select(grade => grade.Room)];

    public override Dictionary<string, string> Scenes => ByGrade.ToDictionary(room => room, _ => "HomeTitle");

    public override Query Exits => "homeBtn|nextBtn|replayBtn|gradesBtn|restartBtn|roomsBtn";

    protected override IEnumerable<Rule> Rules =>
    [
        Tap("btns/closeBtn"),
        Carry("hats/?", () => Player.Find("hat")).Once(),
        new("tap", Cued(Gesture.Tap), (player, thing) => player.Tap(thing)),
        Carry(Cued(Gesture.Carry), () => Cue!.Value.Place),
        Rub(Cued(Gesture.Rub), on: new Query("the cued place", thing => thing == Cue?.Place)),
        Leave("nextBtn"),
    ];

    Guide Guide => field ??= Player.World.Scene.All<Guide>().Single();

    Cue? Cue => Guide.Cue;

    public override void Prepare(string scene, Preferences preferences) =>
        preferences.Set("Grade", Array.IndexOf(ByGrade, scene));

    public override IEnumerable<string> Opens(string scene) => ByGrade.SkipWhile(room => room != scene).Skip(1);

    /// <summary>
    /// The kit keeps most of its targets hidden until they are hit, so this aims at a place, not at a live thing.
    /// </summary>
    static Rule Carry(Query things, Func<SceneObject> to) => new("carry", things, (player, thing) =>
    {
        var goal = to().Pixel;
        player.Press(thing);
        player.SlideTo(Vec.Lerp(thing.Pixel, goal, 0.8f));
        player.AtWork?.Invoke();
        if (player.World.Clock.Frames < player.LetsGoAt) player.SlideTo(goal);
        player.Release();
    });

    Query Cued(Gesture gesture) => new("the cued thing", thing => Cue is { } cue && cue.Thing == thing && cue.Gesture == gesture);
}
