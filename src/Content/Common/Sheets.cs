using System.Collections.Concurrent;

namespace SparkleStreet.Content.Common;

/// <summary>The SVG sheets built into the game. Scenes reach them through the classes that Art.targets writes.</summary>
public static class Sheets
{
    static readonly ConcurrentDictionary<string, ArtSheet> Opened = [];

    /// <summary>The gradients and shapes that every sheet may use.</summary>
    public static ArtSheet Shared { get; } = new("palette", () => Read("palette"));

    public static IEnumerable<ArtSheet> All => typeof(Sheets).Assembly.GetManifestResourceNames()
        .Where(file => file.EndsWith("Art.svg", StringComparison.Ordinal)).Order().Select(file => Open(file[..^".svg".Length]));

    public static ArtSheet Open(string name) => Opened.GetOrAdd(name, _ => new ArtSheet(name, () => Read(name), Shared));

    static Stream Read(string name) => typeof(Sheets).Assembly.GetManifestResourceStream($"{name}.svg")!;
}
