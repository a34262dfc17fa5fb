/*
 * Turns numbers into display text and back: lists of integers, timers, shortened amounts and
 * numerals, along with a helper that capitalises a word. The methods keep no state. Damage figures
 * go through the general abbreviation, and only choose whether it shows a decimal.
 */
using System.Globalization;
using System.Text;

namespace Zandrofex.Game.Foundation;

public static partial class Core
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;

    // A bar stands for the numeral one.
    private static readonly (int Value, string Numeral)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "|X"), (5, "V"), (4, "|V"), (1, "|"),
    ];

    /// <summary>
    /// Every piece must be an integer: an empty one, as in "1,,2", makes the parse throw.
    /// </summary>
    public static int[] GetIntArrayFromString(string data) => [.. data.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public static string ConvertIntArrayToString(int[] intArray) => string.Join(',', intArray);

    /// <summary>"mm:ss", with hours from an hour on and with days beyond two days.</summary>
    public static string TimerFromSeconds(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var minutesAndSeconds = $"{time.Minutes:00}:{time.Seconds:00}";
        // Past two days the hours always show: without them two days and a minute would read as two hours.
        if (time.TotalDays > 2)
            return $"{time.Days}:{time.Hours:00}:{minutesAndSeconds}";
        // Total hours are used because the Hours part restarts at 24: 90000 seconds give
        // "25:00:00", not "1:00:00".
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{minutesAndSeconds}" : minutesAndSeconds;
    }

    public static string ConvertIntToAbbreviatedString(int number, bool showDecimal)
    {
        // Negative numbers also end here and are written in full.
        if (number < Thousand)
            return $"{number}";

        var (divisor, suffix) = number < Million ? (Thousand, "K") : (Million, "M");
        // Without the decimal, integer division cuts off the rest: 1999 gives "1K", while 1500
        // with it gives "1.5K".
        return showDecimal ? $"{number / (float)divisor:F1}{suffix}" : $"{number / divisor}{suffix}";
    }

    /// <summary>
    /// The decimal appears only while the leading figure is short: 19500 gives "19.5K", but 25000
    /// gives "25K".
    /// </summary>
    public static string AbbreviateDamage(int number) =>
        ConvertIntToAbbreviatedString(number, showDecimal: number is < 20 * Thousand or (> Million and < 10 * Million));

    public static string ToRoman(int number)
    {
        var text = new StringBuilder();
        foreach (var (value, numeral) in RomanNumerals)
        {
            // Takes the largest value that still fits, so the table must stay in descending order.
            // 14 gives "X", then "|V" for the remaining 4. Zero or less gives empty text.
            for (; number >= value; number -= value)
                text.Append(numeral);
        }

        return text.ToString();
    }

    public static string ChangeFirstLetterToUppercase(string? input) =>
        string.IsNullOrEmpty(input) ? "" : char.ToUpperInvariant(input[0]) + input[1..];
}
