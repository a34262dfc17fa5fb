namespace Zandrofex.Playtest;

/// <summary>Fits the hero out, before a stage is played on its own, as a player who had come that far would have.</summary>
internal static class Gear
{
    // A blueprint takes some cases to complete, and a level some missions to pay for.
    private const int StagesToAssemble = 5;
    private const int StagesPerLevel = 9;

    public static void EquipFor(Scene stage)
    {
        var reached = SceneHelper.Index(stage);
        var weapon = LoadoutManager.weaponItems
            .Where(item => IsAllRounder(item) && item.tier <= ItemRarity.Heroic && item.canAppearInRewardCase)
            .Where(item => FoundFrom(item) + StagesToAssemble <= reached)
            .MaxBy(FoundFrom) ?? LoadoutManager.EquippedWeapon;
        Equip(weapon, 1 + (reached - FoundFrom(weapon)) / StagesPerLevel);
    }

    public static void Equip(WeaponItem weapon, int level)
    {
        while (weapon.ItemLevel < Math.Min(level, weapon.MaxLevel))
            weapon.Upgrade();
        weapon.Equip(saveToProfile: true, newItemEffect: false);
    }

    public static bool IsAllRounder(WeaponItem item) => item.weaponCategory is WeaponCategory.SubMachineGun or WeaponCategory.Assault;

    public static int FoundFrom(WeaponItem item) => item.missionRequired?.sceneIndex ?? SceneHelper.Index(Scene.Beach01);
}
