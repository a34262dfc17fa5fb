/*
 * Turns the first touch into aim, trigger calls and animation. OnUpdate picks the touch and goes
 * either to Aim, which faces the target and works the trigger, or to LowerWeapon, which cancels
 * the trigger and lets the pose fade. Both share shootingTimer, aimingWeight and reloadWait, which
 * decide how long the weapon stays up. FinishAiming completes the frame after animation: it aims
 * again from the moved body, points the guns and lets the weapon launch.
 */
namespace Zandrofex.Game.Heroes;

// The input step: the first touch aims and works the trigger.
public sealed partial class Hero
{
    public float globalRecailScalar = 0.7f;
    public float shootingPoseTimeHeld = 0.1f;
    public float shootingPoseTimePressed = 0.15f;

    private const float AimLift = 0.65f;
    private const float KickRecovery = 10f;
    private const float FastestLowering = 0.1f;
    private const float AimTimeScale = 0.5f;
    private const float AimTimeBlend = 0.3f;

    private float inverseShootingPoseTimeHeld = 1f;
    private float shootingTimer;
    private float aimingWeight;
    private Vector3 aimDirection = Vector3.Forward;
    private float recoil;
    private float muzzleFlashLightStength;
    private bool shootingLateUpdate;
    private Vector3 shootingTargetingPoint;
    private bool aimSlowsTime;

    public event Action? onShoot;
    public event Action? onDryFire;

    public bool AlwaysAim { get; set; }

    public bool IsShooting => shootingTimer > 0f;

    /// <summary>
    /// AlwaysAim overrides what is read, while a written value is still stored underneath.
    /// </summary>
    public float aimWeight { get => AlwaysAim ? 1f : aimingWeight; set => aimingWeight = value; }

    private bool CanScope => weaponAimState == WeaponAimState.WeaponSelected && gamePlayState is not (HeroGamePlayState.RunNGun
        or HeroGamePlayState.Vehicle or HeroGamePlayState.Climbing or HeroGamePlayState.Revive or HeroGamePlayState.Podium);

    /// <summary>
    /// While he waits to reload, the wait holds the weapon layer up as the aim fades: 0.3 of aim
    /// and 0.4 of wait give 0.7.
    /// </summary>
    public float GetWeaponLayerWeight() =>
        weaponAimState is WeaponAimState.NoAim or WeaponAimState.GrenadeAim ? 0f
        : IsReloading ? 1f
        : MathF.Clamp01(aimWeight + reloadWait);

    public void OnWeaponFired(Projectile projectile)
    {
        muzzleFlashLightStength = 1f;
        // With a weapon scalar of 1 and the default global 0.7, the kick is 0.7 and dies away in
        // 0.07 seconds at KickRecovery.
        recoil = (Weapon?.heroAnimationRecoilScalar ?? 0f) * globalRecailScalar;
        onShoot?.Invoke();
    }

    public void OnWeaponDryFire() => onDryFire?.Invoke();

    /// <summary>Turns the guns in hand fully onto the aim. For clip events.</summary>
    public void AimWeapon()
    {
        if (!IsGrenadeActive && Weapon is { } held)
            PointGuns(held, 1f);
    }

    public Vector3 GetGunPointingDirection(Vector3 direction) => direction;

    protected override void OnUpdate()
    {
        Shootable.UpdateMovingTargets();
        SenseGround();
        var dodges = ReadDodgeKeys();
        // Ground and dodge keys are handled even without a weapon; everything below needs one.
        if (Weapon is not { } current || ActiveWeapon is not { } active)
            return;

        // A dodge takes the frame's touch away, so the weapon is lowered as if the finger had
        // lifted.
        var touch = dodges ? null : AimingTouch(active);
        // The timer runs down first, so that Aim can top it up again or LowerWeapon can stop it at
        // zero.
        shootingTimer -= TimeController.largestDeltaTime;
        if (touch is not null && HeroCamera.Instance is { } rig)
            Aim(touch, rig, active, current);
        else
            LowerWeapon(active, current);

        recoil = MathF.MoveTowards(recoil, 0f, KickRecovery * Time.Delta);
        UpdateReload(current, aiming: touch is not null);
        muzzleFlashLightStength = MathF.MoveTowards(muzzleFlashLightStength, 0f, KickRecovery * Time.Delta);
        Renderer.SharedMaterial.SetFloat(Constants.ShaderProperties.MuzzleLightStengthId, muzzleFlashLightStength);
    }

