namespace Zandrofex.Platform.Outside;

public static partial class OutsideServices
{
    /// <summary>Null when the game runs without one.</summary>
    public static IHostApp? HostApp { get; set; }
}
