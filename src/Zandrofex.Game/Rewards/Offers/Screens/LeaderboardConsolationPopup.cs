using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Gives a few coins for a place on the survival leaderboard that wins no case.</summary>
public sealed class LeaderboardConsolationPopup : ClosablePopup
{
    private const int Tokens = 20;

    public Label modeRound = null!;
    public Label positionText = null!;
    public Label speechText = null!;
    public Transform coinSpawn = null!;
    public Coin? coinPrefab;
    public SoundEffectDefinition? popOnSound;
    public int consolationPrize = 100;

    public static LeaderboardConsolationPopup? ShowPopup(int position, int round)
    {
        var popup = UIPopupMananger.ShowPopup<LeaderboardConsolationPopup>(Constants.Popups.LeaderboardConsolationPopup, StackOptions.Push);
        popup?.Show(position, round);
        return popup;
    }

    public void Show(int position, int round)
    {
        SoundEffectManager.Play(popOnSound, SceneObject);
        speechText.Text =
            GetLocalisedString("ID_LEADERBOARD_CONSOLATION", VirtualCurrencyManager.GetCurrencyValue(StatID.CurrencyCoins, consolationPrize));
        positionText.Text = LeaderboardPrizePopup.PlaceText(position);
        modeRound.Text = LeaderboardPrizePopup.RoundText(round);
    }

    public void OnCollect()
    {
        if (Dismissed)
            return;
        coinPrefab.FlyToCounter(StatID.CurrencyCoins, coinSpawn, Tokens, playSound: true);
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, consolationPrize, VirutalCurrencySourceType.SurvivalPrize);
        // The place's use may be on disk already; coins left for a later save would be lost to a game that is killed first.
        GlobalDataManager.DataMap.Remove(SurvivalLevels.OwedPlaceKey);
        LoadSaveManager.Save();
        Dismiss();
    }
}
