/*
 * Sets whether interior flashes may start and blends the ambient light through LightingController,
 * each time the volume fires or resumes.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Changes the ambient light.</summary>
public sealed class HeroLightingTrigger : HeroEnvironmentTrigger
{
    public LightingEffectSettings? ambientLighting;
    public bool enableInteriorLightingEffects;

    public HeroLightingTrigger() => OnEveryFiring(ChangeLighting);

    public void ChangeLighting(Hero hero)
    {
        // Without settings the interior switch stays as it was too.
        if (ambientLighting is null)
            return;
        LightingController.InteriorLightingEffectsEnabled = enableInteriorLightingEffects;
        LightingController.BlendAmbientLight(ambientLighting.lightColour, ambientLighting.brightness);
    }
}
