using System.Text;

namespace Zandrofex.Platform.Storage;

/// <summary>Text files in the data folder, written so that a crash at any moment leaves the old text or the new one, whole.</summary>
public static class DataFiles
{
    private const string TemporarySuffix = ".tmp";
    private const string SetAsideSuffix = ".unreadable";

    /// <summary>Whether the name stays inside the data folder on every system.</summary>
    public static bool IsBareName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Trim('.', ' ').Length > 0 && !name.Any(c => char.IsControl(c) || c is '/' or '\\' or ':');

    public static string PathOf(string name) =>
        IsBareName(name) ? Path.Combine(App.DataFolder, name) : throw new ArgumentException($"\"{name}\" is not a bare file name.");

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null if there is no such file.</summary>
    public static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Throws if the text cannot be written, and the old file is then untouched.</summary>
    public static void Write(string name, string text)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(App.DataFolder);
        using (var stream = new FileStream(path + TemporarySuffix, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(path + TemporarySuffix, path, overwrite: true);
    }

    public static void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Removes the temporary file that a failed <see cref="Write"/> may have left, where it can.</summary>
    public static void DeleteLeftover(string name)
    {
        try
        {
            File.Delete(PathOf(name) + TemporarySuffix);
        }
        catch (Exception failure) when (IsFileError(failure))
        {
        }
    }

    /// <summary>Gives an unreadable file a new name, so that nothing overwrites it, and says so in the log.</summary>
    public static void SetAside(string name, string reason)
    {
        var newName = name + SetAsideSuffix;
        for (var number = 2; Path.Exists(PathOf(newName)); number++)
            newName = $"{name}{SetAsideSuffix}-{number}";

        try
        {
            File.Move(PathOf(name), PathOf(newName));
            Log.Warning($"{name} could not be read and was set aside as {newName}: {reason}");
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            Log.Error($"{name} could not be read ({reason}) or set aside: {failure.Message}");
        }
    }

    /// <summary>Whether the file system, and not the program, is at fault.</summary>
    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
