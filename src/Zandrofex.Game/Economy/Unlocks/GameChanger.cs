/*
 * Keeps a cached flag for one unlockable, so that IsUnlocked need not ask UnlockablesManager each
 * time. Unlock and Lock do not set the flag themselves: they change the unlockable, and
 * OnUnlockChanged, registered in the static constructor, reads it back.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;

namespace Zandrofex.Game.Economy;

/// <summary>The purchase that does away with energy costs and case timers.</summary>
public static class GameChanger
{
    public const string UNLOCK_GAME_CHANGER = "UNLOCK_GAME_CHANGER";
    public const int BonusCoins = 10000;

    static GameChanger()
    {
        UnlockablesManager.RegisterUnlockableEvent(UNLOCK_GAME_CHANGER, OnUnlockChanged);

        // The first use may come after the load.
        OnUnlockChanged();
    }

    public static bool gameChangerUnlocked { get; private set; }

    public static bool IsUnlocked() => gameChangerUnlocked;

    public static void Unlock()
    {
        UnlockablesManager.Unlock(UNLOCK_GAME_CHANGER);
        // The 10000 coins come on top of the unlock, booked as a purchase.
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, BonusCoins, VirutalCurrencySourceType.Purchase);
    }

    public static void Lock() => UnlockablesManager.Lock(UNLOCK_GAME_CHANGER, save: false);

    public static void OnUnlockChanged() => gameChangerUnlocked = UnlockablesManager.IsUnlocked(UNLOCK_GAME_CHANGER);
}
