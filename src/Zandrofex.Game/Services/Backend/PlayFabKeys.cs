namespace Zandrofex.Game.Services;

/// <summary>The names under which the backend and the save know things.</summary>
public static class PlayFabKeys
{
    public const string PrivateUserData = "PrivateUserData";
    public const string CurrencyGemsCode = "CG";
    public const string CurrencyCoinsCode = "CC";
    public const string CurrencyEnergyCode = "CE";

    /// <summary>The unlock flag that says that a player of this save has logged in.</summary>
    public const string PLAYFAB_ACTIVATED = "PLAYFAB_ACTIVATED";
}
