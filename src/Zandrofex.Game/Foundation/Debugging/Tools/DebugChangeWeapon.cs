/*
 * Keeps a static position in each item list, and Cycle moves it and equips what it finds. OnStart
 * takes the lists from LoadoutManager; until then they are empty and the calls do nothing.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Steps the hero through every weapon, vest and helmet, owned or not.</summary>
public sealed class DebugChangeWeapon : Component
{
    private static List<KevlarItem> kevlar = [];
    private static List<HelmetItem> helmets = [];
    private static List<WeaponItem> weapons = [];
    private static int weaponIndex;
    private static int kevlarIndex;
    private static int helmetIndex;

    public static void NextWeapon() => Cycle(weapons, ref weaponIndex, 1);

    public static void PreviousWeapon() => Cycle(weapons, ref weaponIndex, -1);

    public static void NextKevlar() => Cycle(kevlar, ref kevlarIndex, 1);

    public static void NextHelmet() => Cycle(helmets, ref helmetIndex, 1);

    protected override void OnStart() => (kevlar, helmets, weapons) = (LoadoutManager.kevlarItems, LoadoutManager.helmetItems, LoadoutManager.weaponItems);

    private static void Cycle(IReadOnlyList<InventoryItem> items, ref int index, int step)
    {
        if (items.Count == 0 || !Hero.GetHero().Exists())
            return;

        // Adding the count keeps a step back from going negative: with 5 items, index 0 steps to
        // 4.
        index = (index + step + items.Count) % items.Count;
        // The change is saved to the player's profile.
        items[index].Equip(saveToProfile: true, newItemEffect: true);
    }
}
