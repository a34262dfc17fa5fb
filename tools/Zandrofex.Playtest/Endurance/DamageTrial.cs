/*
 * Checks that the game starts on corrupt data files and destroys none that it cannot parse. Run
 * plays one campaign to get a set of files, then hands them to rounds that run in parallel. Each
 * round has its own random stream and folder, writes its copies there and judges a start through
 * StartReport. The rounds share the dictionary of originals, which must not change once they
 * begin.
 */
using System.Text.RegularExpressions;
using Zandrofex.Offline;

namespace Zandrofex.Playtest;

/// <summary>
/// Starts the game on damaged copies of a played data folder. It must start, and keep every file that it cannot read.
/// Each round damages the files from its own number, so that one round can be replayed alone.
/// </summary>
internal static partial class DamageTrial
{
    private static readonly string[] StrangeValues = ["null", "-1", "1e39", "-99999999999999999999", "\"\"", "\"../x\"", "[]", "{}", "true", "[null]"];

    /// <summary>Plays rounds from seed × rounds on, or only the one round given.</summary>
    public static int Run(int rounds, int seed, int? only)
    {
        var originals = PlayedFiles();
        // With seed 2 and 100 rounds these are rounds 200 to 299, so another seed with the same
        // count repeats none of them.
        var numbers = only is { } round ? [round] : Enumerable.Range(seed * rounds, rounds);
        var outcomes = numbers.AsParallel()
            .WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(round => Try(originals, round))
            .ToList();
        var failures = outcomes.Count(outcome => !outcome.Passed);
        Results.Write(new { starts = outcomes.Count, damagedFiles = outcomes.Sum(outcome => outcome.Damaged), failures });
        return Math.Min(failures, 1);
    }

    private static Dictionary<string, string> PlayedFiles()
    {
        var folder = Directory.CreateTempSubdirectory("zandrofex-played-");
        using (var campaign = Workers.Start("campaign", "--until", $"{Scene.Ocean01}", "--data-dir", folder.FullName, "--fps", "30"))
            campaign.WaitForExit();
        // In order of name, so that a round damages the same files in the same way wherever it runs.
        var files = folder.GetFiles().Where(file => file.Extension is ".save" or ".json").OrderBy(file => file.Name, StringComparer.Ordinal).ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));
        // These fixed contents replace or join what the campaign left, so that these files are
        // damaged too.
        files[FileRemoteSettings.FileName] = """{"energy_rechargeTimeMinutes":12,"energy_maxFree":10,"currencyDefaultGems":10,"currencyDefaultEnergy":10}""";
        files[HostSwitches.FileName] = """{"isOpenPay":0,"AgeAppropriate":-1,"isbn":""}""";
        files[OrderBook.FileName] = """[{"product":1501}]""";
        files[BackendFile.Name] = """{"accounts":[{"id":"LOCAL-1","logins":[],"data":{},"balances":{"CG":5},"scores":{}}]}""";
        folder.Delete(recursive: true);
        return files;
    }

    private static (int Damaged, bool Passed) Try(Dictionary<string, string> originals, int round)
    {
        var luck = new RandomStream(round);
        var folder = Directory.CreateTempSubdirectory("zandrofex-damaged-").FullName;
        var texts = originals.ToDictionary(file => file.Key, file => luck.Chance(0.7f) ? Damage(file.Value, luck) : file.Value);
        foreach (var (name, text) in texts)
            File.WriteAllText(Path.Combine(folder, name), text);

        var report = StartReport.On(folder);
        var kept = Directory.GetFiles(folder).Select(File.ReadAllText).ToHashSet();
        // Files are matched by content, so one set aside under another name counts as kept. Text
        // that still parses may be rewritten by the start, and an empty file has nothing to keep.
        var destroyed = texts.Where(file => file.Value.Length > 0 && Json.ReadTree(file.Value) is null && !kept.Contains(file.Value)).Select(file => file.Key).ToList();
        var passed = report is { Started: true, Exceptions: 0 } && destroyed.Count == 0;
        if (passed)
            Directory.Delete(folder, recursive: true);
        else
            Results.Progress($"Round {round} (--round {round}), on {folder}: damaged: {string.Join(' ', texts.Where(file => file.Value != originals[file.Key]).Select(file => file.Key))}; started: {report.Started}, exceptions: {report.Exceptions}; destroyed: {string.Join(' ', destroyed)}");
        return (texts.Count(file => file.Value != originals[file.Key]), passed);
    }

    private static string Damage(string text, RandomStream luck)
    {
        var at = luck.Range(0, text.Length);
        // With "abcdef" and at = 2, the first three cases give "ab", "abef" if two characters go,
        // and "abXdef" if X is drawn. The last may replace no value at all, so Try counts damage
        // by comparing texts.
        return luck.Range(0, 6) switch
        {
            0 => text[..at],
            1 => text.Remove(at, luck.Range(1, text.Length - at)),
            2 => $"{text[..at]}{(char)luck.Range(0, 256)}{text[(at + 1)..]}",
            _ => PlainValue().Replace(text, value => luck.Chance(0.1f) ? luck.Pick(StrangeValues) : value.Value),
        };
    }

    /// <summary>
    /// Matches a value after a property name, not a bare array element. A string is taken whole
    /// with its escaped quotes, so JSON nested in a string is replaced as one value.
    /// </summary>
    [GeneratedRegex("""(?<=":\s*)(-?[\d.]+|true|false|"(\\.|[^"\\])*")""")]
    private static partial Regex PlainValue();
}
