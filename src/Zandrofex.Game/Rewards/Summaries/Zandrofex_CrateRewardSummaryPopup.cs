/*
 * Grants a pack's content and then shows it as tiles that pop on one after another. Show lets
 * PackGrant do the granting before it opens the popup, so the grant does not depend on the popup
 * appearing. ShowSummary keeps the granted record in rewards and starts AnimateOn, which hides the
 * tiles, lists those that have something to show and places them on a grid. The revealing flag
 * spans that routine, so that OnEnable can start it again from the same record.
 */
using static Zandrofex.Game.Rewards.Enums;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Grants a pack or a daily claim, and shows what it held. Tiles have an animator with the state "Popup".</summary>
public sealed class Zandrofex_CrateRewardSummaryPopup : SummaryPopup
{
    public SceneObject coins = null!;
    public SceneObject gems = null!;
    public SceneObject energys = null!;
    public SceneObject xps = null!;
    public Label currencyCoinCounter = null!;
    public Label currencyGemCounter = null!;
    public Label currencyEnergyCounter = null!;
    public Label currencyXpCounter = null!;

    /// <summary>At least two.</summary>
    public Zandrofex_BluePrintPrize[] blueprintPrizes = [];

    public Zandrofex_GunPrize[] gunPrizes = [];

    /// <summary>The first stands for all of a pack's costume items.</summary>
    public Zandrofex_CostumePrize[] costumePrizes = [];

    private bool revealing;

    public RewardsCrateRewardsInNewPay rewards { get; private set; } = new();

    protected override (SceneItem First, SceneItem Second) SpacingTiles => (blueprintPrizes[0], blueprintPrizes[1]);

    /// <summary>Grants a row of the pack's table or, with <paramref name="noDataDB"/>, the currencies of the given record.</summary>
    public static Zandrofex_CrateRewardSummaryPopup? Show(
        NewPayName newPayName, int giftIndex, bool noDataDB = false, RewardsCrateRewardsInNewPay? noDataRewards = null)
    {
        var grant = new PackGrant(newPayName, giftIndex);
        var granted = noDataDB ? grant.SaveNoDataDBData(noDataRewards ?? new()) : grant.GetUserGift();

        var popup =
            UIPopupMananger.ShowPopup<Zandrofex_CrateRewardSummaryPopup>(Constants.Popups.CrateRewardSummaryInNewPayPopup, StackOptions.Push);
        popup?.ShowSummary(granted);
        return popup;
    }

    /// <summary>Only shows; it grants nothing.</summary>
    public void ShowSummary(RewardsCrateRewardsInNewPay granted)
    {
        rewards = granted;
        StartRoutine(AnimateOn());
    }

    public IEnumerator<Wait> AnimateOn()
    {
        (SceneObject View, Label Counter, int Amount)[] currencies =
        [
            (coins, currencyCoinCounter, rewards.coins), (gems, currencyGemCounter, rewards.gems),
            (energys, currencyEnergyCounter, rewards.energys), (xps, currencyXpCounter, rewards.xps),
        ];
        // Stays true until the last tile is in, so a reveal that was cut short is recognised in
        // OnEnable.
        revealing = true;
        foreach (var (_, counter, amount) in currencies)
            counter.Text = $"{amount}";
        // A repeated reveal starts with some tiles already on the page, so all are hidden again
        // before the first wait.
        foreach (var view in (SceneItem[])[coins, gems, energys, xps, .. blueprintPrizes, .. gunPrizes, .. costumePrizes])
            view.SetShown(false);
        yield return Wait.RealSeconds(OpeningSeconds);

        // The list is complete before the grid is made, because the number of tiles decides the
        // rows and the scale. Zip stops at the shorter side, so items beyond the available views
        // get no tile. With coins 500, gems 0, energys 0, xps 20, one blueprint, two guns and
        // three costumes, and views enough, it holds 2 + 1 + 2 + 1 = 6 tiles, in two rows of
        // three.
        List<(SceneItem View, Action Show)> tiles =
        [
            .. currencies.Where(currency => currency.Amount > 0).Select(currency => Tile(currency.View, currency.View.PopOn)),
            .. blueprintPrizes.Zip(rewards.BluePrintsInNewPay, (view, parts) => Tile(view, () => view.Init(parts))),
            .. gunPrizes.Zip(rewards.GunsInNewPay, (view, gun) => Tile(view, () => view.Init(gun))),
            .. costumePrizes.Zip(rewards.CostumesInNewPay, (view, costume) => Tile(view, () => view.Init(costume))).Take(1),
        ];
        var grid = LayOut(tiles.Count);
        foreach (var (view, show) in tiles)
        {
            show();
            yield return Place(view, grid);
        }

        revealing = false;

        static (SceneItem, Action) Tile(SceneItem view, Action show) => (view, show);
    }

    // A popup that covered this one has ended the reveal.
    protected override void OnEnable()
    {
        if (revealing)
            StartRoutine(AnimateOn());
    }
}
