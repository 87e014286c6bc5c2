using System.Xml;

namespace SparkleStreet.Game.Ads;

/// <summary>
/// Reads the documents that other people publish for the promotion panels. A document that declares a DTD is refused with
/// the rest of the malformed ones, so that no entity can grow it or reach for a file.
/// </summary>
internal static class Feeds
{
    static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The nodes at <paramref name="path"/>, or null if the text is not a well-formed document.</summary>
    public static XmlNodeList? Entries(string text, string path)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Safe);
            var document = new XmlDocument { XmlResolver = null };
            document.Load(reader);
            return document.SelectNodes(path);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>Child <paramref name="index"/> of an entry as it is written, with its escapes, or null if there is none.</summary>
    public static string? Child(XmlNode entry, int index) => entry.ChildNodes[index]?.InnerXml;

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
