/*
 * Tracks whether he is exposed, and runs his death and return. States stamp the current frame into
 * CoverStateFrame and DodgeStateFrame, and UpdateExposure turns the stamps into InCover and
 * IsDodging, noting the moment each begins for CheckCloseShave. Coming back takes two calls:
 * RespawnStarted resets him and marks him as reviving, and RespawnFinished makes him alive again.
 * Whether he is alive is kept by ArmourController, not here.
 */
namespace Zandrofex.Game.Heroes;

// Danger, death and coming back.
public sealed partial class Hero
{
    /// <summary>Ducking or dodging no longer than this before a shot passes earns a callout.</summary>
    public float closeShaveTime = 0.5f;

    private const int SoakDeathsPerMemory = 5;
    /// <summary>
    /// Far enough below zero that IsFresh is false even in frame 0, where it accepts stamps from -1
    /// upwards.
    /// </summary>
    private const int Never = -1000;

    private bool canCloseShave;
    private int deathCounter;
    private SceneObject? bloodInstance;

    public event Action? onHurt;
    public event Action? onDeath;
    public event Action? onRespawn;
    public event Action? onRevive;
    public event Action? onEnterCover;

    /// <summary>The shot, and whether it is going to hit.</summary>
    public event Action<Projectile, bool>? onDangerBulletInProximity;

    public bool IsAlive => ArmourController.IsAlive;
    public bool IsReviving { get; set; }

    /// <summary>A hazard took him, so the camera has let him go.</summary>
    public bool DeathTrigger { get; set; }

    public float RespawnTime => 1f;
    public float InvulnerableEndTime { get; set; }
    public bool IsInvulnerable => InvulnerableEndTime > Time.GameTime;
    public bool IsOnScreen { get; set; }
    public bool InCover { get; set; }
    public bool IsDodging { get; set; }
    public float CoverTime { get; set; }
    public float DodgeTime { get; set; }
    public int CoverStateFrame { get; set; } = Never;
    public int NonCoverStateFrame { get; set; } = Never;
    public int DodgeStateFrame { get; set; } = Never;

    public Vector3 LastGroundedAimPosition => lastGroundedAimPosition;

    /// <summary>Where enemies aim: at the height of his chest as he last stood, so that a jump clears their shots.</summary>
    public Vector3 EnemyAimPosition => Transform.Position.WithY(MathF.Max(Transform.Position.Y, lastGroundedAimPosition.Y));

    public void Hurt() => onHurt?.Invoke();

    public void Revive() => onRevive?.Invoke();

    public void Death()
    {
        onDeath?.Invoke();
        // The count goes up in soak tests alone. Every fifth death wipes the learned jumps, so
        // that a badly placed one cannot kill him over and over.
        if (DebugSoakTest.SoakEnabled && ++deathCounter % SoakDeathsPerMemory == 0)
            autoJumpPositions.Clear();
    }

    public void PlayDeathAnimation()
    {
        // A death already playing is left alone, so repeated calls neither restart it nor slow
        // time again.
        if (currentState is HeroAnimationStates.Death or HeroAnimationStates.FallDeath or HeroAnimationStates.VehicleDeath)
            return;
        if (gamePlayState != HeroGamePlayState.Vehicle)
        {
            TriggerAnimationState(Grounded ? HeroAnimationStates.Death : HeroAnimationStates.FallDeath);
            return;
        }
        TimeController.BlendToTimeScale(0.2f, 0.1f);
        TriggerAnimationState(HeroAnimationStates.VehicleDeath);
        // The slow motion is lifted by name after a delay, so RestoreTimeScale has to keep a
        // signature that CallLater can invoke.
        CallLater(nameof(RestoreTimeScale), 0.3f);
    }

    public void RestoreTimeScale() => TimeController.BlendToTimeScale(1f, 0.6f);

    public void RespawnStarted()
    {
        // Set before Respawn, so that turning kinematic during the revival does not leave blood,
        // as the IsKinematic setter would for a dead hero.
        IsReviving = true;
        Respawn();
    }

    public void Respawn()
    {
        DeathTrigger = false;
        LeaveParent();
        // He may come back anywhere along the path, so the next search must cover all of it and
        // not just the stretch around his last place.
        lastClosestPointParam = WholePath;
        Move(Vector3.Zero);
        ArmourController.invulnerability.Invulnerable();
        controller.Enabled = true;
        IsTriggerable = true;
        RemoveBlood();
        onRespawn?.Invoke();
    }

    public void RespawnFinished()
    {
        IsReviving = false;
        // Until now he has been reviving but not yet marked alive here, so code that runs between
        // the two calls should test both flags.
        ArmourController.IsAlive = true;
        LeaveParent();
    }

    public void OnDangerBulletInProximity(Projectile projectile, bool willImpact) => onDangerBulletInProximity?.Invoke(projectile, willImpact);

    /// <summary>Each duck or dodge earns at most one callout.</summary>
    public void CheckCloseShave(Vector3 position)
    {
        // Ducking at 10.0 makes a shot at 10.3 count, as 0.3 is under 0.5. Another at 10.4 earns
        // nothing, because the first has used up canCloseShave.
        var justDucked = InCover && Time.GameTime - CoverTime < closeShaveTime;
        var justDodged = IsDodging && Time.GameTime - DodgeTime < closeShaveTime;
        if (!IsAlive || !canCloseShave || !(justDucked || justDodged))
            return;
        canCloseShave = false;
        ObjectPoolManager.InstantiatePooled(closeShaveCallout, position, Quaternion.Identity);
    }

    /// <summary>A state's stamp counts in its own frame and the next.</summary>
    private static bool IsFresh(int stamp) => stamp >= Time.Frame - 1;

    private void UpdateExposure()
    {
        // The old values are kept to spot the frame in which cover or a dodge begins. Staying in
        // cover neither renews CoverTime nor raises onEnterCover again.
        var (wasInCover, wasDodging) = (InCover, IsDodging);
        InCover = IsFresh(CoverStateFrame);
        IsDodging = IsFresh(DodgeStateFrame);
        IsOnScreen = (HeroCamera.Instance?.aimCamera).WorldPointInViewport(EnemyAimPosition, new Vector2(0.1f));
        if (InCover && !wasInCover)
        {
            (canCloseShave, CoverTime) = (true, Time.GameTime);
            onEnterCover?.Invoke();
        }
        if (IsDodging && !wasDodging)
            (canCloseShave, DodgeTime) = (true, Time.GameTime);
    }

    private void LeaveParent()
    {
        Transform.SetParent(null);
        // Set after unparenting, so that no scale taken on from a parent stays with him.
        Transform.LocalScale = Vector3.One;
    }

    private void MarkWhereHeFell()
    {
        // The IsKinematic setter can call this repeatedly while he is dead, so the earlier effect
        // goes first and they do not pile up.
        RemoveBlood();
        bloodInstance = bloodEffect.Exists() ? ObjectPoolManager.InstantiatePooled(bloodEffect, Transform.Position, Transform.Rotation) : null;
        bloodInstance?.Transform.SetParent(Transform);
    }

    private void RemoveBlood()
    {
        // An effect that has run out is back in its pool, and no longer his.
        if (bloodInstance.Exists() && bloodInstance.Transform.Parent == Transform)
            ObjectPoolManager.DestroyPooled(bloodInstance);
        bloodInstance = null;
    }
}
