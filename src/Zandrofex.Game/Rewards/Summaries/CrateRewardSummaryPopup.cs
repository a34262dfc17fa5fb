using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows what a case gave, and now and then offers a bonus for a video. Tiles have an animator with the state "Popup".</summary>
public sealed class CrateRewardSummaryPopup : SummaryPopup
{
    public const string AdPlacement = "bonusitem";

    private const float bonusBlueprintChance = 0.5f;

    public SceneObject coins = null!;
    public Label currencyCounter = null!;
    public SceneObject gems = null!;
    public Label currencyGemsCounter = null!;

    /// <summary>The gems on the coin tile, for a grid without a place for the gems tile.</summary>
    public SceneObject gemsWithCoins = null!;

    public Label gemsWithCoinsCounter = null!;

    /// <summary>At least two.</summary>
    public BlueprintPrize[] blueprintPrizes = [];

    /// <summary>Takes the place in the grid after the last prize. The bonus button and both bonus tiles belong under it.</summary>
    public Transform bonusPosition = null!;

    public SceneObject bonusBlueprintButton = null!;

    /// <summary>A bonus button outside the grid.</summary>
    public SceneObject? bonusBlueprintButton2;

    public BlueprintPrize bonusBlueprint = null!;
    public SceneObject bonusGems = null!;
    public Label gemsCounter = null!;
    public Label gemsTitkeText = null!;
    public SoundEffectDefinition? bonusBlueprintSound;
    public SoundEffectDefinition? bonusGemsSound;
    public SoundEffectDefinition? bonusOfferSound;

    /// <summary>Plays "EnableButtons" when every tile is in.</summary>
    public Animator animator = null!;

    private static float bonusChance = 0.5f;

    // Draws add up from case to case, so that bad luck cannot last.
    private static float bonusChanceAccumulator;
    private static float bonusBlueprintAccumulator;

    private RewardsCrateRewards rewards = new();
    private bool revealing;
    private bool revealingBonus;
    private bool bonusEarned;
    private Action? showBonus;

    protected override (SceneItem First, SceneItem Second) SpacingTiles => (blueprintPrizes[0], blueprintPrizes[1]);

    public static CrateRewardSummaryPopup? Show(RewardsCrateRewards rewards)
    {
        var popup = UIPopupMananger.ShowPopup<CrateRewardSummaryPopup>(Constants.Popups.CrateRewardSummaryPopup, StackOptions.Push);
        popup?.rewards = rewards;
        popup?.ShowSummary();
        return popup;
    }

    public void ShowSummary()
    {
        bonusEarned = false;
        bonusChanceAccumulator += Rng.Value();
        StartRoutine(Reveal(bonusChanceAccumulator >= 1f - bonusChance && rewards.showAdBonus));
    }

    public void BonusPressed()
    {
        if (!bonusEarned)
            AdManager.ShowRewardedVideo(AdPlacement, BonusEarned, null, null);
    }

    /// <summary>Grants the bonus at once, since the popup may be closed before it has been shown.</summary>
    public void BonusEarned()
    {
        if (bonusEarned)
            return;
        bonusEarned = true;
        showBonus = DrawBonusItem() is { } item ? GrantBonusParts(item) : GrantBonusGems();
        LoadSaveManager.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bonusChance = RemoteSettingsHelper.GetFloat("RewardBonusChance", bonusChance);
    }

    // A popup that covered this one during the reveal has ended it, which would leave the buttons dead. So has a video's answer
    // that was closed as the bonus came beneath it, which is shown again.
    protected override void OnEnable()
    {
        revealingBonus = false;
        if (revealing)
            StartRoutine(Reveal(offerBonus: false));
    }

    protected override void OnUpdate()
    {
        if (showBonus is not { } show || revealing || revealingBonus)
            return;
        revealingBonus = true;
        StartRoutine(RevealBonus(show));
    }

