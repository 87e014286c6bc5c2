/*
 * Taps the story through to the room of the stored grade, closing a panel on the way if one shows.
 */
namespace SparkleStreet.Playtest.Walkthroughs;

/// <summary>Listens to the story of the stored grade, and goes on into its room.</summary>
sealed class CottageStory : Walkthrough
{
    public override Dictionary<string, string> Scenes => new() { ["L1"] = CottageRooms.ByGrade[0] };

    public override Query Exits => "homeBtn|nextBtn|gradesBtn|restartBtn|roomsBtn";

    protected override IEnumerable<Rule> Rules =>
    [
        Tap("btns/closeBtn"),
        new("go on by", "continueBtn", (player, thing) => player.Tap(thing)),
        Leave("nextBtn"),
    ];

    /// <summary>
    /// The room depends on the Grade preference, so a stored 2 leads to ByGrade[2] whatever Scenes
    /// says.
    /// </summary>
    public override string Destination(string scene, Preferences preferences) =>
        CottageRooms.ByGrade[preferences.GetInt("Grade")];

    /// <summary>
    /// Any grade may be stored, so every room counts as opened.
    /// </summary>
    public override IEnumerable<string> Opens(string scene) => CottageRooms.ByGrade;
}
