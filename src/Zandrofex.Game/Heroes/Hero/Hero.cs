/*
 * Sets the hero up, tears him down and handles what he bumps into. OnCreate registers him as the
 * current hero, takes his first weapon and leaves his controller off until Spawn, so that he can
 * be placed in between. Contacts come in through OnTriggerEnter and OnMoverHit, which pass ground
 * sounds to HeroAudio and push loose bodies. The child components are looked up when first asked
 * for and then kept.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>
/// The player's character. He does not decide what he may do: each state of his animator does, through its
/// <see cref="HeroMovementStateParameters"/>, and the sections of a level choose the states.
/// </summary>
public sealed partial class Hero : Component, ITriggerListener, IMoverHitListener
{
    public HeroAvatar defaultHeroAvatar = null!;
    public Transform rightHand = null!;
    public Transform leftHand = null!;
    public Transform aimOrigin = null!;

    /// <summary>Its up axis measures how steeply he aims.</summary>
    public Transform rootNode = null!;

    public RendererExtra rendererExtra = null!;
    public CharacterMover controller = null!;
    public Collider? Collider;
    public HeroAudioController HeroAudio = null!;
    public SceneObject? newWeaponEffect;
    public SceneObject? hurtEffect;
    public SceneObject? bloodEffect;
    public Callout? closeShaveCallout;

    /// <summary>The speed that he gives to loose bodies in his way.</summary>
    public float pushPower = 2f;

    /// <summary>
    /// The lowest vertical part of a move that still pushes. Walking into a crate has about 0 and
    /// pushes it; standing on it has about -1 and does not.
    /// </summary>
    private const float SteepestPush = -0.3f;

    private static Hero? heroInstance;
    private static SceneObject? heroObject;

    /// <summary>
    /// The mover can report the same collider again and again. Only a change of collider is acted
    /// on, so returning to an earlier one counts anew.
    /// </summary>
    private Collider? lastHeroHitCollider;

    public event Action<int>? onFootstep;

    /// <summary>
    /// Searches inactive children too, so it also works while the model is switched off.
    /// </summary>
    public Animator Animator { get => field ??= GetInChildren<Animator>(includeInactive: true)!; private set; }

    public HeroArmourController ArmourController => field ??= Require<HeroArmourController>();

    public Shootable Shootable { get => field ??= GetInChildren<Shootable>(includeInactive: true)!; set; }

    public SkinnedRenderer Renderer { get => field ??= GetInChildren<SkinnedRenderer>(includeInactive: true)!; set; }

    /// <summary>
    /// Searches again once the remembered hero is gone, so do not keep the result across levels.
    /// </summary>
    public static Hero? GetHero() => heroInstance.Exists() ? heroInstance : heroInstance = SceneObject.FindComponent<Hero>();

    public static SceneObject? GetHeroObject() => heroObject.Exists() ? heroObject : heroObject = GetHero()?.SceneObject;

    /// <summary>Lets him loose in the level, once he has been placed.</summary>
    public void Spawn()
    {
        controller.Enabled = true;
        IsTriggerable = true;
        Move(Vector3.Zero);
    }

    public void Excitement() => Animator.SetTrigger(HeroAnimationProperty.NewWeapon.Hash());

    public void DelayedExcitement(float delay) => CallLater(nameof(Excitement), delay);

    public void ScreamEmotion() => HeroAudio.OnScream();

    public void OnEffortEmotion() => HeroAudio.OnEffort();

    public void OnChickensEmotion() => HeroAudio.OnChickens();

    public void OnSurpriseEmotion() => HeroAudio.OnSurprise();

    public void OnFootstep(int index)
    {
        // A step in the animation makes no sound while his feet are off the ground.
        if (HasFooting)
            onFootstep?.Invoke(index);
    }

    public void OnTriggerEnter(Collider other) => TakeGroundSounds(other);

    public void OnMoverHit(MoverHit hit)
    {
        if (hit.Collider == lastHeroHitCollider)
            return;
        lastHeroHitCollider = hit.Collider;
        hit.Collider.Get<HeroEnvironmentTrigger>()?.OnControllerColliderEnter(controller);
        TakeGroundSounds(hit.Collider);
        // Kinematic bodies ignore velocity. The push replaces the body's velocity and has no
        // vertical part: a move of (0.8, -0.1, 0.6) at power 2 gives (1.6, 0, 1.2).
        if (hit.Collider.AttachedBody is { IsKinematic: false } body && hit.MoveDirection.Y >= SteepestPush)
            body.Velocity = hit.MoveDirection.WithY(0f) * pushPower;
    }

    protected override void OnCreate()
    {
        heroInstance = this;
        currentAvatar = defaultHeroAvatar;
        // Worked out once, so changing shootingPoseTimeHeld later means computing this again. The
        // time must not be zero.
        inverseShootingPoseTimeHeld = 1f / shootingPoseTimeHeld;
        controller.Enabled = false;
        // Count marks the end and is not itself an attach point.
        for (var id = HeroAttachPointId.Helmet; id < HeroAttachPointId.Count; id++)
            GetAttachPoint(id);
        Shootable.transformOverride = aimOrigin;
        SetAimLayers(weaponWeight: 0f, aimMixerWeight: 0f);
        // The first weapon is taken quietly, before subscribing; later changes in the loadout
        // arrive through the event and say themselves whether to celebrate.
        UpdateWeapon(newWeaponAnimation: false);
        LoadoutManager.onWeaponChanged += UpdateWeapon;
    }

    protected override void OnDestroy()
    {
        // The event belongs to LoadoutManager and can outlive him; left subscribed, it would call
        // a destroyed hero.
        LoadoutManager.onWeaponChanged -= UpdateWeapon;
        // The last template has no later UpdateWeapon to dispose of it.
        loadoutWeaponTemplate.OrNull()?.SceneObject.Destroy();
        EndAimSlowMotion();
    }

    private void TakeGroundSounds(Collider ground)
    {
        // Ground without a proxy leaves the present sounds as they are.
        if (ground.TryGet<ProxyHeroAudio>(out var proxy))
            HeroAudio.SetEnvironmentAudio(proxy.heroAudio);
    }
}
