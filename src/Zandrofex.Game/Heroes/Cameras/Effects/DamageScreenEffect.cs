namespace Zandrofex.Game.Heroes;

/// <summary>Starts the damage vignette when its object appears.</summary>
public sealed class DamageScreenEffect : Component
{
    protected override void OnStart() => HeroCamera.StartDamageScreenEffect();
}
