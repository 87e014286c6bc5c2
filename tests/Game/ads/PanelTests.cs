/*
 * Tests the panels of the main menu, the closing ad of the rooms and the list of more games.
 * Panels are driven by pointer or through PanelHandler, whose spin takes 24 frames, so tests stop
 * at frame 12 to look at the halfway state. The moves of single objects are kept in a table, each
 * run on a fresh note. The tests of the list use a FeedServer and real HTTP, so one of them waits
 * in real time instead of counting frames.
 */
using System.Diagnostics;
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Menus;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;
using SparkleStreet.Playtest.Playing;

namespace SparkleStreet.Tests.Game.Ads;

public sealed class PanelTests
{
    [Theory]
    [InlineData(new[] { "privacyBtn" }, "privacyPanel/card/closeBtn", "privacyPanel")]
    [InlineData(new[] { "privacyBtn", "privacyPanel/card/furtherBtn" }, "learnMorePanel/card/closeBtn", "learnMorePanel")]
    [InlineData(new[] { "moreGamesBtn", "moregamePanel/card/rightBtn" }, "moregamePanel/card/closeBtn", "moregamePanel")]
    [InlineData(new[] { "promoIcon/frame/icon" }, "bigAdPanel/closeBtn", "bigAdPanel")]
    public void Each_panel_of_the_boutique_spins_in_and_out_by_pointer(string[] opening, string close, string panel)
    {
        var game = TestGame.At("MainMenu");
        game.Wait(0.5f);
        // The buttons are pressed in turn, as some panels are reached through another. Half a
        // second lets the spin of 0.4 seconds end before the next press.
        foreach (var button in opening)
        {
            game.Tap(button);
            game.Wait(0.5f);
        }
        Assert.True(game.CanUse(close));
        game.Tap(close);
        game.Wait(0.5f);
        Assert.False(game.Sees(panel));
    }

    [Fact]
    public void A_panel_turns_half_a_turn_and_grows_from_nothing_in_step_with_the_game_while_its_shade_fades_in_real_time()
    {
        var game = TestGame.At("MainMenu");
        var handler = game.The<PanelHandler>();
        var (panel, card) = (game.Find("privacyPanel"), game.Find("privacyPanel/card"));
        (double Scale, double Turn, double Alpha) Looks() =>
            (Math.Round(card.Scale.X, 2), Math.Round((card.Angles.Z + 360) % 360), Math.Round(panel.Sprite.RenderAlpha, 2));

        handler.ShowPanel("Privacy");
        // Half of the 24 frames: the card has half its size and 90 of its 180 degrees left, and
        // the shade is half opaque.
        game.Frames(12);
        Assert.Equal((0.5, 90, 0.5), Looks());
        game.Frames(12);
        Assert.Equal((1, 0, 1), Looks());

        handler.HidePanel("Privacy");
        game.Frames(12);
        Assert.Equal((0.5, 90, 0.5), Looks());
        game.Frames(12);
        // At the end of the spin the panel is switched off, not just shrunk to nothing.
        Assert.False(panel.Active);

        // With the clock stopped the card stays at its start, size 0 and turned by 180, while the
        // shade still becomes fully opaque.
        game.World.Clock.Scale = 0;
        handler.ShowPanel("Privacy");
        game.Wait(0.5f);
        Assert.Equal((0, 180, 1), Looks());
    }

    [Fact]
    public void A_shown_panel_ignores_show_a_spinning_one_ignores_hide_and_only_the_handler_knows_learn()
    {
        var game = TestGame.At("MainMenu");
        var (handler, control) = (game.The<PanelHandler>(), game.The<PanelControl>());
        // PanelControl does not know this name and does nothing; the handler opens the same panel
        // below.
        control.ShowPanel("Learn");
        game.Wait(0.5f);
        Assert.False(game.Sees("learnMorePanel"));

        handler.ShowPanel("Privacy");
        game.Frames(6);
        // Comes 6 frames into the spin of 24 and is dropped, not queued: the panel is still there
        // half a second later.
        handler.HidePanel("Privacy");
        game.Wait(0.5f);
        Assert.True(game.Sees("privacyPanel"));
        var card = game.Find("privacyPanel/card");
        handler.ShowPanel("Privacy");
        // No tween on the card means that the second call did not start the spin again.
        Assert.Equal(0, game.World.Tweens.Count(card));

        handler.HidePanel("Privacy");
        game.Frames(6);
        // The same rule the other way round: a show during the spin out is dropped, and the panel
        // ends hidden.
        handler.ShowPanel("Privacy");
        game.Wait(0.5f);
        Assert.False(game.Sees("privacyPanel"));

        // The panel is hidden at this point, yet hiding it makes it visible while it spins out.
        // Afterwards it is gone and can be shown as usual.
        handler.HidePanel("Learn");
        Assert.True(game.Sees("learnMorePanel"));
        game.Wait(0.5f);
        Assert.False(game.Sees("learnMorePanel"));
        handler.ShowPanel("Learn");
        game.Wait(0.5f);
        Assert.True(game.Sees("learnMorePanel"));
    }

