namespace Zandrofex.Game.Missions;

public static partial class TutorialManager
{
    /// <summary>Below this level index no danger shot kills a hero without armour.</summary>
    public static int invincibleMissionCount = 5;

    /// <summary>For this many levels more he is spared once he has died once in the level.</summary>
    public static int maxOneDeathMissionCountModifier = 3;
    public static int maxTwoDeathMissionCountModifier = 5;

    /// <summary>Below this level index no danger shots are fired at all.</summary>
    public static int harmableMissionCount;

    // Dodging is harder than ducking, so on the run both limits come some levels later.
    public static int runNGunKillableMissionCountModifier = 3;
    public static int runNGunHarmableMissionCountModifier = 4;
    public static float runNGunDangerShotInterval = 0.7f;

    private static readonly StatCounter levelHeroDeaths = StatCounter.GetStatCounter(StatID.LevelHeroDeaths);

    public static float nextRunNGunDangerShotTime { get; private set; }

    public static bool ShouldShootDangerBullet(Hero? hero)
    {
        var level = LevelController.CurrentLevel;
        if (!level.Exists() || !hero.Exists() || level.IsComplete)
            return true;

        var index = level.LevelIndex;
        if (IsRunNGun(hero))
        {
            if (Time.GameTime < nextRunNGunDangerShotTime)
                return false;

            index -= runNGunHarmableMissionCountModifier;
        }

        return index >= harmableMissionCount && (hero.ArmourController.HasArmour || ShouldHeroBeKilled(hero));
    }

    public static bool ShouldHeroBeKilled(Hero? hero)
    {
        var level = LevelController.CurrentLevel;
        if (!level.Exists() || !hero.Exists())
            return true;

        var index = level.LevelIndex - (IsRunNGun(hero) ? runNGunKillableMissionCountModifier : 0);
        var extraMercy = levelHeroDeaths.IntValue switch
        {
            <= 0 => 0,
            1 => maxOneDeathMissionCountModifier,
            _ => maxTwoDeathMissionCountModifier,
        };
        return index >= invincibleMissionCount + extraMercy;
    }

    /// <summary>Starts the pause between danger shots on the run. It counts from now, not from <paramref name="time"/>.</summary>
    public static void DangerShotLaunched(float time)
    {
        var interval = Rng.Range(runNGunDangerShotInterval, 2f * runNGunDangerShotInterval);
        nextRunNGunDangerShotTime = Time.GameTime + interval * GameModeController.GetSelectedGameModeDefinition().runNGunDangerShotTimeScalar;
    }

    private static bool IsRunNGun(Hero hero) => GameModeController.SelectedMode == GameMode.Story && (hero.CanJump || hero.CanRoll);
}
