/*
 * Moves a goal forward when a bus event with a matching id arrives and the conditions hold at that
 * moment. OnEvent does the filtering, then changes the goal's value by the chosen method and
 * announces the progress. Conditions left at None, false or null restrict nothing, and those that
 * are set must hold together.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Counts one event of the bus towards its goal, while the hero and the level meet its conditions.</summary>
public sealed class ObjectiveTrackerEvent : ObjectiveListener
{
    public string eventId = "";
    public ValueMethod valueMethod;

    /// <summary>Counts only while the hero has no armour left.</summary>
    public bool requiresShitlessHero;
    public bool requiresHeroOnVehicle;
    public WeaponGroup? requiredWeapons;
    public WeaponId specificWeaponId;
    public HeroGamePlayState requiredGameplayState = HeroGamePlayState.None;
    public World requiredWorldId;
    public GameMode requiredGameMode = GameMode.None;

    public enum ValueMethod
    {
        AccumulateValue,
        OverwriteValue,
        EventCount,
    }

    private static Hero? hero => Hero.GetHero().OrNull();

    public bool RequiresValidWeapon() => requiredWeapons.Exists() || specificWeaponId != WeaponId.None;

    /// <summary>
    /// Also checks the gameplay state, and does so first, so that condition applies even when no
    /// weapon is required. With no hero, a required state fails.
    /// </summary>
    public bool HeroHasValidWeapon()
    {
        if (requiredGameplayState != HeroGamePlayState.None && hero?.GamePlayState != requiredGameplayState)
            return false;
        if (!RequiresValidWeapon())
            return true;

        // With both a group and a single weapon set, the held one must satisfy both; holding none
        // fails.
        return hero?.Weapon?.weaponId is { } held
            && (!requiredWeapons.Exists() || requiredWeapons.Contains(held))
            && (specificWeaponId == WeaponId.None || specificWeaponId == held);
    }

    public bool AllowsWorld(LevelDefinition? level) => requiredWorldId == World.None || level?.world == requiredWorldId;

    protected override void Subscribe() => Objective.onObjectEvent += OnEvent;

    protected override void Unsubscribe() => Objective.onObjectEvent -= OnEvent;

    private bool ConditionsHold() =>
        (!requiresShitlessHero || hero is { ArmourController.HasArmour: false })
        && (!requiresHeroOnVehicle || hero is { IsRidingVehicle: true })
        && HeroHasValidWeapon()
        && AllowsWorld(LevelController.CurrentLevel)
        && (requiredGameMode == GameMode.None || requiredGameMode == GameModeController.SelectedMode);

    private void OnEvent(string id, float value)
    {
        if (id != eventId || !ConditionsHold())
            return;

        // Negative values add nothing when accumulating: from 10, a value of -3 leaves 10, while
        // OverwriteValue would give -3 and EventCount 11.
        objective.value = valueMethod switch
        {
            ValueMethod.OverwriteValue => value,
            ValueMethod.EventCount => objective.value + 1f,
            _ => objective.value + MathF.Max(value, 0f),
        };
        objective.OnProgressChanged();
    }
}
