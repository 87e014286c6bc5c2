/*
 * Checks that finishing a level opens the next lock in a row of six, on screen first and in
 * preferences with it, after a short delay.
 */
using SparkleStreet.Tests.Game.Kit;

namespace SparkleStreet.Tests.Game.Shell;

public class TargetManagerTests : KitTest
{
    /// <summary>
    /// Each character is one lock, with 1 for open. Strings too short for six locks, such as "11",
    /// start again as "100000", and a full row stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", "100000", "110000")]
    [InlineData("11", "100000", "110000")]
    [InlineData("111000", "111000", "111100")]
    [InlineData("111111", "111111", "111111")]
    public void A_levels_end_opens_the_next_lock_a_moment_later(string stored, string atFirst, string atLast)
    {
        Game.Preferences.Set("jobs", stored);
        var board = Start(Thing(), new TargetManager
        {
            levelMode = "jobs",
            locks = Row(6, y: 0),
            btns = Row(6, y: 0),
            texts = Row(2, y: 5),
        });
        board.HidePop();
        board.LevelEndCheck();
        Assert.Equal((atFirst, 1, false, true), (Shown(), board.Owner.getAlpha(), board.texts[0].Active, board.texts[1].Active));
        Game.Wait(0.3f);
        Assert.Equal((atLast, atLast), (Shown(), Game.Preferences.GetString("jobs")));

        // An open lock must be hidden and its button usable. Any mismatch gives '?', which matches
        // no expected string.
        string Shown() => string.Concat(board.locks.Zip(board.btns, (bolt, btn) => (bolt.Active, btn.Group().Interactable) switch
        {
            (false, true) => '1',
            (true, false) => '0',
            _ => '?',
        }));
    }
}
