namespace Zandrofex.Game.Missions;

/// <summary>Scales its object along x to the share of the combo's window that is left.</summary>
public sealed class ComboWindowBar : Component
{
    protected override void OnLateUpdate()
    {
        var share = ComboCounter.comboActive ? MathF.InverseLerp(0f, ComboCounter.ComboDuration(), ComboCounter.comboTimer) : 0f;
        Transform.LocalScale = Transform.LocalScale.WithX(share);
    }
}
