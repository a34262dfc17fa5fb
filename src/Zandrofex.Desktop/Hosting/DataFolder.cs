namespace Zandrofex.Desktop.Hosting;

/// <summary>This process's claim on a data folder, and the log that it keeps there.</summary>
public sealed class DataFolder : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    private const long MaxLogBytes = 4 << 20;

    private readonly FileStream claim;
    private readonly StreamWriter log;

    private DataFolder(FileStream claim, StreamWriter log)
    {
        this.claim = claim;
        this.log = log;
        Log.Written += Write;
    }

    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zandrofex2");

    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(Lock(path), OpenLog(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The data folder {path} cannot be written. Make it writable, or choose another with --data-dir.", failure);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        IgnoreFullDisk(log.Dispose);
        claim.Dispose();
    }

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new StartUpException($"Zandrofex 2 is already running on {folder}. Close it first, or choose another folder with --data-dir.", failure);
        }
    }

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static StreamWriter OpenLog(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
        return new StreamWriter(path) { AutoFlush = true };
    }

    // There is nowhere left to report that the log cannot be written, and the game can go on without it.
    private static void IgnoreFullDisk(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (log)
        {
            if (log.BaseStream.Position < MaxLogBytes)
                IgnoreFullDisk(() => log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}"));
        }
    }
}
