namespace Zandrofex.Content.Kit;

/// <summary>Some bars of music: their chords, and what each instrument plays over them.</summary>
public sealed class Passage
{
    private readonly Chord[][] chords;
    private readonly ScoreLine[] lines;

    /// <param name="chords">One for each bar, or several joined by commas: "Am F C,G E7".</param>
    public Passage(string chords, params ScoreLine[] lines)
    {
        this.chords = [.. chords.Split(' ').Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];
        this.lines = lines;
        if (lines.FirstOrDefault(line => BarCount % line.BarCount != 0) is { } misfit)
            throw new FormatException($"A line of {misfit.BarCount} bars does not fit \"{chords}\".");
    }

    public int BarCount => chords.Length;

    internal IEnumerable<ScoreNote> AllNotes => lines.SelectMany(line => line.NotesIn(this));

    internal Chord ChordAt(float bars)
    {
        var bar = chords[(int)bars];
        return bar[(int)(bars % 1f * bar.Length)];
    }
}
