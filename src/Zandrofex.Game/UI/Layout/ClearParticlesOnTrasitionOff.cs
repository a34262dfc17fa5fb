namespace Zandrofex.Game.UI;

/// <summary>Clears the shared particles when the menu on its object leaves.</summary>
public sealed class ClearParticlesOnTrasitionOff : Component
{
    protected override void OnCreate() => Get<UIMenu>()?.onTransitionOff += _ => SharedParticleManager.ClearParticles();
}
