/*
 * Checks the playtest tool, from its command line and scripts down to the player that taps and
 * drags in a scene. RunScript feeds commands to a Script and returns its JSON dumps, one per line,
 * which tests then compare or parse. Usage errors are checked through CommandLine by exit code and
 * output. The tests with a site start a local FeedServer, so that the game fetches its feeds over
 * a real connection.
 */
using System.Text.Json;
using SparkleStreet.Content.Common;
using SparkleStreet.Playtest.Verbs;

namespace SparkleStreet.Tests.Playtest;

public class PlaytestTests
{
    [Fact]
    public void The_same_seed_and_script_give_the_same_dumps()
    {
        const string Commands = "wait 3\ndump\nload level6\nuntil towel\ndump\nuntil nextBtn\ndump";

        // Whole dumps are compared as text, so any value in them that varied between runs of the
        // same seed would fail here.
        Assert.Equal(RunScript(Commands, seed: 5), RunScript(Commands, seed: 5));
    }

    [Fact]
    public void A_dump_tells_what_is_stored_heard_and_pressable()
    {
        var dumps = RunScript("""
            pref level 1100
            pref BGMVolume 1
            pref TotalCoins 7
            load level6
            until plas
            dump
            press 648 168
            release
            wait 1.1
            dump
            """).Select(line => JsonDocument.Parse(line).RootElement).ToArray();

        var stored = dumps[0].GetProperty("prefs");
        // Values keep their kinds in the dump: level is read as a string although it is all
        // digits, and TotalCoins as a number.
        Assert.Equal("1100", stored.GetProperty("level").GetString());
        Assert.Equal(7, stored.GetProperty("TotalCoins").GetInt32());
        Assert.True(Named("plas").GetProperty("pressable").GetBoolean());
        Assert.False(Named("plas").GetProperty("fields").GetProperty("level1DragTool.isStop").GetBoolean());
        Assert.False(Named("towel").GetProperty("pressable").GetBoolean());
        // The press at (648, 168) and its release come between the dumps, and by the second one
        // the game is silent.
        Assert.Equal([true, false], dumps.Select(dump => dump.GetProperty("audible").GetBoolean()));

        // Looks only in the first dump and takes the first object whose path ends in the name. The
        // slash keeps a longer name with the same ending from matching.
        JsonElement Named(string name) => dumps[0].GetProperty("objects").EnumerateArray()
            .First(thing => thing.GetProperty("path").GetString()!.EndsWith($"/{name}"));
    }

    [Fact]
    public void A_scene_that_cannot_be_finished_is_reported_as_stuck_at_its_step()
    {
        var game = TestGame.At("level6").PlayUntilArmed("sponge1");
        // With the shoes' dust out of reach, rubbing with the sponge can never finish, and the
        // error must name that step.
        game.Find("dustShoes").Position = Places.OutOfSight;

        Assert.Contains("stuck after rub sponge1", Assert.Throws<PlaytestException>(game.PlayToEnd).Message);
    }

    [Fact]
    public void The_player_scrolls_to_a_button_but_cannot_press_through_a_panel()
    {
        var chosen = new List<string>();
        var game = TestGame.With(stage =>
        {
            Picture[] choices = [.. Enumerable.Repeat(EffectArt.Star, 20)];
            stage.Hud.Grid("grid", Places.Grid, choices, () => chosen.Add(stage.World.Pointer.Selected!.Name));
            stage.Panel("panel", PanelArt.Panel);
        });

        // Choice 19 of 20 needs scrolling to, and choice 1 then needs scrolling back, so both
        // directions are tried.
        game.Tap("content/19");
        game.Tap("content/1");
        game.Find("hud/panel").Show();

        Assert.Equal(["19", "1"], chosen);
        Assert.False(game.CanUse("content/*"));
        // A covered button must raise an error; a tap that quietly did nothing would hide a scene
        // that cannot be played.
        Assert.Throws<PlaytestException>(() => game.Tap("content/1"));
    }

    /// <summary>
    /// Only list is valid. The others fail on an unknown verb, a scene name in the wrong case, a
    /// preference without a value, a missing script, a site that is not http, and a site with a
    /// path.
    /// </summary>
    [Theory]
    [InlineData("list", 0)]
    [InlineData("dance", 2)]
    [InlineData("play LEVEL6", 2)]
    [InlineData("play level6 --pref coins", 2)]
    [InlineData("script no-such-file", 2)]
    [InlineData("play level6 --site ftp://127.0.0.1", 2)]
    [InlineData("tour --site http://127.0.0.1/feeds", 2)]
    public void Bad_usage_exits_with_2_and_prints_no_result(string arguments, int exitCode)
    {
        var results = new StringWriter();

        Assert.Equal(exitCode, CommandLine.Run(arguments.Split(' '), new Output(results, TextWriter.Null)));
        // There must be output exactly when the exit code is 0, so an error may not leave half a
        // result behind.
        Assert.Equal(exitCode == 0, results.ToString() != "");
    }

    [Fact]
    public void With_a_site_the_game_reads_its_feeds_from_it_over_the_network()
    {
        using var server = new SparkleStreet.Tests.Game.Ads.FeedServer();
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "load MainMenu\nwait 1\n");
            Assert.Equal(0, CommandLine.Run(["script", file, "--site", server.Site], new Output(TextWriter.Null, TextWriter.Null)));
            // The request may reach the server after Run has returned, so it is awaited for up to
            // 20 seconds. The check below then wants exactly one.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (server.Asked("/mobileGameAd2.xml") == 0 && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(10);
            Assert.Equal(1, server.Asked("/mobileGameAd2.xml"));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void With_a_site_a_wait_lasts_long_enough_for_a_picture_that_takes_a_second_to_come()
    {
        using var server = new SparkleStreet.Tests.Game.Ads.FeedServer();
        using var bitmap = new SkiaSharp.SKBitmap(8, 8);
        using var file = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var picture = SparkleStreet.Tests.Game.Ads.FeedServer.Ok(file.ToArray());
        // The server holds the picture back for a second before it answers, so the script's wait
        // of 4 has to cover real time for the network and not only game frames.
        server.Set("/p/slow.png", async (connection, stopping) =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1), stopping);
            await picture(connection, stopping);
        });
        server["/promoExit.xml"] =
            $"<data><game2><a>Ours</a><b>{server.Site}/p/slow.png</b><c>https://one.example.org</c><d>1</d></game2></data>";

        var results = new StringWriter();
        // The script is disposed before its results are parsed.
        using (var script = new Script(0, new Output(results, TextWriter.Null), server.Site))
            Assert.True(script.Run(new StringReader("load MainMenu\nwait 4\ndump")));

        var prefs = JsonDocument.Parse(results.ToString()).RootElement.GetProperty("prefs");
        // The link comes from the feed's c element, so finding it stored shows that the feed was
        // read.
        Assert.Equal("https://one.example.org", prefs.GetProperty("linkAd").GetString());
        Assert.Equal(1, prefs.GetProperty("First2Z").GetInt32());
    }

    static string[] RunScript(string commands, int seed = 0)
    {
        var results = new StringWriter();
        using var script = new Script(seed, new Output(results, TextWriter.Null));
        // A script that fails stops the test here, before anyone reads incomplete dumps.
        Assert.True(script.Run(new StringReader(commands)));
        return results.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
