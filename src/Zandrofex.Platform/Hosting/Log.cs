namespace Zandrofex.Platform.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's one log. The host decides where it goes.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception failure, object? where = null) => Error(where is null ? $"{failure}" : $"{where}: {failure}");

    /// <summary>Runs code whose failure must be logged without ending the frame.</summary>
    public static void Guard(Action action, object? where = null)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Exception(failure, where);
        }
    }
}
