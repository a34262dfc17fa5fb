namespace Zandrofex.Platform.Outside;

public static partial class OutsideServices
{
    /// <summary>Shows an address in the system's browser. A host without one only logs it.</summary>
    public static Action<string> OpenWebPage { get; set; } = address => Log.Info($"There is no browser in which to open {address}.");
}