    private InputData? AimingTouch(Weapon active)
    {
        // A weapon being reloaded may still aim if it has ammo left; Aim then cancels the reload.
        var possible = CanShoot && !NonInteractable && (!active.Reloading || active.HasAmmo()) && active.CanAim();
        // The pattern also fails on a null or empty list. If the first touch is already processed,
        // no other one is tried.
        if (!possible || InputManager.inputData is not [{ processed: false } touch, ..])
            return null;
        // While a jump or roll may still come of the touch, it is held back from aiming. This does
        // not apply once the shooting pose is up, nor to a weapon that fires on release, whose
        // touch keeps aiming until it ends.
        var maySwipe = !IsShooting && ((CanJump && HeroActiveJump.Processing) || (CanRoll && HeroActiveRoll.Processing));
        var isDrawing = active.triggerType == TriggerType.TriggerReleased && touch.phase != TouchPhase.Ended;
        return maySwipe && !isDrawing ? null : touch;
    }

    private void Aim(InputData touch, HeroCamera rig, Weapon active, Weapon current)
    {
        if (IsReloading)
            CancelReload();
        var ray = rig.cameraNode.ScreenRay(touch.position);
        var targeting = GetTargetingInfo(ray, active, autoAimEnabled: true);
        FaceTarget(targeting.targetPoint, active);

        // A released trigger is pressed first, whatever the phase. So a touch that began while
        // aiming was impossible still gets its press, and one that ends at that moment is pressed
        // now and cancelled by LowerWeapon in the next frame without a touch.
        var action = touch.phase == TouchPhase.Began || active.TriggerAction == TriggerAction.Released ? TriggerAction.Pressed
            : touch.phase == TouchPhase.Ended ? TriggerAction.Released
            : TriggerAction.Held;
        if (touch.wasTap && current.automatic)
            automaticWeaponTutorialTrigger++;
        HoldShootingPose(action);
        // This is asked before WorkTrigger, which can change both the trigger and the ammo that
        // the answer depends on.
        var willFire = active.WillFire(action) && active.HasAmmo();
        if (active.foreshortenAiming)
            Foreshorten(ref targeting, ray, rig.cameraNode);
        // The scope's ray comes from the unzoomed camera. With the zoomed one, each turn of the
        // view would move the focus and so turn the view again.
        Scope(rig.aimCamera.ScreenRay(touch.position), active, current);
        // Aiming keeps renewing the wait, so an automatic reload does not cut in between shots.
        reloadWait = current.HasAmmo() ? MathF.Max(shootingTimer, ReloadWaitAfterAiming) : 0f;

        WorkTrigger(active, action, ray, targeting);
        if (willFire && !current.infiniteAmmo)
            ScheduleReload(active, current);
        if (action == TriggerAction.Pressed && IsGrenadeActive)
            onGrenadeAim?.Invoke();
    }

    private void FaceTarget(Vector3 point, Weapon active)
    {
        (shootingLateUpdate, shootingTargetingPoint) = (true, point);
        // For the pose the aim starts 0.65 above aimOrigin; FinishAiming measures again from
        // aimOrigin itself.
        aimDirection = (point - (aimOrigin.Position + Vector3.Up * AimLift)).Normalized;
        var flat = aimDirection.WithY(0f).Normalized;
        if (active.adjustAimAngle > 1f)
            flat = Quaternion.AngleAxis(active.adjustAimAngle * mirror, Vector3.Up) * flat;

        // The weight is set before the layers, because both arguments below read it.
        aimingWeight = 1f;
        SetAimLayers(GetWeaponLayerWeight(), aimWeight);
        var side = MathF.SignOrOne(Vector3.Dot(flat, Transform.Right));
        // The value is 0 straight ahead, 0.5 at 60 degrees, 1 square to the side and 2 behind,
        // signed by the side and by mirror.
        Set(HeroAnimationProperty.AimHorizontal, mirror * (1f - Vector3.Dot(flat, Transform.Forward)) * side);
        Set(HeroAnimationProperty.AimVertical, Vector3.Dot(aimDirection, rootNode.Up) + recoil);
    }

    private void HoldShootingPose(TriggerAction action)
    {
        // A press sets 0.15 seconds outright, and holding never lets the timer fall below 0.1; a
        // remainder of 0.12 is kept.
        shootingTimer = action == TriggerAction.Pressed ? shootingPoseTimePressed : MathF.Max(shootingTimer, shootingPoseTimeHeld);
        ShowShootingPose();
        // Just a press restarts the aim animation; doing so while held would keep it at its first
        // frame.
        if (action != TriggerAction.Pressed)
            return;
        Animator.Play(HeroAnimationStates.Aim.Hash(), HeroAnimationLayers.Weapon.Int());
        Fire(HeroAnimationProperty.Aim);
    }

