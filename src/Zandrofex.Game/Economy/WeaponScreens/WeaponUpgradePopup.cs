/*
 * Mounts a weapon and its blueprint together and lets an animation clip decide which is seen.
 * WeaponItemPopup uses it as a stand through Show and SetAnchor; the two static methods open it as
 * a popup that closes itself after its clip. SetAnchor records the present pose and the time, and
 * FollowAnchor blends from there to the anchor on every late update.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>The stand on which a weapon turns from blueprint into metal. It follows an anchor, and can be a short popup of its own.</summary>
public sealed class WeaponUpgradePopup : Component
{
    public WeaponUIMount weapon = null!;
    public WeaponUIMount blueprint = null!;
    public Animator Animator = null!;

    /// <summary>Its first frame shows only the blueprint.</summary>
    public AnimationClip unlock = null!;

    /// <summary>Its end shows only the weapon.</summary>
    public AnimationClip upgrade = null!;

    public SceneObject? screenFlash;
    public Transform? currentAnchor;

    private WeaponItem? item;
    private float blendTime;
    private float startBlendTime;
    private Vector3 startPosition;
    private Quaternion startRotation = Quaternion.Identity;

    public static WeaponUpgradePopup? ShowUnlockWeapon(WeaponItem displayWeapon)
    {
        var popup = UIPopupMananger.ShowPopup<WeaponUpgradePopup>(Constants.Popups.WeaponUpgradePopup, StackOptions.Pop);
        popup?.Show(displayWeapon, popup.unlock, dismiss: true, 0f);
        return popup;
    }

    public static WeaponUpgradePopup? ShowUpgradeWeapon(WeaponItem displayWeapon)
    {
        var popup = UIPopupMananger.ShowPopup<WeaponUpgradePopup>(Constants.Popups.WeaponUpgradePopup, StackOptions.Push);
        popup?.Show(displayWeapon, popup.upgrade, dismiss: true, 0f);
        return popup;
    }

    /// <summary>Shows the bare weapon, without skin or levels.</summary>
    public void Show(WeaponItem displayWeapon, AnimationClip? clip, bool dismiss, float normalisedTime)
    {
        item = displayWeapon;
        weapon.MountInstanceOfWeapon(displayWeapon.weaponPrefab);
        blueprint.MountBlueprintOfWeapon(displayWeapon.weaponPrefab);
        // Without a clip the models are exchanged and the animator is left as it was.
        if (clip is null)
            return;

        // The start is a fraction of the clip, from 0 to 1, not seconds.
        Animator.Play(clip, 0, normalisedTime);
        // The wait is the full clip length, which fits the popups here as they start at 0.
        if (dismiss)
            StartRoutine(Dismiss(clip.Length));
    }

    public void SetAnchor(Transform anchor, float blendTime)
    {
        // The start pose is taken from where the stand is now, so a change of anchor midway
        // through a blend does not jump. A blend time of 0 places it at the anchor at once.
        currentAnchor = anchor;
        this.blendTime = blendTime;
        startBlendTime = Time.RealTime;
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        FollowAnchor();
    }

    public void ScreenFlash()
    {
        if (screenFlash is not null)
            ObjectPoolManager.InstantiatePooled(screenFlash, weapon.Transform.Position, Quaternion.Identity);
    }

    public IEnumerator<Wait> Dismiss(float delay)
    {
        // Equips before the wait, so the weapon is in use while the clip still plays.
        item?.Equip(true, true);
        yield return Wait.RealSeconds(delay);
        UIPopupMananger.Dismiss(this, TransitionType.Forward);
    }

    /// <summary>
    /// With no anchor assigned it follows itself and so keeps its position.
    /// </summary>
    protected override void OnCreate() => SetAnchor(currentAnchor ?? Transform, 0f);

    /// <summary>
    /// Runs late so that anchors moved during the ordinary updates are followed in the same frame.
    /// </summary>
    protected override void OnLateUpdate() => FollowAnchor();

    private void FollowAnchor()
    {
        if (!currentAnchor.Exists())
            return;
        // Halfway through the blend time the share is 0.5, with a soft start and end; after it,
        // the clamp holds 1. A blend time of 0 skips the division.
        var share = blendTime > 0f ? MathF.SmoothStep(0f, 1f, MathF.Clamp01((Time.RealTime - startBlendTime) / blendTime)) : 1f;
        // Only the turn about the vertical axis is taken over; pitch and roll are set to zero,
        // which keeps the stand upright under a tilted anchor.
        var yaw = MathF.LerpAngle(startRotation.EulerAngles.Y, currentAnchor.EulerAngles.Y, share);
        Transform.SetPose(Vector3.Lerp(startPosition, currentAnchor.Position, share), Quaternion.Euler(0f, yaw, 0f));
    }
}
