/*
 * Turns each analytics call into a JSON object and passes it to Append, which stamps the time,
 * moves a full log aside and adds one line. File errors are swallowed there, so a log that cannot
 * be written does not stop the game.
 */
using System.Text.Json.Nodes;

namespace Zandrofex.Offline;

/// <summary>Keeps analytics events in the data folder, one JSON line each. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog : IAnalytics
{
    public const string FileName = "analytics.log";

    private const string OlderFileName = "analytics.previous.log";
    private const int MaxBytes = 256 << 10;

    private bool warned;

    public void StartSessionClient() => Append(new JsonObject { ["kind"] = "SessionClient" });

    public void SetUserAttribute(string name, string value) => Append(new JsonObject { ["kind"] = "UserAttribute", [name] = value });

    public void Send(AnalyticsKind kind, string name, IReadOnlyList<(string Key, object? Value)> parameters)
    {
        var values = new JsonObject();
        // Writing and rereading turns a value of unknown type into a JSON node. A repeated key
        // keeps its last value.
        foreach (var (key, value) in parameters)
            values[key] = Json.ReadTree(Json.Write(value));
        Append(new JsonObject { ["kind"] = $"{kind}", ["name"] = name, ["parameters"] = values });
    }

    private void Append(JsonObject line)
    {
        line.Insert(0, "time", $"{Clock.UtcNow:s}Z");
        try
        {
            var file = new FileInfo(DataFiles.PathOf(FileName));
            // The size is checked before writing, so the log may pass 262,144 bytes by its last
            // line. Moving it replaces the previous log, which leaves two files at most.
            if (file is { Exists: true, Length: > MaxBytes })
                file.MoveTo(DataFiles.PathOf(OlderFileName), overwrite: true);
            File.AppendAllLines(DataFiles.PathOf(FileName), [line.ToJsonString()]);
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            if (!warned)
                Log.Warning($"{FileName} could not be written: {failure.Message}");
            warned = true;
        }
    }
}
