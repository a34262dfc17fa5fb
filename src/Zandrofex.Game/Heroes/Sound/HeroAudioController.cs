/*
 * Listens to the hero's events and plays a matching sound for each. Voice lines share one audio
 * source, so they exclude one another, while foley goes through SoundEffectManager and can
 * overlap. The clips come from two working sets: costumeAudio, rebuilt when the armour changes,
 * and environementAudio, rebuilt when the ground does. Each is reset to its defaults and then
 * overlaid. The level events switch the voice between mixers.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Voices the hero, one line at a time, and plays the sounds of his feet and hands.</summary>
public sealed class HeroAudioController : Component
{
    public HeroAudio defaultAudio = null!;
    public HeroAudio defaultEnvironementAudio = null!;
    public AudioSource audioSource = null!;
    public MixerGroup? sfxMixer;
    public MixerGroup? uiMixer;

    private const float LoudestLandingSpeed = 10f;

    /// <summary>
    /// Both working sets are components added in OnCreate, so merging never alters the default sets
    /// or those on armour and ground.
    /// </summary>
    private HeroAudio costumeAudio = null!;
    private HeroAudio environementAudio = null!;
    private Hero hero = null!;

    /// <summary>Only a forced line cuts into another.</summary>
    public void PlayVoiceSound(ClipOrDefinition clipOrDefinition, bool forcePlay = false)
    {
        if (audioSource.IsPlaying && !forcePlay)
            return;
        audioSource.Stop();
        // A definition brings its own routing, but in a menu the level's sounds are silent.
        var route = audioSource.Output;
        audioSource.Play(clipOrDefinition);
        // Puts back the route from before Play, so a line in a menu stays on uiMixer whatever its
        // definition says. With no route set, the one that Play chose remains.
        audioSource.Output = route ?? audioSource.Output;
    }

    public void PlayFoleySound(ClipOrDefinition clipOrDefinition, float volumeScale = 1f) =>
        SoundEffectManager.Play(clipOrDefinition, SceneObject)?.Volume *= volumeScale;

    public void Stop() => audioSource.Stop();

    public void SetEnvironmentAudio(HeroAudio? newSet)
    {
        // The reset comes first, or sounds of the last ground would linger where the new one has
        // none. A null set leaves the plain defaults.
        environementAudio.CopyFrom(defaultEnvironementAudio);
        environementAudio.CopyNonNullFrom(newSet);
    }

    public void PlayAnimationStateSound(AnimationStateSound id)
    {
        switch (id)
        {
            case AnimationStateSound.Roll: PlayFoleySound(costumeAudio.rollFoley); break;
            case AnimationStateSound.Hang: PlayFoleySound(costumeAudio.hangFoley); break;
            case AnimationStateSound.Climb: Shout(costumeAudio.climb); break;
            // Not forced, so reviving does not interrupt a line, whereas the NewItem case below
            // forces the same clip.
            case AnimationStateSound.Revive: OnNewItem(); break;
            case AnimationStateSound.Death: Shout(costumeAudio.death); break;
            case AnimationStateSound.DeathFall: OnScream(); break;
            case AnimationStateSound.DeathExplode: Shout(costumeAudio.deathExplode); break;
            case AnimationStateSound.NewItem: Shout(costumeAudio.newItem); break;
            case AnimationStateSound.Surprise: OnSurprise(); break;
        }
    }

    public void OnJump()
    {
        OnEffort();
        PlayFoleySound(costumeAudio.jumpFoley);
    }

    public void OnFootstep(int index)
    {
        // Costume and ground sound together: the one is what he wears, the other what he treads
        // on.
        PlayFoleySound(costumeAudio.footsteps);
        PlayFoleySound(environementAudio.footsteps);
    }

    /// <summary>
    /// The volume follows the speed, whichever its sign: -4 gives 0.4, and 10 or faster gives full
    /// volume.
    /// </summary>
    public void OnLanded(float verticalVelocity) =>
        PlayFoleySound(environementAudio.landing, MathF.Min(MathF.Abs(verticalVelocity) / LoudestLandingSpeed, 1f));

    public void OnCatch() => PlayFoleySound(costumeAudio.catchItemFoley);

    public void OnThrow() => PlayFoleySound(costumeAudio.thrown);

    public void OnRoll() => Shout(costumeAudio.roll);

    public void OnLedgeLanding() => Shout(costumeAudio.landingHang);

    public void OnHurt() => Shout(costumeAudio.hurt);

    public void OnScream() => Shout(costumeAudio.deathFall);

    public void OnSurprise() => Shout(costumeAudio.surprise);

    public void OnEffort() => Shout(costumeAudio.jump);

    public void OnChickens() => Shout(costumeAudio.chickens);

    /// <summary>
    /// Not forced, so pulling an empty trigger repeatedly does not restart the line.
    /// </summary>
    public void OnDryFire() => PlayVoiceSound(costumeAudio.reload);

    public void OnGrenadeProximityWarning() => PlayVoiceSound(costumeAudio.grenade);

    public void OnNewItem() => PlayVoiceSound(costumeAudio.newItem);

    public void OnDangerIncoming() => PlayVoiceSound(costumeAudio.incomming);

    public void OnArmourChanged()
    {
        // Starting from the defaults removes the sounds of armour he has taken off.
        costumeAudio.CopyFrom(defaultAudio);
        foreach (var piece in hero.ArmourController.ArmourPieces)
            costumeAudio.CopyNonNullFrom(piece?.heroAudio);
    }

    /// <summary>
    /// These set the route that PlayVoiceSound preserves, so they govern the lines that follow.
    /// </summary>
    public void SetSFXMixer() => audioSource.Output = sfxMixer;

    public void SetUIMixer() => audioSource.Output = uiMixer;

    protected override void OnCreate()
    {
        // He must sit above this component in the hierarchy, as the subscriptions use him at once.
        hero = GetInParent<Hero>()!;
        hero.onGrenadeActivated += OnCatch;
        hero.onGrenadeThrow += OnThrow;
        hero.onJump += OnJump;
        hero.onRoll += OnRoll;
        hero.onFootstep += OnFootstep;
        hero.onLedgeLanding += OnLedgeLanding;
        hero.onDryFire += OnDryFire;
        hero.onGrenadeProximity += OnGrenadeProximityWarning;
        hero.ArmourController.onLostArmour += OnHurt;
        hero.ArmourController.onArmourChanged += OnArmourChanged;

        (costumeAudio, environementAudio) = (SceneObject.Add<HeroAudio>(), SceneObject.Add<HeroAudio>());
        costumeAudio.CopyFrom(defaultAudio);
        environementAudio.CopyFrom(defaultEnvironementAudio);
        // These events are reached through the class and not through the hero, so OnDestroy has to
        // remove the handlers.
        LevelController.onLevelStart += SetSFXMixer;
        LevelController.onLevelComplete += SetUIMixer;
        LevelController.onLevelAbort += SetUIMixer;
    }

    protected override void OnDestroy()
    {
        LevelController.onLevelStart -= SetSFXMixer;
        LevelController.onLevelComplete -= SetUIMixer;
        LevelController.onLevelAbort -= SetUIMixer;
    }

    /// <summary>
    /// For lines that must be heard at once, such as pain or death; they cut off whatever he is
    /// saying.
    /// </summary>
    private void Shout(ClipOrDefinition line) => PlayVoiceSound(line, forcePlay: true);
}
