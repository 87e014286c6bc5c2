namespace SparkleStreet.Tests.Game.Levels;

/// <summary>
/// What the level shell's operations do, as a player sees and hears it, for the tables of operations that a level's own scene
/// starts by no step of its chain.
/// </summary>
static class ShellChecks
{
    public const string PublisherPage = "/store/apps/developer?id=Velmora&hl=en_US";

    public static void CoinMoveAddsOne(TestGame game, SceneController level)
    {
        level.CoinMove();
        Assert.Equal(("1", 1), (level.TotalCoins.Text, game.Preferences.GetInt("TotalCoins")));
    }

    public static void UpdateCoinsAddsToTheStoredTotal(TestGame game, SceneController level)
    {
        game.Preferences.Set("TotalCoins", 5);
        level.UpdateCoins(3);
        Assert.Equal(("8", 8, true), (level.TotalCoins.Text, game.Preferences.GetInt("TotalCoins"), level.coinsSound.IsPlaying));

        // A total that cannot grow further stays at the largest it can be, rather than turning negative.
        game.Preferences.Set("TotalCoins", int.MaxValue - 1);
        level.UpdateCoins(3);
        Assert.Equal((int.MaxValue.ToString(), int.MaxValue), (level.TotalCoins.Text, game.Preferences.GetInt("TotalCoins")));
    }

    public static void OpensThePublishersPage(TestGame game, Action open)
    {
        open();
        Assert.EndsWith(PublisherPage, Assert.Single(game.Opened));
    }

    /// <summary>The level-up panel, with its cheer, confetti and fanfare, at once or after the given wait.</summary>
    public static void ShowsLevelUp(TestGame game, SceneController level, float after = 0)
    {
        Assert.False(game.Sees("levelUp"));
        if (after > 0)
        {
            level.Run(level.levelUpCal());
            game.Wait(after - 0.1f);
            Assert.False(game.Sees("levelUp"));
            game.Wait(0.1f);
        }
        else
        {
            level.levelUpCall();
        }
        game.Frames(1);
        Assert.Equal(
            (true, true, true, true),
            (game.Sees("levelUp"), level.congratzSound.IsPlaying, level.explosion1.IsPlaying, level.levelUpSound.IsPlaying));
    }

    /// <summary>The complete panel, 1.3 s after the call, with its sound and the confetti of the step bursts.</summary>
    public static void ShowsCompletePanel(TestGame game, SceneController level, SoundSource sound)
    {
        level.levelUpCall();
        game.Wait(1.2f);
        Assert.False(game.Sees("levelUp"));
        game.Wait(0.15f);
        Assert.Equal((true, true, true), (game.Sees("levelUp"), sound.IsPlaying, level.explosion[3].IsPlaying));
    }

    /// <summary>Presses a button of the level's panel, as a player would once it has popped in, and says where it led.</summary>
    public static string Leave(TestGame game, string button)
    {
        game.Wait(0.5f);
        game.Tap(button);
        return game.Scene;
    }
}
