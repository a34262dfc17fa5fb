namespace Zandrofex.Game.Economy;

/// <summary>How a menu names and pictures one figure of a weapon.</summary>
public sealed class WeaponStatDefinition : Component
{
    public Texture? icon;
    public string nameId = "";
    public string upgradeId = "";
}
