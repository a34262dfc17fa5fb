namespace Zandrofex.Game.Economy;

/// <summary>An entry of a <see cref="ShopMenu"/>. This base shows nothing of its item.</summary>
public class ShopMenuItem : Component
{
    public virtual void Initialise(ShopItem shopItem)
    {
    }
}
