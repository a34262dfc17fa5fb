namespace Zandrofex.Playtest;

/// <summary>
/// Plays on with a data folder on a filesystem that has been filled up. The game must go on, keep every file that it had
/// saved as it was, start again on the full disk with all of it, and save once there is room again.
/// </summary>
internal static class FullDiskTrial
{
    private const string WriteFailure = "could not be written";
    private static readonly string[] OwnFiles = ["game.log", "game.previous.log", "game.lock"];

    public static int Run(string place)
    {
        var folder = Path.Combine(place, "data");
        var filler = Path.Combine(place, "filler");
        Directory.CreateDirectory(folder);
        List<string> faults = [];
        if (Play(folder, Scene.Ocean01) is { Length: > 0 } firstFault)
            faults.Add($"before the disk was full: {firstFault}");
        var before = StartReport.On(folder);
        var saved = SavedFiles(folder);

        var room = Fill(filler);
        if (Play(folder, Scene.Ocean02) is { Length: > 0 } fullFault)
            faults.Add($"on the full disk: {fullFault}");
        // A log may still fill the last block that it holds.
        var kept = SavedFiles(folder);
        faults.AddRange(saved.Where(file => kept.GetValueOrDefault(file.Key)?.StartsWith(file.Value, StringComparison.Ordinal) != true)
            .Select(file => $"{file.Key} changed on the full disk"));
        var onFullDisk = StartReport.On(folder);
        faults.AddRange(Lost(before, onFullDisk).Select(what => $"a start on the full disk lost {what}"));

        File.Delete(filler);
        if (Play(folder, Scene.Ocean02) is { Length: > 0 } laterFault)
            faults.Add($"after room was made: {laterFault}");
        if (!StartReport.On(folder).Completed.Contains($"{Scene.Ocean02}"))
            faults.Add($"{Scene.Ocean02} was not saved once there was room");

        foreach (var fault in faults)
            Results.Progress(fault);
        Results.Write(new { filledBytes = room, savedFiles = saved.Count, faults = faults.Count });
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays the story up to the stage. Gives what went wrong, or nothing.</summary>
    private static string Play(string folder, Scene until)
    {
        using var campaign = Workers.StartTelling("campaign", "--until", $"{until}", "--data-dir", folder, "--fps", "30");
        var output = campaign.StandardOutput.ReadToEndAsync();
        var errors = campaign.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        campaign.WaitForExit();
        var won = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Results.Read<MissionResult>)
            .Any(result => result.Scene == $"{until}" && result.Result == MissionResult.Won);

        // Only a failed write may be an error, and no exception may be thrown.
        var unexpected = errors.Where(line => line.StartsWith("   at ", StringComparison.Ordinal)
            || (line.StartsWith("error at ", StringComparison.Ordinal) && !line.Contains(WriteFailure, StringComparison.Ordinal)));
        return won ? string.Join('\n', unexpected) : $"{until} was not won: {string.Join('\n', errors.TakeLast(5))}";
    }

    private static Dictionary<string, string> SavedFiles(string folder) =>
        Directory.GetFiles(folder).Where(path => !OwnFiles.Contains(Path.GetFileName(path)) && !path.EndsWith(".tmp", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    private static IEnumerable<string> Lost(StartReport before, StartReport after) =>
        after is not { Started: true, Exceptions: 0 }
            ? ["the start itself"]
            : before.Completed.Except(after.Completed).Concat(before.Progress?.MissingFrom(after.Progress!) ?? []);

    /// <summary>Writes until the filesystem refuses even one more byte, and gives how many it took.</summary>
    private static long Fill(string path)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        foreach (var size in (int[])[1 << 20, 1 << 12, 1])
        {
            var chunk = new byte[size];
            try
            {
                while (true)
                    file.Write(chunk);
            }
            catch (IOException)
            {
            }
        }

        return file.Length;
    }
}
