using System.Globalization;
using System.Text;

namespace SparkleStreet.Engine.Storage;

/// <summary>
/// Preferences as a text file: a line "type key value" for each, with keys and texts percent-encoded, and a closing
/// line by which a file that was cut short is recognised.
/// </summary>
/// <remarks>
/// The file holds everything a child has earned, so reading it keeps whatever can be read, and whatever it cannot use
/// is first set aside beside it under a dated name: nothing that was on disk is lost for good.
/// </remarks>
public sealed class PreferenceFile(string path, Action<string> log) : IPreferenceStore
{
    const string ClosingLine = "end";

    /// <summary>
    /// More than any file the game writes: a few kept pictures, each as large as a download may be, as Base64 text.
    /// A larger file is not progress, and reading it through would only hold the start up.
    /// </summary>
    public const long MostBytes = 64 << 20;

    /// <summary>How many copies set aside are kept; older ones make way.</summary>
    public const int KeptCopies = 5;

    /// <summary>Lines left out are each told up to this many; the rest are counted.</summary>
    const int LinesToldOneByOne = 5;

    /// <summary>Stand for whole-file faults among the numbers of lines left out.</summary>
    const int Empty = -1, CutShort = 0;

    string Name => Path.GetFileName(path);

    /// <summary>Why nothing is saved: the file could not be set aside, and a save would replace it.</summary>
    string? leftAsItWas;

    /// <summary>
    /// Where a save is written before it takes the file's place: one for each running game, so that two copies of the
    /// game open at once never write into one draft, nor put the other's half-written draft in the file's place.
    /// </summary>
    internal string Draft => $"{path}.{Environment.ProcessId}.new";

    /// <summary>How long a draft can be in the writing; an older one was left by a game that was stopped as it saved.</summary>
    static readonly TimeSpan DraftInTheWriting = TimeSpan.FromMinutes(1);

    public IReadOnlyDictionary<string, object> Load()
    {
        try
        {
            SweepDrafts();

            // A link whose target is gone is still something at the path, which a save would replace.
            if (!File.Exists(path) && new FileInfo(path).LinkTarget is null)
                return new Dictionary<string, object>();
            if (!FileKind.IsRegularFile(path))
                return Refuse($"{Name} is not a regular file");
            byte[]? bytes;
            try
            {
                bytes = Read();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return Refuse($"{Name} cannot be read ({failure.Message})");
            }
            if (bytes is null)
                return Refuse($"{Name} is larger than any the game writes");

            var (values, leftOut) = Parse(bytes);
            if (leftOut.Count == 0)
                return values;

            // The file as it was goes aside first, as the bytes just read, so that a launch beside this one that has
            // already rewritten it cannot make the copy something else; then the values kept take its place, so that
            // the next launch reads them cleanly and does not set the same damage aside again.
            Tell(leftOut);
            try
            {
                var copy = SetAside(name => WriteCopy(name, bytes));
                log($"The file as it was is set aside as {copy}; everything else in it is kept.");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A read-only folder or a full disk: what could be read is still the child's progress, but a save would
                // replace the only copy of what could not.
                leftAsItWas = $"{Name} is left as it was, since it could not be set aside";
                log($"{Name} cannot be set aside ({failure.Message}), so it is left as it was: what it holds is kept "
                    + "while the game is open, and nothing is saved.");
                return values;
            }
            try
            {
                Save(values);
            }
            catch (IOException failure)
            {
                log($"The values kept cannot be written back yet: {failure.Message}");
            }
            return values;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Writes beside the file and then renames, so that being killed leaves either the old file or the new.</summary>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (leftAsItWas is { } why)
            throw new IOException(why);
        var text = string.Join('\n', [.. values.Select(entry => Format(entry.Key, entry.Value)), ClosingLine]);
        var draft = Draft;
        var drafted = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                drafted = true;
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft left behind would hold on to what little room a full disk has; the old file is still whole.
            if (drafted) TryDelete(draft);
            throw failure as IOException ?? new IOException(failure.Message, failure);
        }
    }

