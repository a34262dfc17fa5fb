/*
 * Pairs particle counts with a sound for each event, and keeps each effect after its first use so
 * that later readers share it.
 */
namespace Zandrofex.Content.Effects;

/// <summary>The effects of hats, crates and pickups.</summary>
public static class ActorEffects
{
    public static EffectDefinition HatOff => field ??= new Recipe((Particles.Star, 4)) { Sound = ImpactSounds.HatOff }.Build();

    /// <summary>
    /// Like Fx.Splinters but with two more puffs of dust. The two are separate, so a change to one
    /// leaves the other alone.
    /// </summary>
    public static EffectDefinition CrateBreak => field ??=
        new Recipe((Particles.Splinter, 18), (Particles.Dust, 8), (Particles.Cloud, 3)) { Sound = ImpactSounds.CrateBreak, Upright = true }.Build();

    public static EffectDefinition ArmourTaken => field ??= new Recipe((Particles.Star, 12)) { Sound = PickupSounds.Armour }.Build();

    public static EffectDefinition CoinsTaken => field ??= new Recipe((Particles.Star, 12)) { Sound = PickupSounds.CoinDrop }.Build();
}
