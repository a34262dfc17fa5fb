/*
 * Shows a leaderboard prize with its icon, name, place and round. Show goes through the shared
 * Open, Fill sets the contents, and OnCollect passes on to Collect. PlaceText and RoundText are
 * public because LeaderboardConsolationPopup words its labels with them too.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Presents a case won in the survival mode.</summary>
public sealed class LeaderboardPrizePopup : OfferPopup<LeaderboardPrizeOffer>
{
    public SoundEffectDefinition? popOnSound;
    public Label prizeText = null!;
    public Label? positionText;
    public Label? modeRound;

    public static LeaderboardPrizePopup? Show(LeaderboardPrizeOffer offer, Action? callback, string placement) =>
        Open(offer.offerPopup, Constants.Popups.LeaderboardPrizePopup, offer, callback, placement);

    /// <summary>
    /// Positions count from 0, so position 0 is passed on as place 1.
    /// </summary>
    public static string PlaceText(int position) => GetLocalisedString("ID_LEADERBOARD_PRIZE_POPUP_POSITION", GetPlaceString(position + 1));

    public static string RoundText(int round) => GetLocalisedString("ID_LEADERBOARD_PRIZE_POPUP_MODE_ROUND", round.ToString(ShopTexts.Grouped));

    public void OnCollect() => Collect();

    protected override void Fill(LeaderboardPrizeOffer offer)
    {
        SoundEffectManager.Play(popOnSound, SceneObject);
        mount.MountInstanceOfPrefab(offer.icon, greyScale: false);
        prizeText.Text = offer.prizeName;
        prizeText.Gradient = offer.prizeColour;
        // Both labels are optional; a popup without them leaves out the place and round.
        positionText?.Text = PlaceText(offer.position);
        modeRound?.Text = RoundText(offer.round);
    }
}