    [Theory]
    [InlineData("Bedroom")]
    [InlineData("PetBath")]
    [InlineData("Workshop")]
    [InlineData("Kitchen")]
    public void A_rooms_closing_square_keeps_clear_of_the_buttons_that_lead_on_opens_its_game_and_closes_by_pointer(string room)
    {
        var game = TestGame.At(room);
        // Plays the room to its end, where the closing square and the button that leads on can
        // both be used.
        game.PlayUntil(() => game.CanUse("housead300x250/closeBtn") && game.CanUse("nextBtn"));
        game.Wait(1);
        Box[] square = [game.Find("housead300x250/promo/frame").PixelBox, game.Find("housead300x250/closeBtn").PixelBox];
        Box[] leading = [game.Find("nextBtn").PixelBox, game.Find("replayBtn").PixelBox];
        // A box that equals its own intersection with the view lies wholly on the screen.
        Assert.All(square, box => Assert.Equal(box, box.Intersect(View.Pixels)));
        Assert.DoesNotContain(square, box => leading.Any(button => box.Overlaps(button)));
        // The finished room is above the band where its tray was.
        Assert.True(square[0].MinY >= View.Pixels.MaxY - 230, $"The square {square[0]} covers the room.");

        game.Tap($"housead300x250/promo/frame/{AdPanelControl.IconPicture}");
        Assert.Single(game.Opened);
        game.Tap("housead300x250/closeBtn");
        game.Wait(0.5f);
        Assert.False(game.Sees("housead300x250"));
        // Closing the square must not leave the room's own buttons locked.
        Assert.True(game.CanUse("nextBtn"));
    }

    [Fact]
    public void The_privacy_notice_tells_whether_the_game_uses_the_network()
    {
        Assert.Contains("no network request", TestGame.At("MainMenu").Find("privacyPanel/card/words").Get<Label>().Text
            ?? "", StringComparison.Ordinal);
        // With a content site set, the notice has to name its host, so that players learn where
        // requests go.
        var online = TestGame.At("MainMenu", settings: new Settings { ContentSite = "https://feeds.publisher.test" });
        Assert.Contains("feeds.publisher.test", Label(online));
    }

    public static TheoryData<string> Moves => [.. ObjectMoves.Keys];

