/*
 * Turns bars of step symbols into timed notes. NotesIn repeats the line's bars across the passage,
 * skips rests and holds, and asks keysOf for the keys under the chord at each note's start.
 */
namespace Zandrofex.Content.Kit;

/// <summary>One note of a score. Times are in bars.</summary>
internal readonly record struct ScoreNote(Instrument Instrument, int Key, float Start, float Length, float Strength);

/// <summary>What one instrument plays in a passage.</summary>
public sealed class ScoreLine
{
    private const float SoftHit = 0.45f;
    private const float OffBeat = 0.85f;
    private const int FinestStep = 48;

    private readonly Instrument instrument;
    private readonly string[][] bars;
    private readonly Func<string, Chord, int[]> keysOf;

    internal ScoreLine(Instrument instrument, string[][] bars, Func<string, Chord, int[]> keysOf)
    {
        // The step count must divide 48: 3, 8 or 16 steps pass, but 5 leaves 3 over and is
        // refused.
        if (bars.FirstOrDefault(bar => FinestStep % bar.Length != 0) is { } uneven)
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" has {uneven.Length} steps.");
        (this.instrument, this.bars, this.keysOf) = (instrument, bars, keysOf);
    }

    internal int BarCount => bars.Length;

    internal IEnumerable<ScoreNote> NotesIn(Passage passage)
    {
        var steps = Enumerable.Range(0, passage.BarCount).SelectMany(StepsOfBar).ToList();
        foreach (var (index, (symbol, start)) in steps.Index())
        {
            if (symbol is "." or "-")
                continue;
            // A note lasts until the next symbol other than "-", even across bars. In a lone bar
            // "x - . x" the first ends at 0.5 and the last at 1, the passage's end.
            var end = steps.Skip(index + 1).FirstOrDefault(step => step.Symbol != "-", ("", passage.BarCount)).Start;
            // A start of 0.25 is beat 1 exactly and gets full strength; 0.125 is half a beat and
            // gets 0.85.
            var strength = symbol == "o" ? SoftHit : start * Score.BeatsPerBar % 1f == 0f ? 1f : OffBeat;
            foreach (var key in keysOf(symbol, passage.ChordAt(start)))
                yield return new ScoreNote(instrument, key, start, end - start, strength);
        }
    }

    private IEnumerable<(string Symbol, float Start)> StepsOfBar(int bar)
    {
        var symbols = bars[bar % bars.Length];
        return symbols.Select((symbol, step) => (symbol, bar + (float)step / symbols.Length));
    }
}
