namespace Zandrofex.Game.Presentation;

/// <summary>What one spawn of an effect created; both are none if nothing was.</summary>
public readonly record struct EffectInstance(SceneObject? spawnObjectInstance, AttachedEffect? attachedEffectInstance);
