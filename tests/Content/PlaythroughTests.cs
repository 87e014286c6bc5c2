/*
 * Plays each scene that the catalogue marks playable to its end, once plainly and once with 120
 * seconds of chaos from seed 1, and passes only if the run finished without errors, which
 * otherwise become the failure message.
 */
namespace SparkleStreet.Tests.Content;

public class PlaythroughTests
{
    public static TheoryData<string> Games => [.. SceneCatalogue.All.Where(scene => scene.Playable).Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_game_can_be_finished_by_pointer_alone(string scene) => AssertFinishes(new PlayRun(scene));

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_game_can_be_finished_after_small_hands_have_been_at_it(string scene) =>
        AssertFinishes(new PlayRun(scene) { Seed = 1, ChaosSeconds = 120 });

    static void AssertFinishes(PlayRun run)
    {
        var result = run.Play();
        Assert.True(result is { Finished: true, Errors: [] }, string.Join('\n', result.Errors));
    }
}
