/*
 * Looks after the player's cases and gun while the armoury shows. UseTheScreen asks SeeToCases
 * first, then SeeToWeapon, and starts a mission only when both return false. Both do at most one
 * thing a call and return true for it, so a longer job, such as scrolling to a gun and then
 * clicking it, is spread over several rounds of the menu loop. The popup that such a click leads
 * to is handled by ImproveShownWeapon.
 */
namespace Zandrofex.Playtest;

internal sealed partial class Campaign
{
    // He waits longer for a case only when he has just lost, and so hopes for a better gun.
    private static readonly TimeSpan ShortWait = TimeSpan.FromMinutes(5);

    /// <summary>The best all-round weapon that he owns or can assemble now.</summary>
    private static WeaponItem WantedWeapon =>
        LoadoutManager.weaponItems.Where(item => Gear.IsAllRounder(item) && (item.IsOwned || CanImprove(item))).MaxBy(Gear.FoundFrom) ?? LoadoutManager.EquippedWeapon;

    private static bool CanImprove(WeaponItem weapon) => weapon.CanUpgrade && weapon.CanAffordUpgrade();

    private bool SeeToCases()
    {
        var slots = SceneObject.FindComponents<CaseMenuItem>();
        if (InState(RewardCaseState.Unlocked) is { } ready)
            return Click("open a case", ready);
        // With no case unlocking, a locked one is started. If there is none, the pixel is null and
        // Click returns false, which passes the turn to the weapon.
        if (slots.Select(slot => slot.rewardCase).FirstOrDefault(held => held?.State == RewardCaseState.Unlocking) is not { } running)
            return Click("unlock a case", InState(RewardCaseState.Locked));
        // A free slot means that nothing is held up by the running case. With all slots full and
        // 12 minutes left, he moves on after a win but waits after a loss; with 4 minutes left he
        // waits either way.
        if (RewardCaseManager.HasEmptyCaseSlot() || (running.RealtimeLeft > ShortWait && !lostLastTime))
            return false;
        // The extra second carries the clock past the end, so that a later round can find the case
        // unlocked.
        LetTheClockRun(running.RealtimeLeft + TimeSpan.FromSeconds(1));
        // One loss pays for one long wait only.
        lostLastTime = false;
        return true;

        Vector2? InState(RewardCaseState state) => slots.Find(slot => slot.rewardCase?.State == state) is { } slot ? PixelOfButtonIn(slot) : null;
    }

    private bool SeeToWeapon()
    {
        var weapon = WantedWeapon;
        if (weapon.IsEquipped() && !CanImprove(weapon))
            return false;
        if (SceneObject.FindComponents<InventoryItemCarouselElement>(includeInactive: true).Find(tile => tile.Shows(weapon)) is not { } wanted)
            return false;
        var shelf = wanted.GetInParent<UIDragScroll>()!.Require<Collider>().Bounds;
        var above = wanted.Transform.Position.Y - shelf.Centre.Y;
        // Only a tile whose centre lies within 90% of the shelf's half-height is clicked. With a
        // half-height of 1, a tile 0.95 above the centre is scrolled to instead, and so is a
        // nearer one that has no reachable button.
        if (MathF.Abs(above) < shelf.Extents.Y * 0.9f && Click($"look at {weapon.ItemId}", PixelOfButtonIn(wanted)))
            return true;
        InputFeed.MovePointer(UIMenuManager.UICamera!.WorldToScreen(shelf.Centre).XY);
        InputFeed.Scroll(MathF.CopySign(1f, above));
        return true;
    }

    /// <summary>
    /// True while an upgrade is running, though nothing is clicked, because a false would let
    /// UseTheScreen press a button that leaves the popup. Upgrading comes before equipping.
    /// </summary>
    private bool ImproveShownWeapon() =>
        SceneObject.FindComponent<WeaponItemPopup>() is { upgrading: true }
        || (CanImprove(WantedWeapon) && Press(nameof(WeaponItemPopup.TryUpgradeWeapon)))
        || (!WantedWeapon.IsEquipped() && Press(nameof(WeaponItemPopup.EquipWeapon)));

    private static Vector2? PixelOfButtonIn(Component part) => ScreenView.Buttons().Find(button => button.Button.Transform.IsWithin(part.Transform))?.Pixel;
}