    private void Scope(Ray unzoomedRay, Weapon active, Weapon current)
    {
        if (!CanScope)
        {
            Descope();
            return;
        }
        // Auto-aim is off here, so the view follows the finger and does not jump to a target that
        // the shot may snap to.
        var focus = GetTargetingInfo(unzoomedRay, active, autoAimEnabled: false).targetPoint;
        CameraZoom.SetZoomTarget(focus, current.ScopeZoom, current.ScopeTime, current.ScopeCanMove);
        if (!current.heroTime)
            return;
        // This marks the slow motion as begun by aiming, which is what allows EndAimSlowMotion to
        // undo it.
        aimSlowsTime = true;
        TimeController.BlendToTimeScale(AimTimeScale, AimTimeBlend);
    }

    private void Descope()
    {
        CameraZoom.StopZoom();
        EndAimSlowMotion();
    }

    /// <summary>Slow motion that something else began is left alone.</summary>
    private void EndAimSlowMotion()
    {
        if (aimSlowsTime)
            TimeController.BlendToTimeScale(1f, AimTimeBlend);
        aimSlowsTime = false;
    }

    private void WorkTrigger(Weapon active, TriggerAction action, Ray ray, TargetingInfo targeting)
    {
        switch (action)
        {
            case TriggerAction.Held:
                active.OnTriggerHeld(ray, targeting);
                // Holding skips the hand animation below, which is updated on press and release
                // alone.
                return;
            case TriggerAction.Released:
                active.OnTriggerReleased(ray, targeting);
                break;
            default:
                Crosshair.Show();
                active.OnTriggerPressed(ray, targeting);
                break;
        }
        UpdateHandAnimation();
    }

    private void LowerWeapon(Weapon active, Weapon current)
    {
        // A touch that vanished without ending cancels the trigger instead of releasing it, so a
        // weapon that fires on release gets no release call.
        if (active.TriggerAction != TriggerAction.Released)
            active.OnCancelTrigger();
        active.OnTriggerIdle();
        shootingTimer = MathF.Clamp(shootingTimer, 0f, shootingPoseTimePressed);
        ShowShootingPose();

        // An empty weapon comes down early: after a press its pose ends once 0.1 of the 0.15
        // seconds is left, instead of at zero.
        var poseIsOver = !IsShooting || (!current.HasAmmo() && shootingTimer <= shootingPoseTimeHeld);
        // With instantDescope the zoom ends in the first frame without a touch, though the pose
        // may still be held.
        if (poseIsOver || active.instantDescope)
            Descope();
        if (poseIsOver)
        {
            // Lowering takes AttachOffsetBlendTime but at least 0.1 seconds, which also rules out
            // a division by zero: a frame of 0.02 seconds takes off 0.2 at most.
            aimingWeight = AlwaysAim ? 1f : MathF.Clamp01(aimWeight - Time.Delta / MathF.Max(AttachOffsetBlendTime, FastestLowering));
            reloadWait = MathF.Clamp01(reloadWait - Time.Delta * current.reloadSpeed);
        }
        SetAimLayers(GetWeaponLayerWeight(), aimWeight);
    }

    private void ShowShootingPose()
    {
        Set(HeroAnimationProperty.Shooting, IsShooting);
        Set(HeroAnimationProperty.ShootingFloat, inverseShootingPoseTimeHeld * shootingTimer);
    }

    private void SetAimLayers(float weaponWeight, float aimMixerWeight)
    {
        Animator.SetLayerWeight(HeroAnimationLayers.Weapon.Int(), weaponWeight);
        Animator.SetLayerWeight(HeroAnimationLayers.AimMixer.Int(), aimMixerWeight);
    }

    /// <summary>Aims anew from where this frame's animation has put him, and lets the weapon launch.</summary>
    private void FinishAiming()
    {
        // The direction is renewed just when Aim ran; otherwise the last one stays, and the guns
        // ease away from it as aimWeight falls.
        if (shootingLateUpdate)
            aimDirection = (shootingTargetingPoint - aimOrigin.Position).Normalized;
        shootingLateUpdate = false;
        // Before the launch, so that the shot and its flash leave a muzzle that already points at the target.
        if (ActiveWeapon is { lookAtTarget: true } pointed)
            PointGuns(pointed, aimWeight);
        ActiveWeapon?.WeaponLateUpdate();
    }

    private void PointGuns(Weapon held, float weight)
    {
        if (held.PrimaryTriggerActive)
            PointGun(held.primaryAttachment, weight);
        if (held.SecondaryTriggerActive)
            PointGun(held.dualPrimaryAttachment, weight);
    }

    private void PointGun(Transform? gun, float weight)
    {
        // A gun that is missing or hangs from nothing is skipped, as the hand supplies its resting
        // rotation.
        if (gun.OrNull() is not { Parent: { } hand })
            return;
        // Each frame starts from the hand's rotation and not the gun's own, so a partial weight
        // does not add up over frames. Weight 0 rests in the hand and 1 points along the aim.
        gun!.Rotation = Quaternion.SlerpClamped(hand.Rotation, Quaternion.LookRotation(aimDirection, hand.Up), weight);
    }
}
