namespace Zandrofex.Content.Characters;

/// <summary>How each kind of ground sounds under the hero. Give one to a collider's <see cref="ProxyHeroAudio"/>.</summary>
public static class HeroFootsteps
{
    public static HeroAudio Wood => field ??= On(HeroSounds.StepOnWood);

    public static HeroAudio Sand => field ??= On(HeroSounds.StepOnSand);

    public static HeroAudio Metal => field ??= On(HeroSounds.StepOnMetal);

    public static HeroAudio Stone => field ??= On(HeroSounds.StepOnStone);

    private static HeroAudio On(SoundEffectDefinition step) =>
        Template.Of(new HeroAudio { footsteps = step, landing = HeroSounds.Land }, "Footsteps");
}
