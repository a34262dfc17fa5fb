namespace Zandrofex.Content.Kit;

/// <summary>A chord, from a symbol such as "Am", "Bb" or "E7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    // Roots from G up are taken from the octave below, so that a bass line stays in one register.
    private const int HighestRoot = 6;

    public static Chord Parse(string symbol)
    {
        var (root, quality) = Notes.Split(symbol);
        return new Chord(root > HighestRoot ? root - Notes.Octave : root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"Unknown chord \"{symbol}\"."),
        });
    }

    /// <summary>The keys of a figure: a degree of the chord, or "x" for all of it, folded into one octave so that chords join smoothly.</summary>
    public int[] Keys(string figure, int octave)
    {
        if (figure == "x")
            return [.. Intervals.Select(interval => Notes.Key((Root + interval + Notes.Octave) % Notes.Octave, octave))];
        return [Notes.Key(Root, octave) + figure switch
        {
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "8" => Notes.Octave,
            "10" => Notes.Octave + Intervals[1],
            _ => throw new FormatException($"Unknown figure \"{figure}\"."),
        }];
    }
}
