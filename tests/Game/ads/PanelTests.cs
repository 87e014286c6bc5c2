using System.Diagnostics;
using SparkleStreet.Content.Menus;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Tests.Game.Ads;

public sealed class PanelTests
{
    [Theory]
    [InlineData("privacyBtn", "privacyPanel")]
    [InlineData("moreGamesBtn", "moregamePanel")]
    [InlineData("promoIcon/frame/icon", "bigAdPanel")]
    public void Each_panel_of_the_boutique_spins_in_and_out_by_pointer(string button, string panel)
    {
        var game = TestGame.At("MainMenu");
        game.Wait(0.5f);
        game.Tap(button);
        game.Wait(0.5f);
        Assert.True(game.CanUse($"{panel}/{(panel == "bigAdPanel" ? "" : "card/")}closeBtn"));
        game.Tap($"{panel}/{(panel == "bigAdPanel" ? "" : "card/")}closeBtn");
        game.Wait(0.5f);
        Assert.False(game.Sees(panel));
    }

    [Fact]
    public void A_shown_panel_ignores_show_a_spinning_one_ignores_hide_and_only_the_handler_knows_learn()
    {
        var game = TestGame.At("MainMenu");
        var (handler, control) = (game.The<PanelHandler>(), game.The<PanelControl>());
        control.ShowPanel("Learn");
        game.Wait(0.5f);
        Assert.False(game.Sees("learnMorePanel"));

        handler.ShowPanel("Privacy");
        game.Frames(6);
        handler.HidePanel("Privacy");
        game.Wait(0.5f);
        Assert.True(game.Sees("privacyPanel"));
        var card = game.Find("privacyPanel/card");
        handler.ShowPanel("Privacy");
        Assert.Equal(0, game.World.Tweens.Count(card));

        handler.HidePanel("Privacy");
        game.Frames(6);
        handler.ShowPanel("Privacy");
        game.Wait(0.5f);
        Assert.False(game.Sees("privacyPanel"));

        handler.HidePanel("Learn");
        Assert.True(game.Sees("learnMorePanel"));
        game.Wait(0.5f);
        Assert.False(game.Sees("learnMorePanel"));
        handler.ShowPanel("Learn");
        game.Wait(0.5f);
        Assert.True(game.Sees("learnMorePanel"));
    }

    [Fact]
    public void The_privacy_notice_tells_whether_the_game_uses_the_network()
    {
        Assert.Contains("no network request", TestGame.At("MainMenu").Find("privacyPanel/card/words").Get<Label>().Text
            ?? "", StringComparison.Ordinal);
        var online = TestGame.At("MainMenu", settings: new Settings { ContentSite = "https://feeds.publisher.test" });
        Assert.Contains("feeds.publisher.test", Label(online));
    }

    static string Label(TestGame game) =>
        game.World.Scene.Objects.First(thing => thing.Path == "hud/privacyPanel/card/words").Get<Label>().Text;
}

public sealed class MoreGamesTests : IDisposable
{
    readonly FeedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_list_fills_the_slots_it_has_leaves_a_failed_one_loading_and_opens_every_entry()
    {
        var entries = Enumerable.Range(0, 7).Select(i =>
            $"<game><name>Game {i}</name><img>{server.Site}/t/{i}.png</img><link>https://games.example.org/{i}?a=1&amp;b=2</link></game>");
        server[BundledFeeds.MoreGamesFeed] = $"<data>{string.Concat(entries)}</data>";
        foreach (var i in new[] { 0, 2, 3, 4, 5, 6 })
        {
            var picture = SparkleStreet.Engine.Rendering.Picture.Solid(Colour.White, 10 + i, 10);
            var thumbnail = FeedServer.Ok(Photo.Of(picture, 100).Png());

            // One comes late, after the last slot has been filled.
            server.Set($"/t/{i}.png", i != 4 ? thumbnail : async (connection, stopping) =>
            {
                await Task.Delay(300, stopping);
                await thumbnail(connection, stopping);
            });
        }
        var game = TestGame.At("MainMenu", host: new Host { Web = new HttpWebService(TimeSpan.FromSeconds(2)) },
            settings: new Settings { ContentSite = server.Site });
        var control = game.The<MoreGameControl>();
        control.ShowMoreGame(0);
        Assert.Empty(game.Opened);

        bool AllAnswered() => server.Asked("/t/6.png") > 0 && control.smallImgs.Count(slot => slot.Picture is Photo) >= 5
            && game.Log.Contains("Error");
        for (var clock = Stopwatch.StartNew(); !AllAnswered(); game.Frames(1))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20));
            Thread.Sleep(2);
        }
        game.Wait(0.5f);
        Assert.Equal([true, false, true, true, true, true], control.smallImgs.Select(slot => slot.Picture is Photo));
        Assert.Equal([false, true, false, false, false, false], control.loadObjs.Select(marker => marker.Active));
        control.ShowMoreGame(6);
        Assert.Equal(["https://games.example.org/6?a=1&amp;b=2"], game.Opened);
        Assert.Contains("Error", game.Log);
    }

    [Fact]
    public void The_right_group_button_slides_the_strip_once_and_lights_the_second_dot()
    {
        var game = TestGame.At("MainMenu");
        var control = game.The<MoreGameControl>();
        game.The<PanelHandler>().ShowPanel("Moregame");
        game.Wait(0.5f);
        control.ShowRightGroup();
        game.Wait(0.35f);
        control.ShowRightGroup();
        game.Wait(0.5f);
        Assert.Equal(control.endPos!.Position, control.content!.Position);
        Assert.Equal(PromoArt.DotsRight, control.dot!.Sprite.Picture);
        control.ShowLeftGroup();
        game.Wait(0.8f);
        Assert.Equal(control.startPos!.Position, control.content.Position);
    }
}
