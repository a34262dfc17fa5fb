namespace Zandrofex.Content.Kit;

/// <summary>
/// A voice and its place in the mix. In its lines "|" ends a bar, whose steps share it evenly; "." is a rest, and "-" holds the note
/// before. A line that is shorter than its passage repeats.
/// </summary>
/// <param name="Voice">Plays a pitch, in hertz, for as long as the synthesiser says.</param>
/// <param name="Tail">Seconds for which a note sounds on after its written end.</param>
public sealed record Instrument(Func<Synth, float, Signal> Voice, float Decibels, float Tail = 0.05f, float Pan = 0f, float Room = 0.2f)
{
    public Instrument Louder(float decibels) => this with { Decibels = Decibels + decibels };

    /// <summary>A tune, note by note: "A4 - C5 E5 | D5 - - .".</summary>
    public ScoreLine Plays(string tune, int octaves = 0) =>
        new(this, Steps(tune), (note, _) => [Notes.Key(note) + octaves * Notes.Octave]);

    /// <summary>A figure that follows the chords: the degrees 1, 3, 5, 8 and 10, or "x" for the whole chord.</summary>
    public ScoreLine Follows(string figures, int octave) => new(this, Steps(figures), (figure, chord) => chord.Keys(figure, octave));

    /// <summary>A drum pattern, one letter to a step: "x" is a hit and "o" a soft one.</summary>
    public ScoreLine Beats(string pattern) =>
        new(this, [.. Bars(pattern).Select(bar => bar.Select(step => step.ToString()).ToArray())], (_, _) => [0]);

    private static string[] Bars(string line) => line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static string[][] Steps(string line) => [.. Bars(line).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
}
