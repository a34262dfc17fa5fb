namespace Zandrofex.Game.Actors;

/// <summary>Gives the hero back a layer of armour when its pickup is collected.</summary>
public sealed class ArmourPickup : Component
{
    public Pickup pickup = null!;

    public void OnPickedUp() => Hero.GetHero().OrNull()?.ArmourController.AddLowestLayerArmour();

    protected override void OnCreate() => pickup.onPickedUp += OnPickedUp;
}
