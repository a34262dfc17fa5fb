using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows what a case gave, and now and then offers a bonus for a video. Tiles have an animator with the state "Popup".</summary>
public sealed class CrateRewardSummaryPopup : SummaryPopup
{
    public const string AdPlacement = "bonusitem";

    private const float bonusBlueprintChance = 0.5f;

    // The bonus takes a place in the grid only while the coins and the items leave one of six. The gems' tile does not count here:
    // the offer resets its chance, which draws on every later random number of the game.
    private const int PlacesForTheBonus = 6;

    public SceneObject coins = null!;
    public Label currencyCounter = null!;
    public SceneObject gems = null!;
    public Label currencyGemsCounter = null!;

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
        currencyGemsCounter.Text = $"{rewards.gems}";
        foreach (var tile in blueprintPrizes.Concat<SceneItem>([coins, gems, bonusBlueprintButton, bonusBlueprint, bonusGems]))
            tile.SetShown(false);
        bonusBlueprintButton2.SetShown(offerBonus);
        yield return Wait.RealSeconds(OpeningSeconds);

        var bonusCanBeWon = offerBonus || bonusEarned;
        offerBonus &= rewards.rewardItems.Count + 1 < PlacesForTheBonus;
        if (offerBonus)
            bonusChanceAccumulator = 0f;

        // Every prize has a tile of its own: the coins, the gems, each item, and the bonus once it may be won, also by the button
        // outside the grid, so that its tile never comes down on another.
        var gemsTile = rewards.gems > 0;
        var items = Math.Min(rewards.rewardItems.Count, blueprintPrizes.Length);
        var grid = LayOut(1 + (gemsTile ? 1 : 0) + items + (bonusCanBeWon ? 1 : 0));
        coins.PopOn();
        var afterCoins = Place(coins, grid);
        // With the coins, in their beat and to their sound: a sound and a wait more would move every later draw of the game.
        if (gemsTile)
        {
            gems.PopOn();
            PutInPlace(gems, grid);
        }

        yield return afterCoins;
        foreach (var (tile, entry) in blueprintPrizes.Zip(rewards.rewardItems))
        {
            tile.Show(entry.item, entry.count);
            yield return Place(tile, grid);
        }

        PutInPlace(bonusPosition, grid);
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
