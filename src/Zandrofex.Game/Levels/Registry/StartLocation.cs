namespace Zandrofex.Game.Levels;

/// <summary>Marks the trigger on its object as the place where the hero starts, facing along its right axis.</summary>
public sealed class StartLocation : Component
{
    protected override void OnCreate() => LevelController.StartLocation = Get<HeroMovementStateTrigger>();
}
