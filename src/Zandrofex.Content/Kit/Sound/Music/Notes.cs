namespace Zandrofex.Content.Kit;

/// <summary>Reads the names of notes, such as "C4", "F#5" and "Bb2". A key counts semitones, with middle C at 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Hertz(string note) => Hertz(Key(note));

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - ConcertA) / (float)Octave);

    public static int Key(string note)
    {
        var (semitone, rest) = Split(note);
        return int.TryParse(rest, out var octave) ? Key(semitone, octave) : throw new FormatException($"The note \"{note}\" has no octave.");
    }

    public static int Key(int semitone, int octave) => (octave + 1) * Octave + semitone;

    /// <summary>The semitone above C with which a name begins, and the rest of the name.</summary>
    internal static (int Semitone, string Suffix) Split(string name)
    {
        var natural = Letters.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not begin with a note.");
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (natural + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }
}
