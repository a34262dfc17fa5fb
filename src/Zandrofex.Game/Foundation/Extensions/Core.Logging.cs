using System.Diagnostics;
using GameLog = Zandrofex.Platform.Hosting.Log;

namespace Zandrofex.Game.Foundation;

// Calls to these are left out of the build unless it defines the symbol.
public static partial class Core
{
    private const string LoggingSymbol = "CORE_LOGGING";

    [Conditional(LoggingSymbol)]
    public static void Log(string message, params object[] arguments) => GameLog.Info(string.Format(message, arguments));

    [Conditional(LoggingSymbol)]
    public static void LogWarning(string message, params object[] arguments) => GameLog.Warning(string.Format(message, arguments));

    [Conditional(LoggingSymbol)]
    public static void LogError(string message, params object[] arguments) => GameLog.Error(string.Format(message, arguments));
}
