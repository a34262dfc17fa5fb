namespace Zandrofex.Game.Economy;

/// <summary>An ability that a weapon gains at some level.</summary>
public sealed class WeaponAttribute
{
    /// <summary>The weapon has this attribute at all.</summary>
    public bool showStat = true;
    public string headingId = "ID_SPECIAL";
    public Material? icon;
    public int unlockLevel;

    public bool IsGainedAt(int level) => showStat && level >= unlockLevel;

    /// <summary>Not the opposite of <see cref="IsGainedAt"/>: an attribute that is not in use withholds nothing either.</summary>
    public bool IsWithheldAt(int level) => showStat && level < unlockLevel;
}