    /// <summary>Removes the drafts that games stopped while saving left behind, under this build's names or an older one's.</summary>
    void SweepDrafts()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.EnumerateFiles(folder, Name + ".*new"))
        {
            var between = Path.GetFileName(draft)[Name.Length..^".new".Length];
            if ((between is "" || (between is ['.', _, ..] && between[1..].All(char.IsAsciiDigit)))
                && (draft == Draft || File.GetLastWriteTimeUtc(draft) < DateTime.UtcNow - DraftInTheWriting))
                TryDelete(draft);
        }
    }

    /// <summary>Moves what is at the path aside whole, and starts from nothing.</summary>
    Dictionary<string, object> Refuse(string why)
    {
        try
        {
            var copy = SetAside(name => File.Move(path, name));
            log($"{why}; it is set aside as {copy}, and the game starts afresh.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            leftAsItWas = $"{Name} is left as it was, since it could not be set aside";
            log($"{why}, and cannot be set aside ({failure.Message}): it is left as it was, and the game starts afresh "
                + "without saving.");
        }
        return [];
    }

    /// <summary>A new file holding these bytes, on the disk before the file they came from is replaced; none if it fails.</summary>
    static void WriteCopy(string copy, byte[] bytes)
    {
        var created = false;
        try
        {
            using var file = new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            created = true;
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch when (created)
        {
            TryDelete(copy);
            throw;
        }
    }

    /// <summary>The file's bytes, or null if it is larger than any the game writes.</summary>
    byte[]? Read()
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        if (file.Length > MostBytes) return null;
        using var bytes = new MemoryStream();
        var buffer = new byte[64 << 10];
        for (int count; (count = file.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > MostBytes) return null;
            bytes.Write(buffer, 0, count);
        }
        return bytes.ToArray();
    }

    void Tell(List<int> leftOut)
    {
        foreach (var number in leftOut.Take(LinesToldOneByOne))
            log(number switch
            {
                Empty => $"{Name} is empty.",
                CutShort => $"{Name} has no closing line, so it was cut short: its last line is left out.",
                _ => $"{Name} line {number} cannot be read, and is left out.",
            });
        if (leftOut.Count > LinesToldOneByOne)
            log($"{Name}: {leftOut.Count - LinesToldOneByOne} more lines are left out.");
    }

    /// <summary>
    /// Places what is to be set aside, with <paramref name="place"/>, under a name beside the file that no copy has yet,
    /// dated so that a parent can tell them apart, after making way for it among the copies kept; the name, without its
    /// folder. A name that a launch beside this one has just taken is passed over for the next.
    /// </summary>
    string SetAside(Action<string> place)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Name + ".damaged-";
        var copies = Directory.EnumerateFiles(folder, prefix + "*")
            .Select(Path.GetFileName)
            .OfType<string>()
            .Select(name => (name, age: CopyAge(name[prefix.Length..])))
            .Where(copy => copy.age is not null)
            .OrderByDescending(copy => copy.age)
            .ToList();
        foreach (var (old, _) in copies.Skip(KeptCopies - 1))
            TryDelete(Path.Combine(folder, old));

        // Within one second the copies are numbered, each after the last, even if older ones have made way.
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var number = copies.Where(copy => copy.age?.Stamp == stamp.Replace("-", "")).Select(copy => copy.age!.Value.Number)
            .DefaultIfEmpty(0).Max() + 1;
        for (var passedOver = 0; ; number++)
        {
            var name = number == 1 ? $"{path}.damaged-{stamp}" : $"{path}.damaged-{stamp}-{number}";
            if (IsTaken(name)) continue;
            try
            {
                place(name);
                return Path.GetFileName(name);
            }
            catch (IOException) when (IsTaken(name) && ++passedOver < 100)
            {
            }
        }
    }

    /// <summary>True if anything is at the path, a link whose target is gone included.</summary>
    static bool IsTaken(string name) => File.Exists(name) || Directory.Exists(name) || new FileInfo(name).LinkTarget is not null;

    /// <summary>What orders the copies set aside, oldest first: their date, then their number within one second.</summary>
    static (string Stamp, int Number)? CopyAge(string suffix) => suffix.Split('-') switch
    {
        [var day, var time] when IsDigits(day, 8) && IsDigits(time, 6) => ($"{day}{time}", 1),
        [var day, var time, var number] when IsDigits(day, 8) && IsDigits(time, 6) && int.TryParse(number, out var n) => ($"{day}{time}", n),
        _ => null,
    };

    static bool IsDigits(string text, int length) => text.Length == length && text.All(char.IsAsciiDigit);

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    static string Format(string key, object value) => value switch
    {
        int whole => FormattableString.Invariant($"int {Uri.EscapeDataString(key)} {whole}"),
        float fraction => FormattableString.Invariant($"float {Uri.EscapeDataString(key)} {fraction}"),
        _ => $"text {Uri.EscapeDataString(key)} {Uri.EscapeDataString((string)value)}",
    };

    /// <summary>
    /// The values of every line that can be read, and the numbers of those that cannot, with <see cref="CutShort"/> for a
    /// file without its closing line, whose last line is left out as it may be incomplete. Blank lines and whitespace
    /// around a line are no damage.
    /// </summary>
    static (Dictionary<string, object> Values, List<int> LeftOut) Parse(byte[] bytes)
    {
        var lines = new List<(int Number, string Text)>();
        using (var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true))
        {
            var number = 0;
            for (string? line; (line = reader.ReadLine()) is not null;)
                if (line.Trim() is { Length: > 0 } text)
                    lines.Add((++number, text));
                else
                    number++;
        }

        List<int> leftOut = [];
        if (lines is [])
            leftOut.Add(Empty);
        else if (lines is [.., (_, ClosingLine)])
            lines.RemoveAt(lines.Count - 1);
        else
        {
            lines.RemoveAt(lines.Count - 1);
            leftOut.Add(CutShort);
        }

        var values = new Dictionary<string, object>();
        foreach (var (number, text) in lines)
        {
            // An empty text is written with nothing after its key.
            var (type, key, value) = text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
            {
                [var kind, var name, var written] => (kind, name, written),
                ["text", var name] => ("text", name, ""),
                _ => ("", "", ""),
            };
            if (IsWritten(key) && IsWritten(value) && ParseValue(type, value) is { } parsed)
                values[Uri.UnescapeDataString(key)] = parsed;
            else
                leftOut.Add(number);
        }
        leftOut.Sort();
        return (values, leftOut);
    }

    /// <summary>The file is written in printable ASCII alone, so anything else in a field is damage.</summary>
    static bool IsWritten(string field) => field.All(letter => letter is > ' ' and <= '~');

    static object? ParseValue(string type, string text) => type switch
    {
        "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var fraction) && float.IsFinite(fraction) => fraction,
        "text" => Uri.UnescapeDataString(text),
        _ => null,
    };
}
