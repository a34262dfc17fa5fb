/*
 * Keeps settings in memory in three maps, one for each kind, and saves them to a JSON file. The
 * first access loads the file through Stored. The setters go through Set, and a real change
 * reaches NoteChange, which posts one Flush to the main thread however many changes come before it
 * runs.
 */
using System.Text.Json;

namespace Zandrofex.Platform.Storage;

/// <summary>Small settings of this device. A key holds an int, a float or a text; asking for another kind gives the default.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static bool unsaved;
    private static bool flushIsDue;

    private static Entries Stored => field ??= Load();

    public static bool HasKey(string key) => Stored.ints.ContainsKey(key) || Stored.floats.ContainsKey(key) || Stored.texts.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Stored.ints.GetValueOrDefault(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Stored.floats.GetValueOrDefault(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Stored.texts.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int value) => Set(Stored.ints, key, value);

    public static void SetFloat(string key, float value) => Set(Stored.floats, key, value);

    public static void SetString(string key, string value) => Set(Stored.texts, key, value);

    public static void DeleteKey(string key)
    {
        // Stops at the first map that held the key, which relies on a key being in one map only.
        if (Stored.ints.Remove(key) || Stored.floats.Remove(key) || Stored.texts.Remove(key))
            NoteChange();
    }

    public static void DeleteAll()
    {
        Stored.ints.Clear();
        Stored.floats.Clear();
        Stored.texts.Clear();
        NoteChange();
    }

    /// <summary>
    /// Writes changes now; left alone, they are written before the next frame and when the game closes.
    /// A failure is logged and gives false, and the next flush tries again.
    /// </summary>
    public static bool Flush()
    {
        if (!unsaved)
            return true;
        try
        {
            DataFiles.Write(FileName, Json.Write(Stored));
            // Reached only when the write succeeded; after a failure the flag stays set.
            unsaved = false;
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            Log.Error($"{FileName} could not be written: {failure.Message}");
        }

        return !unsaved;
    }

    private static void Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        // Setting an equal value again causes no write.
        if (entries.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        // Clears the key from the other kinds: SetFloat on a key that held an int must not leave
        // the int behind.
        DeleteKey(key);
        entries[key] = value;
        NoteChange();
    }

    private static void NoteChange()
    {
        unsaved = true;
        if (flushIsDue)
            return;
        flushIsDue = true;
        MainThread.Post(() =>
        {
            // Cleared before the flush, so that a later change can post another even if Flush
            // throws.
            flushIsDue = false;
            Flush();
        });
    }

    private static Entries Load()
    {
        try
        {
            if (DataFiles.Read(FileName) is not { } text)
                return new Entries();
            if (Json.Read<Entries>(text) is { } entries)
                return entries;
            // An empty file, or a whole that is not an object, such as [], gives null above. It is
            // moved away because the next Flush would overwrite it.
            DataFiles.SetAside(FileName, "It holds no preferences.");
        }
        catch (Exception failure) when (failure is JsonException || DataFiles.IsFileError(failure))
        {
            DataFiles.SetAside(FileName, failure.Message);
        }

        return new Entries();
    }

    /// <summary>
    /// Json stores public fields by name, so renaming one loses the values saved under it. The
    /// initialisers leave an empty map, not null, where the file lacks a member.
    /// </summary>
    private sealed class Entries
    {
        public Dictionary<string, int> ints = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> texts = [];
    }
}
