using System.Collections.Concurrent;
using System.Text;
using SparkleStreet.Game;

namespace SparkleStreet.Content.Menus;

/// <summary>
/// The promotion feeds and their pictures, served from inside the game while the content site is a placeholder, so that
/// the panels work out of the box without a network. They go through the same readers as feeds from the web.
/// </summary>
public sealed class BundledFeeds(Settings settings) : IWebService
{
    /// <summary>The documents on the content site, one for each way of laying out a promo feed, and the more-games list.</summary>
    public const string HouseFeed = "/promoGame.xml", IconFeed = "/promoIcon.xml", ExitFeed = "/promoExit.xml",
        SalonFeed = "/promoSalon.xml", MoreGamesFeed = "/mobileGameAd2.xml";

    const string PictureFolder = "/pictures/";

    /// <summary>The games shown in the more-games list, by their scenes; those not in the catalogue are left out.</summary>
    static readonly string[] Listed = ["level6", "level2", "level2Spa", "level5HairStyle", "Level1", "levelShopping", "level3", "photoShoot"];

    static readonly ConcurrentDictionary<string, Lazy<byte[]>> Painted = [];

    public bool AnswersInNextFrame => true;

    public Task<byte[]> Get(Uri address, long mostBytes, CancellationToken ending)
    {
        var path = address.AbsolutePath;
        var body = !address.AbsoluteUri.StartsWith(settings.ContentSite.TrimEnd('/') + "/", StringComparison.Ordinal) ? null
            : path.StartsWith(PictureFolder, StringComparison.Ordinal) ? PictureFile(path[PictureFolder.Length..])
            : Document(path) is var (text, pictures) ? Ready(text, pictures)
            : null;
        return body is null ? Task.FromException<byte[]>(new WebFault($"{address} is not among the game's own feeds"))
            : body.Length > mostBytes ? Task.FromException<byte[]>(new WebFault($"{address} is too long"))
            : Task.FromResult(body);
    }

    (string Text, List<string> Pictures)? Document(string path)
    {
        var store = $"market://details?id={settings.PackageId}";
        List<string> pictures = [];
        var text = path switch
        {
            HouseFeed => Feed("game2", [PictureAt("poster")], [store], ["1"]),
            IconFeed => Feed("game2", [PictureAt("level2Spa")], [store], ["1"]),
            ExitFeed => Feed("game2", [SparkleGame.Title], [PictureAt("Bedroom")], [store], ["1"]),
            SalonFeed => Feed("game2", [PictureAt("level3MakeUp")], [PictureAt("level3MakeUp")], [store], ["1"]),
            MoreGamesFeed => Feed("game", [.. Games.Select(game => game.Name)], [.. Games.Select(game => PictureAt(game.Name))],
                [.. Games.Select(_ => store)]),
            _ => null,
        };
        return text is null ? null : (text, pictures);

        string PictureAt(string name)
        {
            pictures.Add(name);
            return settings.OnContentSite($"{PictureFolder}{name}.png");
        }
    }

    static IEnumerable<SceneEntry> Games => Listed.Select(SceneCatalogue.Find).OfType<SceneEntry>().Where(game => game.Playable);

    /// <summary>One entry per row; the columns are the entry's children, in order.</summary>
    static string Feed(string entry, params string[][] columns)
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<data>\n");
        for (var row = 0; row < columns[0].Length; row++)
        {
            text.Append($"  <{entry}>");
            foreach (var (index, column) in columns.Index()) text.Append($"<v{index}>{Escaped(column[row])}</v{index}>");
            text.Append($"</{entry}>\n");
        }
        return text.Append("</data>\n").ToString();
    }

    static string Escaped(string value) => value.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>
    /// The document, once the pictures it names are painted. A scene asks for its documents while it loads and for their
    /// pictures only in the frames after, which would otherwise spend their time and memory on the painting.
    /// </summary>
    static byte[] Ready(string text, List<string> pictures)
    {
        Parallel.ForEach(pictures.Distinct(), name =>
        {
            try
            {
                PictureFile($"{name}.png");
            }
            catch (Exception)
            {
                // The picture's own request reports it.
            }
        });
        return Encoding.UTF8.GetBytes(text);
    }

    static byte[]? PictureFile(string file)
    {
        if (!file.EndsWith(".png", StringComparison.Ordinal)) return null;
        var name = file[..^4];
        if (name != "poster" && SceneCatalogue.Find(name)?.Card is null) return null;
        return Painted.GetOrAdd(name, key => new Lazy<byte[]>(() => Paint(key))).Value;
    }

    /// <summary>The poster is the house ad's own; a game is its card on a little landscape.</summary>
    static byte[] Paint(string name)
    {
        if (name == "poster") return Photo.Of(AdPictures.Cottage.Cropped(AdPictures.PhotoArea), View.PixelsPerUnit).Png();
        var card = SceneCatalogue.Find(name)!.Card!();
        var scale = 2.4f / Math.Max(card.Bounds.Width, card.Bounds.Height);
        var square = Picture.Stack(PromoArt.PhotoBack, card.Placed(-card.Bounds.Centre * scale, scale));
        return Photo.Of(square.Cropped(Box.OfSize(3, 3)), View.PixelsPerUnit).Png();
    }
}
