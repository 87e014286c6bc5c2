using System.Diagnostics;
using SkiaSharp;
using SparkleStreet.Content.Menus;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Tests.Game.Ads;

/// <summary>
/// Answers that keep within the feeds' limits and still could stall the game, swell it or show one game and open another.
/// Each row serves one and looks at what a player, or the machine, would notice.
/// </summary>
public sealed class SwellingFeedTests : IDisposable
{
    const int Huge = 4096;

    /// <summary>A pattern that fills the side, yet packs into a file the feeds accept.</summary>
    static readonly Lazy<byte[]> HugePicture = new(() => Pixels(Huge, Huge, (x, y) => ((byte)x, (byte)y, (byte)(x ^ y))));

    readonly FeedServer server = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>What a row's check is given: the game, its server, and a second start of it with the server stopped.</summary>
    public sealed record Trial(TestGame Game, FeedServer Server, Func<TestGame> RestartOffline);

    public static TheoryData<string, string, Action<FeedServer>, Action<Trial>> Answers => new()
    {
        {
            // Taking a child as written costs time in the square of its depth: such a document is refused whole.
            "nested 100,000 deep", "Selection", server => server[BundledFeeds.ExitFeed] = Feed(
                Entry(string.Concat(Enumerable.Repeat("<a>", 100_000))
                    + string.Concat(Enumerable.Repeat("</a>", 100_000)), At(server, "exit"), "https://one.example.org", "1")),
            trial =>
            {
                var loader = On<AdsXMLLoader>(trial.Game, "AdPanelpBigExit");
                Until(trial.Game, () => loader.www is { IsDone: true });
                trial.Game.Wait(4);
                Assert.Equal((1, 0), (trial.Server.Asked(BundledFeeds.ExitFeed), trial.Server.Asked("/p/exit.png")));
                Assert.Equal("", trial.Game.Preferences.GetString("linkAd"));
            }
        },
        {
            // Read again every 3 s while its picture is missing: only the first entry, the one used, is kept, and each
            // reading replaces the last.
            "8,000 entries without their picture", "Selection", server => server[BundledFeeds.ExitFeed] = Feed(
                [.. Enumerable.Range(0, 8_000).Select(i => Entry($"{i}", At(server, "missing"), "https://a.example.org", "1"))]),
            trial =>
            {
                Until(trial.Game, () => trial.Server.Asked(BundledFeeds.ExitFeed) >= 3 && trial.Game.World.Web.Open == 0);
                Assert.Equal(["0"], On<AdsXMLLoader>(trial.Game, "AdPanelpBigExit").moreGames.Select(game => game.name));
            }
        },
        {
            // Forty thumbnails of 4,096 pixels a side: only the six that have a slot are fetched, each at its slot's size.
            "40 huge thumbnails", "MainMenu", server =>
            {
                server[BundledFeeds.MoreGamesFeed] = $"<data>{string.Concat(Enumerable.Range(0, 40).Select(i =>
                    $"<game><name>{i}</name><img>{At(server, $"t{i}")}</img><link>https://games.example.org/{i}</link></game>"))}</data>";
                for (var i = 0; i < 40; i++) server.Set($"/p/t{i}.png", FeedServer.Ok(HugePicture.Value));
            },
            trial =>
            {
                var control = trial.Game.The<MoreGameControl>();
                Until(trial.Game, () => control.smallImgs.All(slot => slot.Picture is Photo));
                Assert.Equal(6, Enumerable.Range(0, 40).Sum(i => trial.Server.Asked($"/p/t{i}.png")));
                Assert.All(control.smallImgs, slot => Assert.True(Within(slot.Picture, 176), $"{slot.Picture}"));
                control.ShowMoreGame(39);
                Assert.Equal(["https://games.example.org/39"], trial.Game.Opened);
            }
        },
        {
            // A picture of 4,096 pixels a side is shown, and kept, no larger than the square that shows it.
            "a huge picture", "Selection", server =>
            {
                server[BundledFeeds.ExitFeed] = Feed(Entry("Ours", At(server, "huge"), "https://one.example.org", "1"));
                server.Set("/p/huge.png", FeedServer.Ok(HugePicture.Value));
            },
            trial =>
            {
                Until(trial.Game, () => trial.Game.Preferences.GetInt("First2Z") == 1);
                var kept = trial.Game.Preferences.GetString("BigLoadedImageZ");
                Assert.True(kept.Length < 300_000, $"{kept.Length} characters kept");
                Assert.True(Within(Named(trial.Game, "ExitGameBG5").Sprite.Picture, 300));
                Assert.True(Within(Photo.Decode(Convert.FromBase64String(kept), "kept"), 300));
            }
        },
        {
            // The house ad, the boutique's icon and the question on leaving each name a game of their own.
            "three places, three games", "MainMenu", server => Serve(server, Boutique), trial => EachOpensItsOwn(trial, Boutique)
        },
        {
            // In the salon, its card and the question on leaving still keep and open each their own game.
            "the salon and the question", "level5HairStyle", server => Serve(server, Salon), trial => EachOpensItsOwn(trial, Salon)
        },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_within_the_limits_can_neither_stall_swell_nor_mislead_the_game(
        string name, string scene, Action<FeedServer> serve, Action<Trial> check)
    {
        serve(server);
        var file = new PreferenceFile(Path.Combine(folder.FullName, "preferences.txt"), _ => { });
        var site = new Settings { ContentSite = server.Site };
        List<TestGame> games = [TestGame.At(scene, host: Online with { Store = file }, settings: site)];
        check(new Trial(games[0], server, () =>
        {
            games[0].Preferences.Flush();
            server.Dispose();
            games.Add(TestGame.At(scene, host: new Host { Store = file }, settings: site));
            return games[^1];
        }));
        // Let the saves under way finish before their folder goes.
        games.ForEach(game => game.Preferences.Flush());
        Assert.True(games.All(game => game.World.Errors.Count == 0), name);
    }

    /// <summary>A place: the document it reads, the game it names, its picture's side, its panel and its picture.</summary>
    sealed record Place(string Feed, string Game, int Size, string Panel, string Picture);

    static readonly Place[] Boutique =
    [
        new(BundledFeeds.HouseFeed, "house", 20, "houseAd", AdPanelControl.HousePicture),
        new(BundledFeeds.IconFeed, "icon", 30, "bigAdPanel", AdPanelControl.IconPicture),
        new(BundledFeeds.ExitFeed, "exit", 40, "AdPanelBIg5", "ExitGameBG5"),
    ];

    static readonly Place[] Salon =
    [
        new(BundledFeeds.SalonFeed, "salon", 30, "AdPanelPBBig", "GameBG"),
        new(BundledFeeds.ExitFeed, "exit", 40, "AdPanelBIg5", "ExitGameBG5"),
    ];

    static void Serve(FeedServer server, Place[] places)
    {
        foreach (var place in places)
        {
            server.Set($"/p/{place.Game}.png", FeedServer.Ok(Noise(place.Size, place.Size)));
            var (picture, link) = (At(server, place.Game), Store(place.Game));
            server[place.Feed] = Feed(place.Feed switch
            {
                BundledFeeds.ExitFeed => Entry(place.Game, picture, link, "1"),
                BundledFeeds.SalonFeed => Entry(picture, "wide", link, "1"),
                _ => Entry(picture, link, "1"),
            });
        }
    }

    /// <summary>Once every picture has come and been kept, and again after a start without the server.</summary>
    static void EachOpensItsOwn(Trial trial, Place[] places)
    {
        var kept = places.Select(place => place.Feed switch
        {
            BundledFeeds.HouseFeed => "First7",
            BundledFeeds.IconFeed => "First",
            BundledFeeds.SalonFeed => "First5",
            _ => "First2Z",
        }).ToList();
        Until(trial.Game, () => kept.All(flag => trial.Game.Preferences.GetInt(flag) == 1));
        foreach (var game in new[] { trial.Game, trial.RestartOffline() })
        {
            foreach (var place in places)
            {
                Assert.Equal((place.Size, place.Size), (Shown(game, place.Picture).Width, Shown(game, place.Picture).Height));
                game.Opened.Clear();
                On<AdPanelControl>(game, place.Panel).ShowAdGame();
                Assert.Equal([Store(place.Game)], game.Opened);
            }
        }
    }

    static string Store(string place) => $"https://games.example.org/{place}";

    static Host Online => new() { Web = new HttpWebService(TimeSpan.FromSeconds(10)) };

    static string At(FeedServer server, string name) => $"{server.Site}/p/{name}.png";

    static bool Within(Picture? picture, int side) =>
        picture is Photo photo && photo.Width <= side && photo.Height <= side;

    static void Until(TestGame game, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); game.Frames(1))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(45), "The network's answer did not come.");
            Thread.Sleep(2);
        }
    }

    static Photo Shown(TestGame game, string name) => Assert.IsType<Photo>(Named(game, name).Sprite.Picture);

    static T On<T>(TestGame game, string name) where T : Component => Named(game, name).Get<T>();

    static SceneObject Named(TestGame game, string name) => game.World.Scene.Objects.First(thing => thing.Name == name);

    static byte[] Noise(int width, int height)
    {
        var dice = new Random(width);
        return Pixels(width, height, (_, _) => ((byte)dice.Next(256), (byte)dice.Next(256), (byte)dice.Next(256)));
    }

    static byte[] Pixels(int width, int height, Func<int, int, (byte R, byte G, byte B)> colour)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = colour(x, y);
                pixels[at + 3] = 255;
            }
        }
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    static string Entry(params string[] children) =>
        "<game2>" + string.Concat(children.Select((child, i) => $"<v{i}>{child}</v{i}>")) + "</game2>";

    static string Feed(params string[] entries) => $"<?xml version=\"1.0\"?>\n<data>{string.Concat(entries)}</data>\n";
}
