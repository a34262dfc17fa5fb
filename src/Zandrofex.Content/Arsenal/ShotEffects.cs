/*
 * Builds each landing effect on first read from pairs of a particle kind and a number, then hands
 * the same built effect to later readers, so a change to it shows wherever it is used.
 */
using P = Zandrofex.Content.Effects.Particles;

namespace Zandrofex.Content.Arsenal;

/// <summary>How the hero's stranger shots look where they land.</summary>
public static class ShotEffects
{
    public static EffectDefinition Zap => field ??= new Recipe((P.Static, 12), (P.Spark, 4)).Build();

    public static EffectDefinition Scorch => field ??= new Recipe((P.Fire, 3), (P.Smoke, 1)).Build();

    public static EffectDefinition Feathers => field ??=
        new Recipe((P.Feather, 30), (P.Cloud, 9), (P.HitFlash, 1)) { Sound = GunVoices.Squawk, Shake = (.05f, .2f) }.Build();

    public static EffectDefinition Magic => field ??= new Recipe((P.Star, 14), (P.HitFlash, 1), (P.Ripple, 1)).Build();
}
