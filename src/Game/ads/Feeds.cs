using System.Xml;

namespace SparkleStreet.Game.Ads;

/// <summary>What a feed's entries hold, child by child, in document order.</summary>
/// <param name="Entries">Each entry's children as the layout reads them, up to the first entry that lacks one.</param>
/// <param name="Whole">False if an entry lacked a child, and the reading stopped there.</param>
internal sealed record FeedReading(IReadOnlyList<string[]> Entries, bool Whole);

/// <summary>
/// Reads the documents that other people publish for the promotion panels, off the main loop. A document that declares a
/// DTD is refused with the rest of the malformed ones, so that no entity can grow it or reach for a file, and so is one
/// nested deeper than any feed needs, as taking a child as written costs time in the square of its depth.
/// </summary>
internal static class Feeds
{
    /// <summary>A feed is four levels deep, and a value with markup of its own a few more.</summary>
    public const int MostDepth = 64;

    static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>
    /// Children <paramref name="children"/> of each node at <paramref name="path"/>, each as it is written, with its escapes;
    /// null if the text is not a well-formed document or is nested too deep.
    /// </summary>
    public static FeedReading? Read(string text, string path, params int[] children)
    {
        try
        {
            using (var scan = XmlReader.Create(new StringReader(text), Safe))
            {
                while (scan.Read())
                {
                    if (scan.Depth > MostDepth) return null;
                }
            }
            using var reader = XmlReader.Create(new StringReader(text), Safe);
            var document = new XmlDocument { XmlResolver = null };
            document.Load(reader);
            List<string[]> entries = [];
            foreach (XmlNode entry in document.SelectNodes(path)!)
            {
                var values = new string[children.Length];
                for (var i = 0; i < children.Length; i++)
                {
                    if (entry.ChildNodes[children[i]] is not { } child) return new(entries, Whole: false);
                    values[i] = child.InnerXml;
                }
                entries.Add(values);
            }
            return new(entries, Whole: true);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>Opens a link from a feed or from the stored preferences, if it leads to the web or to the store.</summary>
    public static void Open(World world, string link)
    {
        if (link == "") return;
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market")
            world.Host.OpenLink(link);
        else world.Log($"Not opened: {link}");
    }

    /// <summary>Pictures come over the web only.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
