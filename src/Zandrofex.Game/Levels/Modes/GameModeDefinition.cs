namespace Zandrofex.Game.Levels;

/// <summary>The rules in which the ways to play differ. The start values are those of the story.</summary>
public sealed record GameModeDefinition
{
    public GameMode gameMode;
    public float hostageArmourDropChance;
    public float maxHostageArmourPerLevel;
    public float runNGunDangerShotTimeScalar = 1f;

    /// <summary>Seconds of the revive countdown. Below 1 there is no revive.</summary>
    public int continueTimerDuration = 5;

    public bool reviveRoboVexmor = true;
    public bool unlocksLevels = true;
    public bool tallyOnGameOver;
    public bool rollOverHeroArmour;
    public bool revivesEnabled = true;
}

public enum GameMode
{
    Story,
    Survival,
    None,
}
