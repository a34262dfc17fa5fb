/*
 * Creates a grenade in his primary hand, follows its throw and clears it away. ActivateGrenade
 * subscribes to two events of the new instance: onFire leads to OnThrowGrenade, which starts the
 * throwing animation, and onProjectileLaunched leads to OnThrowOver, which ends the episode.
 * DeactivateGrenade undoes the activation and can be called at any time, with or without a
 * grenade. The field grenadeInstance holds the whole state, so IsGrenadeActive simply tests
 * whether it exists.
 */
namespace Zandrofex.Game.Heroes;

// The grenade, which takes the trigger over from his weapon until it has left his hand.
public sealed partial class Hero
{
    public Weapon grenadePrefab = null!;

    private Weapon? grenadeInstance;

    public event Action? onGrenadeActivated;
    public event Action? onGrenadeDeactivated;
    public event Action? onGrenadeAim;
    public event Action? onGrenadeThrow;
    public event Action<Projectile>? onGrenadeReleased;
    public event Action? onGrenadeProximity;

    public bool IsGrenadeActive => grenadeInstance.Exists();

    public void ActivateGrenade()
    {
        // A second grenade replaces the first, which would otherwise stay in his hand for good.
        DeactivateGrenade();
        ActionCallout.Dismiss(ActionCalloutText.Reload);
        TriggerAnimationState(HeroAnimationStates.GrenadeReady);

        var hand = GetPrimaryHand();
        grenadeInstance = grenadePrefab.Instantiate(hand.Position, hand.Rotation);
        if (grenadeInstance.primaryAttachment is { } held)
        {
            // The attachment takes the hand's pose, and its local offset is zeroed so that it sits
            // exactly on the hand.
            held.SetParent(hand, keepWorldPose: false);
            (held.LocalPosition, held.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        grenadeInstance.onFire += OnThrowGrenade;
        grenadeInstance.onProjectileLaunched += OnThrowOver;
        ComboCounter.ResetComboTimer();
        onGrenadeActivated?.Invoke();
    }

    public void OnThrowGrenade()
    {
        if (!IsGrenadeActive)
            return;
        Objective.TriggerObjectiveEvent("HeroThrowGrenade", 1f);
        TriggerAnimationState(HeroAnimationStates.GrenadeThrow);
        onGrenadeThrow?.Invoke();
    }

    public void OnThrowOver(Projectile projectile)
    {
        // Listeners to onGrenadeReleased run after those to onGrenadeDeactivated, and find no
        // grenade active.
        DeactivateGrenade();
        onGrenadeReleased?.Invoke(projectile);
    }

    public void DeactivateGrenade()
    {
        // Reset even when there is no grenade, so the animator cannot stay in a grenade state.
        Animator.SetInt(HeroAnimationProperty.GrenadeState.Hash(), 0);
        if (!grenadeInstance.Exists())
            return;
        grenadeInstance.onFire -= OnThrowGrenade;
        grenadeInstance.onProjectileLaunched -= OnThrowOver;
        // Its attachment hangs from the hand, so it is brought back under the grenade before that
        // is destroyed, or it would stay behind.
        grenadeInstance.DetachTransformsTo(grenadeInstance.Transform);
        grenadeInstance.DestroyMe();
        // Cleared before the event, so that a listener may activate another grenade at once.
        grenadeInstance = null;
        onGrenadeDeactivated?.Invoke();
    }

    public void GrenadeProximityWarning() => onGrenadeProximity?.Invoke();
}
