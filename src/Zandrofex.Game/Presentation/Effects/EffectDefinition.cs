/*
 * Plays a recipe at one pose: first sounds, particles, shake and screen effects, then the two
 * objects, which it returns to the caller. The definition changes none of its own fields while
 * playing, so one template can serve many spawns.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>The recipe of an effect: sounds, particle bursts, a shake, flashes and objects. It is played from its template, never copied.</summary>
public sealed class EffectDefinition : Component
{
    public SoundEffectDefinition[] soundEffects = [];
    public ParticleSpawnParameters[] particleEffects = [];

    public CameraShakeEffect? cameraShake;
    public ScreenFlashEffect? screenFlashEffect;
    public DamageScreenEffect? damageScreenEffect;
    public AttachedEffect? attachedEffect;
    /// <summary>
    /// Applies to both created objects.
    /// </summary>
    public bool pooled = true;

    /// <summary>Created where the effect plays, and never attached.</summary>
    public SceneObject? spawnObject;

    public bool screenFlash;
    public bool damageScreen;

    public EffectInstance SpawnEffect(Transform transform) => SpawnEffect(transform.Position, transform.Rotation, transform);

    public EffectInstance SpawnEffect(Vector3 position, Quaternion rotation, Transform? attachParent = null)
    {
        // A parent that no longer exists becomes a plain null, so the null tests further on are
        // enough.
        attachParent = attachParent.OrNull();
        PlaySounds(position, attachParent);
        foreach (var burst in particleEffects)
            burst.Emit(position, rotation);

        cameraShake.OrNull()?.ShakeOneshot(position);
        if (screenFlash)
            HeroCamera.StartFlashScreenEffect();
        if (damageScreen)
            HeroCamera.StartDamageScreenEffect();
        // Created at the spawn pose before it is attached, since Attach keeps the offset that it
        // finds. Without a parent it stays there.
        var attached = Create(attachedEffect, position, rotation)?.Get<AttachedEffect>();
        if (attachParent is not null)
            attached?.Attach(attachParent);
        return new EffectInstance(Create(spawnObject, position, rotation), attached);
    }

    private void PlaySounds(Vector3 position, Transform? attachParent)
    {
        // With a parent the sound is played on that object, otherwise at the fixed position.
        foreach (var sound in soundEffects)
        {
            if (attachParent is null)
                SoundEffectManager.Play(sound, position);
            else
                SoundEffectManager.Play(sound, attachParent.SceneObject);
        }
    }

    private SceneObject? Create(SceneItem? template, Vector3 position, Quaternion rotation) =>
        template.Exists() ? EffectManager.Create(template.SceneObject, position, rotation, pooled) : null;
}
