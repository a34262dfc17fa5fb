namespace Zandrofex.Game.Missions;

/// <summary>The mood of the companion's portrait.</summary>
public enum PopupAvatarType
{
    Default,
    Distressed,
}
