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

    static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, CloseInput = true };

    /// <summary>The spaces that lay a document out are not children.</summary>
    static readonly XmlReaderSettings Entries = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        CloseInput = true,
        IgnoreWhitespace = true,
    };

    /// <summary>
    /// Children <paramref name="children"/> of each <paramref name="entry"/> element whose parent is a
    /// <paramref name="parent"/> element, in document order, each as it is written, with its escapes; null if the text is
    /// not a well-formed document or is nested too deep. <paramref name="text"/> opens the text afresh for each of the two
    /// passes, the first of which only checks it. One entry is held at a time, so that a document of thousands of entries
    /// costs little more memory than its text.
    /// </summary>
    /// <param name="kept">How many entries to keep; the others are still read, to see that each has its children.</param>
    public static FeedReading? Read(Func<TextReader> text, string parent, string entry, int[] children, int kept = int.MaxValue)
    {
        try
        {
            using (var scan = XmlReader.Create(text(), Safe))
            {
                while (scan.Read())
                {
                    if (scan.Depth > MostDepth) return null;
                }
            }
            using var reader = XmlReader.Create(text(), Entries);
            var document = new XmlDocument { XmlResolver = null };
            List<string?> open = [];
            List<string[]> entries = [];
            for (reader.Read(); !reader.EOF;)
            {
                var name = reader.NamespaceURI == "" ? reader.LocalName : null;
                if (reader.NodeType == XmlNodeType.Element && name == entry && open is [.., var above] && above == parent)
                {
                    var read = document.ReadNode(reader)!;
                    IEnumerable<XmlNode> within = read.SelectNodes($".//{parent}/{entry}")!.Cast<XmlNode>();
                    foreach (var found in within.Prepend(read))
                    {
                        if (Values(found, children, entries.Count < kept) is not { } values) return new(entries, Whole: false);
                        if (entries.Count < kept) entries.Add(values);
                    }
                    continue;
                }
                if (reader.NodeType == XmlNodeType.Element && !reader.IsEmptyElement) open.Add(name);
                else if (reader.NodeType == XmlNodeType.EndElement) open.RemoveAt(open.Count - 1);
                reader.Read();
            }
            return new(entries, Whole: true);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>The children as written, or null if one is missing; only whether they are there, unless they are wanted.</summary>
    static string[]? Values(XmlNode entry, int[] children, bool wanted)
    {
        var values = new string[wanted ? children.Length : 0];
        for (var i = 0; i < children.Length; i++)
        {
            if (entry.ChildNodes[children[i]] is not { } child) return null;
            if (wanted) values[i] = child.InnerXml;
        }
        return values;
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
