using System.Globalization;
using System.Text;

namespace SparkleStreet.Engine.Storage;

/// <summary>
/// Preferences as a text file: a line "type key value" for each, with keys and texts percent-encoded, and a closing
/// line by which a file that was cut short is recognised.
/// </summary>
public sealed class PreferenceFile(string path) : IPreferenceStore
{
    const string ClosingLine = "end";

    public IReadOnlyDictionary<string, object> Load()
    {
        try
        {
            if (!File.Exists(path))
                return new Dictionary<string, object>();
            if (Parse(File.ReadAllLines(path)) is { } values)
                return values;

            var setAside = path + ".damaged";
            File.Move(path, setAside, overwrite: true);
            throw new IOException($"the file was damaged and is set aside as {setAside}");
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Writes beside the file and then renames, so that being killed leaves either the old file or the new.</summary>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        var text = string.Join('\n', [.. values.Select(entry => Format(entry.Key, entry.Value)), ClosingLine]);
        var draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    static string Format(string key, object value) => value switch
    {
        int whole => FormattableString.Invariant($"int {Uri.EscapeDataString(key)} {whole}"),
        float fraction => FormattableString.Invariant($"float {Uri.EscapeDataString(key)} {fraction}"),
        _ => $"text {Uri.EscapeDataString(key)} {Uri.EscapeDataString((string)value)}",
    };

    static Dictionary<string, object>? Parse(string[] lines)
    {
        if (lines is not [.. var entries, ClosingLine])
            return null;
        var values = new Dictionary<string, object>();
        foreach (var entry in entries)
        {
            if (entry.Split(' ') is not [var type, var key, var text] || ParseValue(type, text) is not { } value)
                return null;
            values[Uri.UnescapeDataString(key)] = value;
        }
        return values;
    }

    static object? ParseValue(string type, string text) => type switch
    {
        "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var fraction) && float.IsFinite(fraction) => fraction,
        "text" => Uri.UnescapeDataString(text),
        _ => null,
    };
}
