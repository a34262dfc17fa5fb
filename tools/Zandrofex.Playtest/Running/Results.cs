using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zandrofex.Playtest;

/// <summary>Results go to standard output as JSON lines, and everything else to standard error.</summary>
internal static class Results
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    public static void Write(object line) => Console.WriteLine(JsonSerializer.Serialize(line, Format));

    public static T Read<T>(string line) => JsonSerializer.Deserialize<T>(line, Format)!;

    public static void Progress(string text) => Console.Error.WriteLine(text);

    /// <summary>Says what was wrong with the command line, and returns the exit code for it.</summary>
    public static int Refuse(string reason)
    {
        Progress(reason);
        return 2;
    }
}
