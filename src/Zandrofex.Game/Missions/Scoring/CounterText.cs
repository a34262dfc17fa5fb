using System.Globalization;

namespace Zandrofex.Game.Missions;

/// <summary>How the HUD's counters write their numbers.</summary>
internal static class CounterText
{
    /// <summary>With evenly spaced digits, so that a counting number does not jitter.</summary>
    public static string Of(int number) => string.Create(CultureInfo.InvariantCulture, $"<mspace=3.3>{number}</mspace>");
}