    /// <summary>How a single thing comes and goes, for the buttons that scene data may bind to it, from (1, 2) on the screen.</summary>
    static readonly Dictionary<string, Action<TestGame, PanelHandler, SceneObject>> ObjectMoves = new()
    {
        ["ShowObj"] = (game, handler, note) =>
        {
            note.Hide();
            handler.ShowObj(note);
            game.Frames(12);
            Assert.Equal((0.5, 90), Spin(note));
            // One frame more than the 24 of the spin, so that the end state is certainly reached.
            game.Frames(13);
            Assert.Equal((true, (1, 0)), (note.Active, Spin(note)));
        },
        ["HideObj"] = (game, handler, note) =>
        {
            handler.HideObj(note);
            game.Frames(12);
            Assert.Equal((true, (0.5, 90)), (note.Active, Spin(note)));
            game.Frames(13);
            Assert.False(note.Active);
        },
        ["ShowObj along an axis"] = (game, handler, note) =>
        {
            note.Hide();
            // The amount is a coordinate, not a distance: the note starts at y = 5 and goes to its
            // own 2, which is 3.5 halfway. An offset of 5 would give 4.5.
            handler.ShowObj(note, "y", Ease.Linear, moveAmount: 5, time: 0.4f);
            game.Frames(12);
            Assert.Equal((true, (1, 3.5)), (note.Active, Place(note)));
            game.Frames(13);
            Assert.True(note.Position.IsAt((1, 2)));
        },
        ["HideObj along an axis"] = (game, handler, note) =>
        {
            // Goes from x = 1 to x = -3, so halfway is -1. Once hidden, the note is put back at
            // (1, 2), ready to be shown again from its own place.
            handler.HideObj(note, "x", Ease.Linear, moveAmount: -3, time: 0.4f);
            game.Frames(12);
            Assert.Equal((true, (-1, 2)), (note.Active, Place(note)));
            game.Frames(13);
            Assert.Equal((false, true), (note.Active, note.Position.IsAt((1, 2))));
        },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_thing_spins_or_slides_in_and_out_and_is_put_back_where_it_stood(string move)
    {
        var game = TestGame.At("MainMenu");
        // Placed beside the panel and not inside it, since a child of a hidden panel would not be
        // seen. Each case gets a new game and note.
        var note = game.Find("privacyPanel").Parent!.Child("note", PanelArt.Card, (1, 2));
        game.Frames(1);
        ObjectMoves[move](game, game.The<PanelHandler>(), note);
    }

    static (double X, double Y) Place(SceneObject thing) => (Math.Round(thing.Position.X, 2), Math.Round(thing.Position.Y, 2));

    static (double Scale, double Turn) Spin(SceneObject thing) =>
        (Math.Round(thing.Scale.X, 2), Math.Round((thing.Angles.Z + 360) % 360));

    /// <summary>
    /// Finds the words by their full path in the scene.
    /// </summary>
    static string Label(TestGame game) =>
        game.World.Scene.Objects.First(thing => thing.Path == "hud/privacyPanel/card/words").Get<Label>().Text;
}

public sealed class MoreGamesTests : IDisposable
{
    readonly FeedServer server = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own server, stopped here.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public void The_list_fills_the_slots_it_has_leaves_a_failed_one_loading_and_opens_every_safe_link()
    {
        // Seven games for six slots. The link of number 3 is a script and not a web address, and
        // the picture of number 1 gets no answer below, so the server replies 404.
        var entries = Enumerable.Range(0, 7).Select(i => $"<game><name>Game {i}</name><img>{server.Site}/t/{i}.png</img>"
            + $"<link>{(i == 3 ? "javascript:alert(1)" : $"https://games.example.org/{i}?a=1&amp;b=2")}</link></game>");
        // Feed and pictures are set before the game starts; a request that came earlier would be
        // answered with 404.
        server[BundledFeeds.MoreGamesFeed] = $"<data>{string.Concat(entries)}</data>";
        foreach (var i in new[] { 0, 2, 3, 4, 5, 6 })
            server.Set($"/t/{i}.png", FeedServer.Ok(Photo.Of(Picture.Solid(Colour.White, 10 + i, 10), 100).Png()));
        var game = TestGame.At("MainMenu", host: new Host { Web = new HttpWebService(TimeSpan.FromSeconds(5)) },
            settings: new Settings { ContentSite = server.Site });
        var control = game.The<MoreGameControl>();
        // Pressed before the list has arrived, so there is no link to open yet.
        control.ShowMoreGame(0);
        Assert.Empty(game.Opened);

        // The thumbnails are asked for in one frame and may come in any order: wait until none is still on its way.
        for (var clock = Stopwatch.StartNew(); server.Asked("/t/5.png") == 0 || game.World.Web.Open > 0; game.Frames(1))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The thumbnails did not come.");
            // The answers come in real time, so frames alone would spin without giving the server
            // time to reply.
            Thread.Sleep(2);
        }
        Assert.Equal([true, false, true, true, true, true], control.smallImgs.Select(slot => slot.Picture is Photo));
        // The seventh has no slot, so its picture is not fetched; its link still opens.
        Assert.Equal(0, server.Asked("/t/6.png"));
        // Only the slot whose picture failed keeps its loading marker.
        Assert.Equal([false, true, false, false, false, false], control.loadObjs.Select(marker => marker.Active));
        control.ShowMoreGame(3);
        control.ShowMoreGame(6);
        // Only number 6 was opened, not the script link of number 3. The address is passed on as
        // the feed has it, with the ampersand still in its escaped form.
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
        // A second press must not carry the strip beyond its end: it still stops exactly at
        // endPos.
        control.ShowRightGroup();
        game.Wait(0.5f);
        Assert.Equal(control.endPos!.Position, control.content!.Position);
        Assert.Equal(PromoArt.DotsRight, control.dot!.Sprite.Picture);
        control.ShowLeftGroup();
        game.Wait(0.8f);
        Assert.Equal(control.startPos!.Position, control.content.Position);
    }

    [Fact]
    public void A_big_picture_goes_into_the_slot_of_its_number()
    {
        var game = TestGame.At("MainMenu");
        var control = game.The<MoreGameControl>();
        // The test supplies two slots of its own, so the result does not depend on how many the
        // scene has.
        control.bigImgs = [.. Enumerable.Range(0, 2).Select(i => game.Find("moregamePanel").Child($"big{i}", PanelArt.Card).Sprite)];
        var picture = Picture.Solid(Colour.White, 8, 8);
        // Slots are numbered from zero, so 1 fills the second and leaves the first as it was.
        control.LoadBigSpr(1, picture);
        Assert.Equal([false, true], control.bigImgs.Select(slot => slot.Picture == picture));
    }
}
