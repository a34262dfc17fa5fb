namespace Zandrofex.Game.Heroes;

/// <summary>Throws the hero into the air, in slow motion.</summary>
public sealed class HeroExplodeTrigger : HeroEnvironmentTrigger
{
    public Spline? followSpline;
    public Vector3 explosionVelocity = new(1f, 1f, 0f);

    /// <summary>Adds to his motion instead of replacing it.</summary>
    public bool additiveExplosionVelocity;

    /// <summary>In real seconds, roughly.</summary>
    public float slowTimeDuration = 1f;

    private const float SlowScale = 0.2f;

    public HeroExplodeTrigger() => OnEveryFiring(Trigger);

    public void Trigger(Hero hero)
    {
        hero.TriggerAnimationState(HeroAnimationStates.Fall);
        hero.SetFollowSpline(followSpline);
        hero.HeroSpeedState = HeroSpeedState.Explode;
        hero.AddVelocity(additiveExplosionVelocity ? explosionVelocity : explosionVelocity - hero.controller.Velocity);
        hero.HeroAudio.OnHurt();
        TimeController.BlendToTimeScale(SlowScale, 0.1f);
        CallLater(nameof(RestoreTimeScale), slowTimeDuration * SlowScale);
    }

    public void RestoreTimeScale() => TimeController.BlendToTimeScale(1f, 0.6f);
}
