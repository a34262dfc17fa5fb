namespace Zandrofex.Playtest;

/// <summary>
/// Kills a campaign again and again. Each next start must find a whole save, with every win that the game had moved on from
/// and everything that the last save on disk holds.
/// </summary>
internal static class KillTrial
{
    private const int RoundsPerCampaign = 25;

    public static int Run(int rounds, int seed)
    {
        var failures = Enumerable.Range(0, rounds).Chunk(RoundsPerCampaign).AsParallel()
            .WithDegreeOfParallelism(Environment.ProcessorCount)
            .Sum(campaign => FailuresIn(campaign.Length, new RandomStream(seed + campaign[0])));
        Results.Write(new { kills = rounds, failures });
        return Math.Min(failures, 1);
    }

    private static int FailuresIn(int rounds, RandomStream luck)
    {
        var folder = Directory.CreateTempSubdirectory("zandrofex-kills-").FullName;
        var failures = 0;
        List<string> saved = [];
        for (var round = 0; round < rounds; round++)
        {
            // The last win may not have reached its save, but the game had moved on from those before it.
            var expected = saved.Union(WinsBeforeAKill(folder, luck).SkipLast(1));
            var onDisk = KeptProgress.InFolder(folder);
            var report = StartReport.On(folder);
            List<string> lost = [.. expected.Except(report.Completed), .. onDisk is null ? ["a whole save"] : onDisk.MissingFrom(report.Progress ?? new([], []))];
            var setAside = Directory.GetFiles(folder, "*unreadable*");
            if (report is not { Started: true, Exceptions: 0 } || lost.Count > 0 || setAside.Length > 0)
            {
                Results.Progress($"After kill {round + 1} in {folder}: {report.Started}, {report.Exceptions} exceptions; lost: {string.Join(' ', lost)}; set aside: {string.Join(' ', setAside)}");
                failures++;
            }

            saved = report.Completed;
        }

        if (failures == 0)
            Directory.Delete(folder, recursive: true);
        return failures;
    }

    private static IEnumerable<string> WinsBeforeAKill(string folder, RandomStream luck)
    {
        using var campaign = Workers.Start("campaign", "--data-dir", folder, "--fps", "30");
        var output = campaign.StandardOutput.ReadToEndAsync();
        if (!campaign.WaitForExit(TimeSpan.FromSeconds(luck.Range(0.5f, 7f))))
            campaign.Kill();
        campaign.WaitForExit();
        return output.Result.Split('\n').SkipLast(1).Select(Results.Read<MissionResult>)
            .Where(result => result.Result == MissionResult.Won).Select(result => result.Scene);
    }
}
