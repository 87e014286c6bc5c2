/*
 * Runs the advert panels of several scenes against a FeedServer and checks the picture shown, the
 * preferences kept, the link opened and the requests made. A test first sets the server's answers
 * by path, then starts a game whose ContentSite points at that server, because loading begins with
 * the scene. Until then steps frames until the answer has had its effect, and the assertions look
 * up scene objects by name. Preferences carry a picture, its link and a flag from one start to the
 * next, so Keep can stand in for an earlier run. Pictures have different sizes so that a width and
 * height tell which one arrived.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SparkleStreet.Content.Menus;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Tests.Game.Ads;

/// <summary>The promotion panels against a real server: what they read, show, keep and open, and what they refuse.</summary>
public sealed class PromoFeedTests : IDisposable
{
    /// <summary>
    /// The ampersand is written as an entity because the link is pasted straight into XML. The
    /// tests expect those same characters, entity included, in the preferences and in the opened
    /// address. KeptLink differs from it so that an opened address shows whether it came from the
    /// feed or from an earlier start.
    /// </summary>
    const string Link = "https://games.example.org/get?id=7&amp;from=feed", KeptLink = "https://kept.example.org/";

    /// <summary>
    /// xUnit builds a new instance for each test case, so answers and request counts start afresh.
    /// A test may stop this server early to go offline, and Dispose then reaches it a second time.
    /// </summary>
    readonly FeedServer server = new();

    public PromoFeedTests()
    {
        server.Set("/p/good.png", FeedServer.Ok(PictureFile(40, 30)));
        // Scenes other than the exit's also hold the question on leaving, which reads this feed,
        // so it has a good answer unless a test replaces it.
        server[BundledFeeds.ExitFeed] = Feed(Entry("Ours", Picture("good"), Link, "1"));
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The columns are scene, feed path, children of the entry, then the preference keys of the
    /// link, the picture and the flag. The rows are static and cannot know the address of a test's
    /// server, so {p} marks where the test puts the picture's address.
    /// </summary>
    public static TheoryData<string, string, string[], string, string, string> Layouts => new()
    {
        // The house ad's layout: picture and name in child 0, link in child 1.
        { "MainMenu", BundledFeeds.IconFeed, ["{p}", Link, "1"], AdPanelControl.IconLink, "LoadedImage", "First" },
        // The exit's: name, picture, link.
        { "Selection", BundledFeeds.ExitFeed, ["Ours", "{p}", Link, "1"], "linkAd", "BigLoadedImageZ", "First2Z" },
        // The salon's: picture and name in child 0, link in child 2.
        { "level5HairStyle", BundledFeeds.SalonFeed, ["{p}", "unused", Link, "1"], "linkAd3", "BigLoadedImage5", "First5" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_layout_shows_and_keeps_the_first_games_picture_and_opens_its_link_unescaped(
        string scene, string feed, string[] children, string linkKey, string cacheKey, string flag)
    {
        // The second entry is bait: its picture and link differ from the first's, so using the
        // wrong entry shows up as a request for /p/other.png or as another link.
        server[feed] = Feed(Entry([.. children.Select(child => child.Replace("{p}", Picture("good")))]),
            Entry(Picture("other"), "https://second.example.org", "https://second.example.org", "0"));
        var game = Start(scene);
        var image = scene == "MainMenu" ? "icon" : scene == "Selection" ? "ExitGameBG5" : "GameBG";

        // The question on leaving has a panel of its own, which may write the same cache first.
        Until(game, () => game.Preferences.GetInt(flag) == 1 && Named(game, image).Sprite.Picture is Photo);

        // The link is compared as it stood in the document; decoding the entity on the way into
        // the preferences would fail here.
        Assert.Equal(Link, game.Preferences.GetString(linkKey));
        Assert.Equal((40, 30), Size(game.Preferences.GetString(cacheKey)));
        Assert.Equal(0, server.Asked("/p/other.png"));
        var shown = Shown(game, image);
        Assert.Equal((40, 30), (shown.Width, shown.Height));
        var panel = scene == "Selection" ? "AdPanelBIg5" : scene == "MainMenu" ? "bigAdPanel" : "AdPanelPBBig";
        On<AdPanelControl>(game, panel).ShowAdGame();
        Assert.Equal([Link], game.Opened);
        if (scene == "Selection") Assert.Contains("fhh  " + Link, game.Log);
    }

    [Theory]
    [InlineData("Selection", "AdPanelBIg5", "https://one.example.org/")]
    [InlineData("MainMenu", "bigAdPanel", "https://icon.example.org/")]
    [InlineData("Bedroom", "promo", "https://icon.example.org/")]
    [InlineData("MainMenu", "houseAd", "https://seven.example.org/")]
    [InlineData("level5HairStyle", "AdPanelPBBig", "https://three.example.org/")]
    [InlineData("level5HairStyle", "AdPanelBIg5", "https://one.example.org/")]
    public void A_store_button_opens_the_link_kept_for_its_scene_and_panel(string scene, string panel, string link)
    {
        // Each of the four keys holds a different address, so the one opened proves which key the
        // panel read. AdPanelBIg5 stands in two rows with different scenes and must read linkAd in
        // both.
        var game = TestGame.At(scene, stored =>
        {
            stored.Set("linkAd", "https://one.example.org/");
            stored.Set("linkAd3", "https://three.example.org/");
            stored.Set("linkAd7", "https://seven.example.org/");
            stored.Set(AdPanelControl.IconLink, "https://icon.example.org/");
        }, settings: new Settings { ContentSite = "https://feeds.publisher.test" });
        On<AdPanelControl>(game, panel).ShowAdGame();
        Assert.Equal([link], game.Opened);
        // Both sides are truth values, so this checks two things: the houseAd row must write the
        // log line, and the other rows must not.
        Assert.Equal(link.Contains("seven"), game.Log.Contains("main page link https://seven.example.org/"));
    }

    [Fact]
    public void An_icon_picture_reaches_every_object_tagged_as_an_icon()
    {
        server[BundledFeeds.IconFeed] = Feed(Entry(Picture("good"), Link, "1"));
        var game = Start("Bedroom");
        Named(game, "housead300x250").Show();
        Until(game, () => game.Preferences.GetInt("First") == 1);
        Assert.All(game.World.Scene.Tagged(AdPanelControl.IconTag), icon => Assert.IsType<Photo>(icon.Sprite.Picture));
    }

    [Fact]
    public void After_a_failed_picture_the_whole_feed_is_read_again_and_the_new_reading_replaces_the_first()
    {
        server.Set("/p/late.png", FeedServer.NotFound);
        server[BundledFeeds.ExitFeed] = Feed(Entry("Ours", Picture("late"), Link, "1"));
        var game = Start("Selection");
        Until(game, () => game.Log.Contains("Error"));
        // The old picture becomes available too, at 20 x 20. A loader that retried only the
        // picture would now succeed with it and be caught by the 40 x 30 expected below.
        server.Set("/p/late.png", FeedServer.Ok(PictureFile(20, 20)));
        server[BundledFeeds.ExitFeed] = Feed(Entry("Theirs", Picture("good"), "https://later.example.org", "1"));
        // The pause before another reading is about 3 s of game time, so after 2.5 s the feed must
        // still have been asked for just once.
        game.Wait(2.5f);
        Assert.Equal(1, server.Asked(BundledFeeds.ExitFeed));
        Until(game, () => game.Preferences.GetInt("First2Z") == 1);

        var loader = On<AdsXMLLoader>(game, "AdPanelpBigExit");
        // The picture kept and the link kept are of one game.
        Assert.Equal(["Theirs"], loader.moreGames.Select(entry => entry.name));
        Assert.Equal("https://later.example.org", game.Preferences.GetString("linkAd"));
        Assert.Equal((40, 30), Size(game.Preferences.GetString("BigLoadedImageZ")));
    }

    [Fact]
    public void A_second_start_without_network_shows_the_kept_picture_at_once_and_keeps_asking()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var file = new PreferenceFile(Path.Combine(folder.FullName, "preferences.txt"), _ => { });
            var site = new Settings { ContentSite = server.Site };
            var first = TestGame.At("Selection", host: Online with { Store = file }, settings: site);
            Until(first, () => first.Preferences.GetInt("First2Z") == 1);
            // The second game reads the same file, so the first one's saves have to be written out
            // before it starts.
            first.Preferences.Flush();
            server.Dispose();

            var second = TestGame.At("Selection", host: new Host { Store = file }, settings: site);
            Assert.Equal((40, 30), (Shown(second, "ExitGameBG5").Width, Shown(second, "ExitGameBG5").Height));
            var start = second.World.Clock.Now;
            Until(second, () => second.Log.Count(line => line == "Error") >= 3);
            // Three errors have two pauses of about 3 s between them, which makes 6 s on the
            // game's clock; the range leaves room for frame steps.
            Assert.InRange(second.World.Clock.Now - start, 5.9, 6.5);
            // A save may still be under way, and the folder goes next.
            second.Preferences.Flush();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each row changes one answer; the flag says whether a picture still arrives. It does only
    /// where the link alone is bad. The nested entities grow tenfold a level, from 10 characters to
    /// 10,000 for d, used three times. The wide picture has 4,100 pixels, just over the 4,096 a
    /// side that SwellingFeedTests expects to be accepted, and the heavy one is a valid file
    /// followed by 8 MiB of zeros.
    /// </summary>
    public static TheoryData<string, Action<FeedServer>, bool> Hostile => new()
    {
        { "malformed", server => server[BundledFeeds.ExitFeed] = "<data><game2><v0>x</v0>", false },
        {
            "entity bomb", server => server[BundledFeeds.ExitFeed] = """
                <?xml version="1.0"?><!DOCTYPE data [<!ENTITY a "aaaaaaaaaa"><!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;">
                <!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;"><!ENTITY d "&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;">]>
                <data><game2><v0>&d;</v0><v1>&d;</v1><v2>&d;</v2><v3>1</v3></game2></data>
                """, false
        },
        {
            "external entity", server => server[BundledFeeds.ExitFeed] = """
                <?xml version="1.0"?><!DOCTYPE data [<!ENTITY x SYSTEM "file:///etc/hostname">]>
                <data><game2><v0>x</v0><v1>x</v1><v2>&x;</v2><v3>1</v3></game2></data>
                """, false
        },
        { "missing children", server => Exit(server, "Ours", Pic(server, "good")), false },
        { "file link", server => Exit(server, "Ours", Pic(server, "good"), "file:///etc/hostname", "1"), true },
        { "script link", server => Exit(server, "Ours", Pic(server, "good"), "javascript:alert(1)", "1"), true },
        { "file picture", server => Exit(server, "Ours", "file:///etc/hostname", Link, "1"), false },
        { "endless feed", server => server.Set(BundledFeeds.ExitFeed, FeedServer.Endless), false },
        { "stalled feed", server => server.Set(BundledFeeds.ExitFeed, FeedServer.Stalled), false },
        { "wide picture", server => server.Set("/p/good.png", FeedServer.Ok(PictureFile(4100, 8))), false },
        { "heavy picture", server => server.Set("/p/good.png", FeedServer.Ok([.. PictureFile(40, 30), .. new byte[8 << 20]])),
            false },
        { "corrupt picture", server => server.Set("/p/good.png", FeedServer.Ok([0x89, 0x50, 0x4E, 0x47, 1, 2, 3, 4, 5])),
            false },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_answer_leaves_the_game_running_opens_no_unsafe_link_and_keeps_the_last_good_picture(
        string name, Action<FeedServer> answer, bool bringsPicture)
    {
        answer(server);
        // Picture needs its full name here because this class has a method called Picture, which
        // hides the type. The size of 12 x 12 sets the kept picture apart from the served one of
        // 40 x 30.
        var kept = Convert.ToBase64String(Photo.Of(SparkleStreet.Engine.Rendering.Picture.Solid(Colour.White, 12, 12), 100)
            .Jpeg());
        var game = Start("Selection", stored => Keep(stored, kept));
        Assert.Equal((12, 12), (Shown(game, "ExitGameBG5").Width, Shown(game, "ExitGameBG5").Height));

        // The first reading has gone as far as it goes: feed and picture asked for and answered, or refused.
        var loader = On<AdsXMLLoader>(game, "AdPanelpBigExit");
        // First2Z cannot signal the end, since Keep has already set it to 1. A finished www alone
        // could be the feed's request with the picture's still to come, hence the check that no
        // request is open. The stalled row gets here through the 4 s limit in Online.
        Until(game, () => server.Asked(BundledFeeds.ExitFeed) > 0 && loader.www is { IsDone: true } && game.World.Web.Open == 0);

        On<AdPanelControl>(game, "AdPanelBIg5").ShowAdGame();
        // The kept picture's game, kept with it, stays until a new picture comes; the rows that bring one bring an unsafe link.
        Assert.Equal(bringsPicture ? [] : [KeptLink], game.Opened);
        var shown = bringsPicture ? (40, 30) : (12, 12);
        Assert.Equal(shown, Size(game.Preferences.GetString("BigLoadedImageZ")));
        Assert.Equal(shown, (Shown(game, "ExitGameBG5").Width, Shown(game, "ExitGameBG5").Height));
        // The row's name is passed as the message so that a failure tells which answer caused the
        // error.
        Assert.True(game.World.Errors.Count == 0, name);
    }

    [Fact]
    public void A_kept_picture_larger_than_it_is_shown_is_read_apart_and_shown_at_the_size_it_is_shown()
    {
        // As an older build kept it: the whole picture, where this one keeps it as large as it is shown.
        server.Set(BundledFeeds.ExitFeed, FeedServer.Stalled);
        var kept = Convert.ToBase64String(Photo.Of(SparkleStreet.Engine.Rendering.Picture.Solid(Colour.White, 3000, 2400), 100)
            .Jpeg());
        var game = Start("Selection", stored => Keep(stored, kept));
        var place = Named(game, "ExitGameBG5").Sprite;
        // The picture is waited for, not expected at once, because one this large is decoded apart
        // from the frame that asks for it.
        Until(game, () => place.Picture is Photo);

        var (photo, fits) = (Shown(game, "ExitGameBG5"), place.FitInto!.Value);
        // The lower bound catches a picture shrunk too far. In a square of 300, for example, 3000
        // x 2400 fits as 300 x 240, and a width of 150 or less would fail.
        Assert.True(photo.Width <= fits.X && photo.Height <= fits.Y && photo.Width > fits.X / 2, $"{photo.Width} x {photo.Height}");
    }

    [Theory]
    [InlineData("not a picture!")]
    // The head of a JPEG file, cut short.
    [InlineData("/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAgGBgcGBQgHBwcJCQgKDBQNDAsLDBkSEw8U")]
    public void A_kept_picture_that_is_not_a_picture_shows_nothing_and_the_feed_replaces_it(string kept)
    {
        var game = Start("Selection", stored => Keep(stored, kept));
        Assert.IsNotType<Photo>(Named(game, "ExitGameBG5").Sprite.Picture);
        // The flag is already 1 from Keep, so the change of the kept text is what shows that the
        // feed's picture has been stored.
        Until(game, () => game.Preferences.GetString("BigLoadedImageZ") != kept);
        Assert.Equal((40, 30), Size(game.Preferences.GetString("BigLoadedImageZ")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_server_down_or_stalled_the_house_ad_still_closes_and_no_frame_waits(bool stalled)
    {
        using var silent = new FeedServer();
        foreach (var path in new[] { BundledFeeds.HouseFeed, BundledFeeds.ExitFeed, BundledFeeds.IconFeed })
            silent.Set(path, FeedServer.Stalled);
        // The address is read before the server may be stopped; in that case the game is pointed
        // at a place where nothing answers any more.
        var site = silent.Site;
        if (!stalled) silent.Dispose();
        var game = TestGame.At("MainScene", settings: new Settings { ContentSite = site },
            host: new Host { Web = new HttpWebService(TimeSpan.FromSeconds(30)) });

        var slowest = TimeSpan.Zero;
        // Replaces the way a frame is run so that each step can be timed. It has to call Step
        // itself, or the game would stand still.
        game.RunFrame = world =>
        {
            var frame = Stopwatch.StartNew();
            world.Step();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, frame.Elapsed.Ticks));
        };
        game.Wait(1);
        game.Tap("playBtn");
        game.WaitUntil(() => game.CanUse("houseAd/closeBtn"), 4);
        game.Tap("houseAd/closeBtn");
        game.Wait(0.5f);
        Assert.Equal("Selection2", game.Scene);
        // A frame that waited for the stalled server would wait out its 30 s; a busy machine may still make one slow.
        Assert.True(slowest < TimeSpan.FromSeconds(3), $"A frame took {slowest.TotalMilliseconds} ms.");
        Assert.Empty(game.World.Errors);
    }

    [Theory]
    [InlineData("MainMenu", "icon")]
    [InlineData("MainMenu", AdPanelControl.IconPicture)]
    [InlineData("MainScene", AdPanelControl.HousePicture)]
    [InlineData("level5HairStyle", "GameBG")]
    [InlineData("Selection", "ExitGameBG5")]
    public void With_the_standard_settings_each_panel_gets_a_picture_of_our_own_and_the_network_is_never_asked(
        string scene, string image)
    {
        // Settings are left out, so the standard ones apply, and the wrapper records any request
        // that is made despite them.
        var network = new Watched(new NoNetwork());
        var game = TestGame.At(scene, host: new Host { Web = network });
        game.Wait(1);
        Assert.All(game.World.Scene.Objects.Where(thing => thing.Name == image),
            thing => Assert.IsType<Photo>(thing.Sprite.Picture));
        if (scene == "MainMenu") Assert.All(game.The<MoreGameControl>().smallImgs, slot => Assert.IsType<Photo>(slot.Picture));
        Assert.Empty(network.Asked);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void A_request_that_is_still_waiting_ends_with_its_scene()
    {
        server.Set(BundledFeeds.SalonFeed, FeedServer.Stalled);
        // The limit of 30 s is far longer than the test needs, so a request that ends early was
        // given up by the game and did not time out.
        var network = new Watched(new HttpWebService(TimeSpan.FromSeconds(30)));
        var game = TestGame.At("level5HairStyle", host: new Host { Web = network },
            settings: new Settings { ContentSite = server.Site });
        Until(game, () => server.Asked(BundledFeeds.SalonFeed) > 0);
        Assert.Empty(network.Ended);

        game.Load("Selection").Frames(2);
        // The whole list is compared, so cancelling any other request along with the salon's would
        // fail as well.
        Assert.Equal([server.Site + BundledFeeds.SalonFeed], network.Ended);
        // Four seconds outlast the pause of about 3 s before a new reading, so a loader that
        // survived its scene would have asked again by now.
        game.Wait(4);
        Assert.Equal(1, server.Asked(BundledFeeds.SalonFeed));
    }

    /// <summary>Passes requests on, and notes what is asked and which requests the game gave up on.</summary>
    sealed class Watched(IWebService network) : IWebService
    {
        /// <summary>
        /// Concurrent queues are used because a token's callback runs on whichever thread cancels
        /// it, while the test reads from its own.
        /// </summary>
        public ConcurrentQueue<string> Asked { get; } = [];
        public ConcurrentQueue<string> Ended { get; } = [];

        public Task<byte[]> Get(Uri address, long mostBytes, CancellationToken ending)
        {
            Asked.Enqueue(address.AbsoluteUri);
            ending.Register(() => Ended.Enqueue(address.AbsoluteUri));
            return network.Get(address, mostBytes, ending);
        }
    }

    /// <summary>
    /// The network with a time limit that a stall reaches soon, yet that a loopback answer meets on a busy machine.
    /// </summary>
    static Host Online => new() { Web = new HttpWebService(TimeSpan.FromSeconds(4)) };

    TestGame Start(string scene, Action<Preferences>? stored = null) =>
        TestGame.At(scene, stored, Online, new Settings { ContentSite = server.Site });

    string Picture(string name) => Pic(server, name);

    static string Pic(FeedServer server, string name) => $"{server.Site}/p/{name}.png";

    /// <summary>Serves the question on leaving a feed of one entry.</summary>
    static void Exit(FeedServer server, params string[] children) => server[BundledFeeds.ExitFeed] = Feed(Entry(children));

    /// <summary>Steps the game until the condition holds, for at most half a minute of real time.</summary>
    static void Until(TestGame game, Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        // The limit counts real time, as the server answers in real time however fast the game's
        // clock runs, and the short sleep gives it a chance to do so.
        for (var clock = Stopwatch.StartNew(); !condition(); game.Frames(1))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The network's answer did not come.");
            Thread.Sleep(2);
        }
    }

    static Photo Shown(TestGame game, string name) => Assert.IsType<Photo>(Named(game, name).Sprite.Picture);

    /// <summary>
    /// The var pattern always matches; it only gives the decoded photo a name inside the
    /// expression. Text that is not Base64 throws and fails the test.
    /// </summary>
    static (int, int) Size(string kept) =>
        Photo.Decode(Convert.FromBase64String(kept), "kept") is var photo ? (photo.Width, photo.Height) : default;

    /// <summary>What an earlier start kept: a picture, and the link of its game.</summary>
    static void Keep(Preferences stored, string picture)
    {
        // These three keys belong together and match the Selection row of Layouts. The flag marks
        // the picture as kept, and the link must be of the same game.
        stored.Set("First2Z", 1);
        stored.Set("BigLoadedImageZ", picture);
        stored.Set("linkAd", KeptLink);
    }

    /// <summary>A component on the object of that name, shown or not.</summary>
    static T On<T>(TestGame game, string name) where T : Component => Named(game, name).Get<T>();

    /// <summary>
    /// Takes the first match where several objects share a name, and throws when there is none.
    /// </summary>
    static SceneObject Named(TestGame game, string name) => game.World.Scene.Objects.First(thing => thing.Name == name);

    static byte[] PictureFile(int width, int height) =>
        Photo.Of(SparkleStreet.Engine.Rendering.Picture.Solid(Colour.White, width, height), 100).Png();

    /// <summary>Laid out as a publisher would write it, indented: the spaces between children are not children.</summary>
    static string Entry(params string[] children) =>
        "\n  <game2>" + string.Concat(children.Select((child, i) => $"\n    <v{i}>{child}</v{i}>")) + "\n  </game2>";

    /// <summary>
    /// Entries go in as they are, and so do the children in Entry, which become v0, v1 and so on.
    /// Callers therefore pass XML text, which lets a row put entities or markup into a child.
    /// </summary>
    static string Feed(params string[] entries) => $"<?xml version=\"1.0\"?>\n<data>{string.Concat(entries)}\n</data>\n";

    [Fact]
    public void Closing_the_promotion_puts_a_paused_game_back_to_its_own_pace()
    {
        var game = Start("MainMenu");
        game.World.Clock.Scale = 0;
        On<AdsXMLLoader>(game, "AdPanelpBigExit").Cross();
        // Checked with no frame in between, so Cross itself has to restore the scale; left at 0,
        // the game's clock would stay stopped.
        Assert.Equal(1, game.World.Clock.Scale);
    }
}
