/*
 * Holds the version text and compares such texts part by part. CompareVersions splits both at the
 * dots, strips leading zeros and spaces from each part, and lets the first unequal part decide.
 * The other two comparisons call it with the app's own version or with depth 0, which is the major
 * part alone.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>The app's version and build date, and the order of version texts.</summary>
public sealed class ApplicationVariables : Asset
{
    public const string version = "1.204";

    /// <summary>The depth that compares every part.</summary>
    public const int AllParts = -1;

    /// <summary>In the form yyyymmddhh.</summary>
    public int buildDateInt;

    private static readonly char[] trimStartChars = ['0', ' '];
    private static readonly char[] trimEndChars = [' '];

    public static string LongVersion => $"v{version}.{BuildNumber}";

    private static int BuildNumber => AnalyticsManager.AppBuildDate;

    /// <summary>
    /// With version 1.204, a comparison with 1.300 is false at depth 1 but true at depth 0, where
    /// only the two 1s are compared.
    /// </summary>
    public static bool IsBuildNewerOrEqual(string comparison, int versionDepth) => CompareVersions(version, comparison, versionDepth) >= 0;

    public static int CompareMajorVersions(string version1, string version2) => CompareVersions(version1, version2, 0);

    /// <summary>Negative if the first is older, looking no further than the part at that depth.</summary>
    public static int CompareVersions(string version1, string version2, int versionDepth)
    {
        var (first, second) = (Parts(version1), Parts(version2));
        // Trailing zero parts do not count, so 1.2 equals 1.2.0.
        var depth = Math.Max(LastSignificantPart(first), LastSignificantPart(second));
        if (versionDepth != AllParts)
            depth = Math.Min(depth, versionDepth);

        for (var i = 0; i <= depth; i++)
        {
            // A text that runs out of parts is the older one: 1.2 comes before 1.2.1.
            var order = i >= first.Length ? -1 : i >= second.Length ? 1 : ComparePart(first[i], second[i]);
            if (order != 0)
                return order;
        }

        return 0;
    }

    private static string[] Parts(string text) => Array.ConvertAll(text.Split('.'), part => part.TrimStart(trimStartChars).TrimEnd(trimEndChars));

    /// <summary>
    /// A part of zeros has been trimmed to an empty text by now. The result is at least 0, so the
    /// major part is compared even when it is zero.
    /// </summary>
    private static int LastSignificantPart(string[] parts) => Math.Max(0, Array.FindLastIndex(parts, part => part != ""));

    /// <summary>
    /// Padding to equal length makes the ordinal order a numeric one: 9 against 10 becomes 09
    /// against 10 and gives -1.
    /// </summary>
    private static int ComparePart(string first, string second) =>
        Math.Sign(string.CompareOrdinal(first.PadLeft(second.Length, '0'), second.PadLeft(first.Length, '0')));
}
