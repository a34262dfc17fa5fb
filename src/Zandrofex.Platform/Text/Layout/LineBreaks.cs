/*
 * Judges the gap between two letters by rules in order: refusals before a space or inside text
 * kept together, then spaces and hyphens, then ideographs with their punctuation.
 */
namespace Zandrofex.Platform.Text;

/// <summary>Where a line may end: after spaces and hyphens, and around Chinese characters unless that strands punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）】》」』”’…％～,.!?:;)]%";
    private const string NeverLast = "（【《「『“‘￥([¥$";

    public static bool IsIdeograph(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);

    public static bool AllowedBetween(in Letter before, in Letter after)
    {
        if (after.IsSpace || (before.KeepsTogether && after.KeepsTogether))
            return false;
        // "Well-known" may part after its hyphen, but "-5" may not.
        if (before.IsSpace || (before.Code == '-' && char.IsLetter((char)after.Code)))
            return true;
        return (IsIdeograph(before.Code) || IsIdeograph(after.Code)) && !IsIn(NeverLast, before.Code) && !IsIn(NeverFirst, after.Code);
    }

    /// <summary>
    /// The range is checked before the cast, which would cut a larger code down to 16 bits and
    /// could match the wrong mark.
    /// </summary>
    private static bool IsIn(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);
}
