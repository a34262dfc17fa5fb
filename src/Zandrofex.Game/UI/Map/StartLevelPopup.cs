/*
 * Shows a mission's targets and price, takes the payment and starts the level. ShowPopup fills the
 * labels for one selector; TryPlay then asks for the purchase, whose callback, Play, closes the
 * popup and runs the selector's StartLevel. GetPlayCost supplies both the price shown and the
 * amount charged, so the two follow the same rules.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.UI;

/// <summary>A mission's targets, medals and best score, and the button that pays its energy and starts it.</summary>
public sealed class StartLevelPopup : Component
{
    /// <summary>Grey alone would pass for silver.</summary>
    private static readonly Colour UnearnedShade = new(0.45f, 0.45f, 0.45f);

    public Label playButtonText = null!;
    public Label bestScore = null!;
    public Label bestScoreTitle = null!;
    public Label medal1Score = null!;
    public Label medal2Score = null!;
    public Label medal3Score = null!;
    public Label levelTitle = null!;
    public Renderer medal1 = null!;
    public Renderer medal2 = null!;
    public Renderer medal3 = null!;
    public Shader greyShader = Shader.Grey;
    public StretchyBubbleBackground background = null!;
    public SceneObject dismissButton = null!;

    /// <summary>The energy that a replay costs.</summary>
    public int levelStartCost = 1;

    public int levelEnergyCostMax = 10;

    private bool dismissed;

    public MapLevelSelector selector { get; private set; } = null!;

    private LevelDefinition levelDefinition => selector.levelDefinition;

    public static void Show(MapLevelSelector selector) =>
        UIPopupMananger.ShowPopup<StartLevelPopup>(Constants.Popups.StartLevelPopup, UIMenuManager.StackOptions.Push)?.ShowPopup(selector);

    public void ShowPopup(MapLevelSelector levelSelector)
    {
        // Both costs are settled before PriceTag reads them below. The selector must likewise be
        // set before levelDefinition is used, since that property reads through it.
        levelStartCost = RemoteSettingsHelper.GetInt(nameof(levelStartCost), levelStartCost);
        levelEnergyCostMax = RemoteSettingsHelper.GetInt(nameof(levelEnergyCostMax), levelEnergyCostMax);
        selector = levelSelector;
        levelTitle.Text = levelDefinition.GetLocalisedLevelName();
        playButtonText.Text = GetLocalisedString("ID_PLAY_LEVEL_BUTTON", PriceTag());
        ShowTarget(medal1, medal1Score, levelDefinition.targetScore1);
        ShowTarget(medal2, medal2Score, levelDefinition.targetScore2);
        ShowTarget(medal3, medal3Score, levelDefinition.targetScore3);
        bestScoreTitle.Text = GetLocalisedString("ID_HIGHSCORE_MISSION");
        bestScore.Text = levelDefinition.IsComplete ? $"{levelDefinition.GetHighScore()}" : "---";
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(this, background, dismissButton, 1, levelTitle);
    }

    /// <summary>
    /// The cap limits only the first completion: a level cost of 14 with a cap of 10 charges 10,
    /// while a completed level charges levelStartCost uncapped.
    /// </summary>
    public int GetPlayCost()
    {
        if (GameChanger.IsUnlocked() || EnergyManager.EnergyMode == EnergyMode.NoEnergy)
            return 0;

        return levelDefinition.IsComplete ? levelStartCost : Math.Min(levelDefinition.levelEnergyCost, levelEnergyCostMax);
    }

    public void TryPlay()
    {
        // The button can still be hit while the popup is on its way out, and must not charge twice.
        if (dismissed)
            return;

        // A free play takes this path too, with a cost of 0, so the level starts only from the
        // Play callback.
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            StatID.CurrencyEnergy, GetPlayCost(), "Play_" + levelDefinition.levelNameId,
            GetLocalisedString("ID_PURCHASE_PLAY_INFO", levelDefinition.GetLocalisedLevelName()), Play,
            autoPurchaseIfShortfallResolved: true, "startLevelEnergy", saveOnPurchase: true);
    }

    /// <summary>
    /// A failed purchase leaves the popup open and dismissed unset, so the player can try again.
    /// </summary>
    public void Play(bool success, string error)
    {
        if (!success)
            return;

        Dismiss();
        // The routine runs on the selector because the popup has just been dismissed. If the
        // selector is gone, nothing starts.
        selector.OrNull()?.StartRoutine(selector.StartLevel());
    }

    public void Dismiss()
    {
        dismissed = true;
        UIPopupMananger.Dismiss(this, UIMenuManager.TransitionType.Forward);
    }

    /// <summary>
    /// The game changer shows its own icon in place of a price. Where play is free only because of
    /// the energy mode, the tag is empty.
    /// </summary>
    private string PriceTag()
    {
        if (GameChanger.IsUnlocked())
            return GetLocalisedString("ID_ICON_GAME_CHANGER");

        return GetPlayCost() is > 0 and var cost ? VirtualCurrencyManager.GetCurrencyIconValue(StatID.CurrencyEnergy, cost, "#,##0") : "";
    }

    private void ShowTarget(Renderer medal, Label score, int target)
    {
        // Reaching the target exactly earns the medal: for a target of 500, a high score of 500
        // keeps the colour and 499 turns it grey.
        score.Text = $"{target}";
        if (target > levelDefinition.GetHighScore())
            (medal.Material.Shader, medal.Material.Colour) = (greyShader, UnearnedShade);
    }
}
