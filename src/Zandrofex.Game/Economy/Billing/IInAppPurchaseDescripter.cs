namespace Zandrofex.Game.Economy;

/// <summary>One part of a product's description.</summary>
public interface IInAppPurchaseDescripter
{
    string GetDescription();

    /// <summary>What goes before this part when it is not the first.</summary>
    string GetDescriptionConnector() => " ";

    int GetDescriptionOrder() => 0;
}
