/*
 * Decides which hand is primary, attaches weapons accordingly and works out how far each hand is
 * open. GetSwitchHands combines mirroring with the aim state, and GetPrimaryHand and
 * GetSecondaryHand both follow it, so they always name different hands. After either input
 * changes, SetWeaponHands must run to move the weapons over; the Mirror setter does so itself. It
 * also refreshes the openness targets, which OpenHands approaches a little in every movement step.
 */
namespace Zandrofex.Game.Heroes;

// Which hand holds what.
public sealed partial class Hero
{
    private const float HandSpeed = 5f;

    private static readonly ShaderProperty mirrorId = "_Mirror";

    private float mirror = 1f;
    private float rightHandOpenTarget;
    private float leftHandOpenTarget;
    private float rightHandOpenValue;
    private float leftHandOpenValue;

    public float HandsOpenMax { get; set; } = 1f;

    public bool Mirror
    {
        get => mirror < 0f;
        set
        {
            // Sent to the animator even if the value has not changed; the rest is skipped in that
            // case.
            Set(HeroAnimationProperty.Mirror, value);
            if (value == Mirror)
                return;
            // Must change before SetWeaponHands, which reads it through GetSwitchHands.
            mirror = value ? -1f : 1f;
            SetWeaponHands();
            Renderer.Block.SetFloat(mirrorId, mirror);
            Weapon?.SetMirror(mirror);
        }
    }

    private bool IsOneArmed => weaponAimState is WeaponAimState.HangSecondaryArm or WeaponAimState.MotorcycleSecondaryArm;

    public bool GetSwitchHands()
    {
        var twoHanded = Weapon?.triggerActivationType == TriggerActivationType.TwoHanded;
        var stateSwitches = twoHanded ? weaponAimState == WeaponAimState.HangPrimaryArm : IsOneArmed;
        // Two reasons to switch cancel out. Unmirrored in HangSecondaryArm, a weapon that is not
        // two-handed has the left hand as primary; mirrored as well, it is back in the right.
        return Mirror != stateSwitches;
    }

    public Transform GetPrimaryHand() => GetSwitchHands() ? leftHand : rightHand;

    public Transform GetSecondaryHand() => GetSwitchHands() ? rightHand : leftHand;

    public void SetWeaponHands()
    {
        SetWeaponHands(normalWeapon);
        SetWeaponHands(overrideWeapon);
        SetWeaponHands(grenadeInstance);
    }

    public void SetWeaponHands(Weapon? held)
    {
        if (!held.Exists())
            return;
        // With one arm busy there is no hand for the second trigger.
        held.SecondaryTriggerActive = !IsOneArmed;
        held.AttachToTransforms(GetPrimaryHand(), GetSecondaryHand(), this);
        UpdateHandAnimation();
    }

    /// <summary>
    /// The target called right follows the primary hand, which is his left one while the hands are
    /// switched.
    /// </summary>
    public void UpdateHandAnimation() =>
        (rightHandOpenTarget, leftHandOpenTarget) = (Openness(GetPrimaryHand()), Openness(GetSecondaryHand()));

    private float Openness(Transform hand)
    {
        foreach (var held in hand.Children)
        {
            // One active child is enough to close the hand; inactive ones do not count.
            if (held.SceneObject.ActiveSelf)
                return 0f;
        }
        return HandsOpenMax;
    }

    private void OpenHands()
    {
        // At 5 a second, a hand goes from closed to fully open at 1 in 0.2 s.
        leftHandOpenValue = MathF.MoveTowards(leftHandOpenValue, leftHandOpenTarget, HandSpeed * Time.Delta);
        rightHandOpenValue = MathF.MoveTowards(rightHandOpenValue, rightHandOpenTarget, HandSpeed * Time.Delta);
    }
}
