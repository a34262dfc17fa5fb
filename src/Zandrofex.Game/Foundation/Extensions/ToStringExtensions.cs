using System.Globalization;

namespace Zandrofex.Game.Foundation;

/// <summary>Gives counters that are drawn every frame their text without allocating.</summary>
public static class ToStringExtensions
{
    private const int _top = 199;

    private static readonly string[] _cache = [.. Enumerable.Range(0, _top + 1).Select(value => value.ToString(CultureInfo.InvariantCulture))];

    /// <summary>The format applies only outside 0 to 199.</summary>
    public static string ToStringLookup(this int value, string? format = null) =>
        value is >= 0 and <= _top ? _cache[value] : value.ToString(format, CultureInfo.InvariantCulture);
}
