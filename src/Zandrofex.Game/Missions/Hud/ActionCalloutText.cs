namespace Zandrofex.Game.Missions;

/// <summary>The prompts that <see cref="ActionCallout"/> can show. Their text ids are built from these names.</summary>
public enum ActionCalloutText
{
    None,
    Hide,
    Action,
    Reload,
    Rescue,
    TimeBomb,
    RunNGun,
    Gunship,
    Sneak,
    Destroy,
    ZeroG,
}
