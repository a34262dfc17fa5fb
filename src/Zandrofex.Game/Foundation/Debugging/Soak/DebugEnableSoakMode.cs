/*
 * Passes the soak buttons on to the static methods of DebugSoakTest and sets the time scale
 * itself; outside a debug build its object is destroyed on creation.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>The developer panel's buttons for the soak test.</summary>
public sealed class DebugEnableSoakMode : Component
{
    private const float FasterThanNormal = 1.1f;

    public void StartGameplaySoak() => DebugSoakTest.StartGameplaySoak(resetGame: false);

    public void StartLoadingSoak() => DebugSoakTest.StartLoadingSoak();

    public void StopSoak() => DebugSoakTest.StopSoak();

    /// <summary>
    /// A toggle: 1 becomes 2, and 2 becomes 1.
    /// </summary>
    public void DoubleTime() => TimeController.DebugTimeControl = TimeController.DebugTimeControl > FasterThanNormal ? 1f : 2f;

    protected override void OnCreate() => DebugZandrofex.RemoveOutsideDebugBuild(this);
}
