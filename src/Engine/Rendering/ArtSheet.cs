using System.Collections.Concurrent;
using System.Text;
using System.Xml.Linq;

namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// An SVG file of many pictures, one per symbol. A symbol's point (0, 0) is the picture's origin and its viewBox only its
/// bounds, so layers drawn in the same coordinates line up. Ids that the sheet lacks are looked up in a shared sheet.
/// </summary>
public sealed class ArtSheet
{
    static readonly XName Symbol = XName.Get("symbol", "http://www.w3.org/2000/svg");

    readonly ArtSheet? shared;
    readonly Lazy<Dictionary<string, XElement>> elements;
    readonly ConcurrentDictionary<string, Picture> pictures = [];

    public ArtSheet(string name, Func<Stream> open, ArtSheet? shared = null)
    {
        (Name, this.shared) = (name, shared);
        elements = new Lazy<Dictionary<string, XElement>>(() => Read(open));
    }

    public string Name { get; }

    public IEnumerable<Picture> Pictures =>
        elements.Value.Where(entry => entry.Value.Name == Symbol).Select(entry => this[entry.Key]);

    public Picture this[string id] => pictures.GetOrAdd(id, static (id, sheet) => sheet.Cut(id), this);

    /// <summary>A gradient's stops, followed by the outline colour in its data-line attribute.</summary>
    public Ramp Ramp(string gradientId)
    {
        var gradient = Element(gradientId);
        var shades = gradient.Elements().Attributes("stop-color").Concat(gradient.Attributes("data-line"));
        return new Ramp([.. shades.Select(shade => shade.Value)]);
    }

    Dictionary<string, XElement> Read(Func<Stream> open)
    {
        using var stream = open();
        try
        {
            return XDocument.Load(stream).Descendants().Attributes("id").ToDictionary(id => id.Value, id => id.Parent!);
        }
        catch (Exception fault) when (fault is System.Xml.XmlException or ArgumentException)
        {
            throw new InvalidDataException($"{Name}: {fault.Message}", fault);
        }
    }

    XElement Element(string id) => Lookup(id) ?? throw new InvalidDataException($"{Name} has nothing with the id \"{id}\".");

    XElement? Lookup(string id) => elements.Value.GetValueOrDefault(id) ?? shared?.Lookup(id);

    Picture Cut(string id)
    {
        var symbol = Element(id);
        var box = ((string?)symbol.Attribute("viewBox") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number) / View.PixelsPerUnit).ToArray();
        if (box is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"{Name}: \"{id}\" needs a viewBox.");
        return new VectorPicture($"{Name}.{id}", new Box(x, -y - height, x + width, -y), () => Markup(symbol));
    }

    // The symbol with just the paints and clips it refers to, since reading SVG costs by the element.
    string Markup(XElement symbol)
    {
        var (body, definitions, needed) = (new StringBuilder(), new StringBuilder(), new List<string>());
        Write(symbol, body, needed);
        for (var i = 0; i < needed.Count; i++) Write(Element(needed[i]), definitions, needed, needed[i]);
        return $"<defs>{definitions}</defs>{body}";
    }

    // A <use> is written out as a group around its target, which is quicker to read than the reference.
    void Write(XElement element, StringBuilder text, List<string> needed, string? id = null)
    {
        var isUse = element.Name.LocalName == "use" && element.Parent?.Name.LocalName != "clipPath";
        var tag = isUse || element.Name == Symbol ? "g" : element.Name.LocalName;
        text.Append('<').Append(tag);
        if (id is not null) text.Append($" id=\"{id}\"");
        foreach (var attribute in element.Attributes())
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value);
            if (name is "id" or "viewBox" or "data-line" || isUse && name is "href" or "x" or "y" or "transform") continue;
            var reference = name == "href" ? value[1..]
                : value.StartsWith("url(#", StringComparison.Ordinal) ? value[5..^1]
                : null;
            if (reference is not null && !needed.Contains(reference)) needed.Add(reference);
            text.Append($" {name}=\"{value}\"");
        }
        if (isUse) text.Append($" transform=\"{Value("transform")} translate({Value("x") ?? "0"} {Value("y") ?? "0"})\"");
        text.Append('>');
        foreach (var child in isUse ? [Element(Value("href")![1..])] : element.Elements()) Write(child, text, needed);
        text.Append("</").Append(tag).Append('>');

        string? Value(string name) => element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == name)?.Value;
    }
}
