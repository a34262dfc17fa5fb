namespace Zandrofex.Content.Characters;

/// <summary>Reports to the dinosaur tank when it comes out, so that it fires whenever he roars.</summary>
public sealed class TinysTurret : Component
{
    public Enemy enemy = null!;

    protected override void OnCreate() => enemy.onSpawn += () => SceneObject.FindComponent<Tankasaurus>()?.AddTurret(enemy);
}
