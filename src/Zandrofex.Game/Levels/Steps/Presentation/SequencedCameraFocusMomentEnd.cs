namespace Zandrofex.Game.Levels;

/// <summary>Blends the running camera focus moment out.</summary>
public sealed class SequencedCameraFocusMomentEnd : OneShotStep
{
    protected override void Act() => CameraFocusMoment.EndFocusMomentNow();
}
