using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SparkleStreet.Playtest.Verbs;

/// <summary>Where a verb reports: results as one JSON object a line, and remarks apart from them.</summary>
public sealed class Output(TextWriter results, TextWriter remarks)
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public void Result(object line)
    {
        results.WriteLine(JsonSerializer.Serialize(line, Format));
        results.Flush();
    }

    public void Remark(string line) => remarks.WriteLine(line);
}

/// <summary>The command line or a script asks for something that makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