    private static InventoryItem? DrawBonusItem()
    {
        var candidates = LoadoutManager.items.FindAll(item => item.CanBeFound()).Shuffle();
        var item = candidates.Count > 0 ? CrateRewardPopup.GetRandomItem(candidates) : null;
        bonusBlueprintAccumulator += Rng.Value();
        if (bonusBlueprintAccumulator <= 1f - bonusBlueprintChance)
            return null;
        bonusBlueprintAccumulator = 0f;
        return LoadoutManager.GetBlueprintsAvailable(ItemRarity.All) > 0 ? item : null;
    }

    private IEnumerator<Wait> Reveal(bool offerBonus)
    {
        revealing = true;
        currencyCounter.Text = $"{rewards.coins}";
        currencyGemsCounter.Text = gemsWithCoinsCounter.Text = $"{rewards.gems}";
        foreach (var tile in blueprintPrizes.Concat<SceneItem>([coins, gems, bonusBlueprintButton, bonusBlueprint, bonusGems]))
            tile.SetShown(false);
        bonusBlueprintButton2.SetShown(offerBonus);
        yield return Wait.RealSeconds(OpeningSeconds);

        var tiles = rewards.rewardItems.Count + 1;
        offerBonus &= tiles < PrizeGrid.Places;
        if (offerBonus)
            bonusChanceAccumulator = 0f;

        // The gems that the case gave have a tile of their own in the grid's next place that the bonus leaves free, and sit on the
        // coin tile when there is none, where the page would leave out a prize that the opening showed. They take no place from the
        // bonus, whose offer draws on what follows.
        var bonusPlaces = offerBonus || bonusEarned ? 1 : 0;
        var gemsTile = rewards.gems > 0 && tiles + bonusPlaces < PrizeGrid.Places;
        var grid = LayOut(tiles + bonusPlaces + (gemsTile ? 1 : 0));
        gemsWithCoins.SetShown(rewards.gems > 0 && !gemsTile);
        coins.PopOn();
        var afterCoins = Place(coins, grid);
        // With the coins, in their beat and to their sound: a sound and a wait more would move every later draw of the game.
        if (gemsTile)
        {
            gems.PopOn();
            gems.Transform.Position = grid.Next();
        }

        yield return afterCoins;
        foreach (var (tile, entry) in blueprintPrizes.Zip(rewards.rewardItems))
        {
            tile.Show(entry.item, entry.count);
            yield return Place(tile, grid);
        }

        bonusPosition.Position = grid.Next();
        if (offerBonus)
        {
            bonusBlueprintButton.PopOn();
            SoundEffectManager.PlayUISound(blueprintPopupSound);
        }

        yield return Wait.RealSeconds(0.25f);
        if (offerBonus)
            SoundEffectManager.PlayUISound(bonusOfferSound);
        animator.Play("EnableButtons");
        revealing = false;
    }

    private IEnumerator<Wait> RevealBonus(Action show)
    {
        bonusBlueprintButton.SetActive(false);
        bonusBlueprintButton2.SetShown(false);
        yield return Wait.RealSeconds(OpeningSeconds);
        (showBonus, revealingBonus) = (null, false);
        show();
        animator.Play("EnableButtons");
    }

    private Action GrantBonusParts(InventoryItem item)
    {
        var most = item.tier switch { ItemRarity.Standard => 3, ItemRarity.Heroic => 2, _ => 1 };
        var parts = Math.Min(Rng.Range(1, most + 1), item.GetUpgradePartsAvailable());
        item.AddParts(parts);
        return () =>
        {
            SoundEffectManager.PlayUISound(bonusBlueprintSound);
            bonusBlueprint.Show(item, parts);
        };
    }

    private Action GrantBonusGems()
    {
        var gems = Rng.Range(2, 4);
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, gems, VirutalCurrencySourceType.BonusAdViewRewards);
        return () =>
        {
            SoundEffectManager.PlayUISound(bonusGemsSound);
            gemsTitkeText.Text = ShopTexts.Either("Bonus Gems", "额外获得宝石");
            gemsCounter.Text = $"{gems}";
            bonusGems.PopOn();
        };
    }
}
