namespace Zandrofex.Game.Presentation;

/// <summary>A jet pack that straps itself to the hero's chest, at the start or when he runs into it.</summary>
public sealed class HeroJetpack : Component
{
    public bool autoAttach;

    // TODO(wire): Hero. Call StrapOn(hero.GetAttachPoint(Chest), hero.GetJetpackRotationOffset()) and hero.ControlVisibility(SceneObject)
    // in OnStart with autoAttach, and (as an ITriggerListener) when a mover with a living or reviving Hero enters.
    public void StrapOn(Transform chest, Vector3 rotationOffset)
    {
        Transform.SetParent(chest);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = rotationOffset;
    }
}
