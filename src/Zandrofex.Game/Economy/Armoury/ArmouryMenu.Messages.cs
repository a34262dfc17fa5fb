using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

public sealed partial class ArmouryMenu
{
    private const string OpenMessageFlag = "SHONW_CASE_AVAILABLE_TO_OPEN";
    private const string UnlockMessageFlag = "SHONW_CASE_AVAILABLE_TO_UNLOCK";
    private const int GemsPerEnergy = 2;

    public SpeechBubble tutorialBubblePrefab = null!;

    /// <summary>In the viewport.</summary>
    public Vector3 bubblePosition = new(0.4f, 0.6f, 0f);

    public SoundEffectDefinition? gemAwardSound;

    private SpeechBubble? bubble;

    // Whether the case that the bubble speaks of is still there; null for a bubble about something else.
    private Func<bool>? hintHolds;
    private bool shownOpenMessage;
    private bool shownUnlockMessage;

    // The presses of the start button that pass before the cases are mentioned again.
    private int caseMessageDisplayed;

    // While a case is ready, the one that the player sees lit in the tray is that one: a hint to start "it" would send the player to
    // open the ready case under words about picking a lock.
    private static bool HasCaseToStart() =>
        RewardCaseManager.HasLockedCase() && !RewardCaseManager.HasUnlockingCase() && !RewardCaseManager.HasOpenableCase();

    private static bool HasCaseToOpen() => RewardCaseManager.HasOpenableCase();

    /// <summary>The first time that a case waits to be opened, or to be started, it points that out instead.</summary>
    public void StartMission()
    {
        DismissBubble();
        if (!UnlockablesManager.IsUnlocked(OpenMessageFlag) && RewardCaseManager.HasOpenableCase())
            MentionCases("ID_CASE_AVAILABLE_TO_OPEN", OpenMessageFlag, 10, ref shownOpenMessage, HasCaseToOpen, RewardCaseState.Unlocked);
        else if (!UnlockablesManager.IsUnlocked(UnlockMessageFlag) && HasCaseToStart())
        {
            MentionCases(
                "ID_CASE_AVAILABLE_TO_UNLOCK", UnlockMessageFlag, 4, ref shownUnlockMessage, HasCaseToStart, RewardCaseState.Locked);
        }
        else
            UIFlowController.ShowGameModeMenu();
    }

    public void TryStartMission()
    {
        if (--caseMessageDisplayed <= 0 && (RewardCaseManager.HasOpenableCase() || HasCaseToStart()))
            StartMission();
        else
            UIFlowController.ShowGameModeMenu();
    }

    /// <summary>Keeps watching for things to hand out, whenever no popup is in the way.</summary>
    public IEnumerator<Wait> AwardPendingGifts()
    {
        PlayFabManager.GetUserInventory();
        while (true)
        {
            yield return Wait.Frame;
            if (UIPopupMananger.IsShowingPopup)
                continue;

            if (EnergyManager.EnergyMode == EnergyMode.NoEnergy
                && VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy) > EnergyManager.MaxFreeEnergy)
                yield return Wait.For(ConvertEnergy());
            for (var currency = StatID.CurrencyCoins; currency <= StatID.CurrencyGems; currency++)
            {
                if (VirtualCurrencyManager.GetPendingGift(currency) > 0)
                    yield return Wait.For(HandOverGift(currency));
            }

            if (SurvivalLevels.HasPendingPrize())
                SurvivalLevels.ShowPrize();
        }
    }

    private void MentionCases(string textId, string flag, int quietPresses, ref bool shownBefore, Func<bool> holds, RewardCaseState state)
    {
        Say(textId, minReadTime: shownBefore ? 0f : 0.5f, pointsDownAt: WhereInTheTray(state));
        hintHolds = holds;
        shownBefore = true;
        caseMessageDisplayed = quietPresses;
        UnlockablesManager.Unlock(flag);
    }

    private IEnumerator<Wait> ConvertEnergy()
    {
        var energy = VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy);
        var news = GetLocalisedString(
            "We've removed energy from the game. We have converted your <size=120%>[INSERT]</size> into <size=120%>[INSERT]</size>",
            VirtualCurrencyManager.GetCurrencyIconPlural(StatID.CurrencyEnergy, energy, true),
            VirtualCurrencyManager.GetCurrencyIconPlural(StatID.CurrencyGems, energy * GemsPerEnergy, true));
        GenericPopup.GetInstance(StackOptions.Pop)?.Show(news, "", null, GetLocalisedString("ID_OK"), null, false, "");
        yield return Wait.Until(() => !UIPopupMananger.IsShowingPopup);

        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, energy * GemsPerEnergy, VirutalCurrencySourceType.EnergyRebate);
        VirtualCurrencyManager.SinkCurrency(StatID.CurrencyEnergy, energy, "EnergyRebate");
        SoundEffectManager.Play(gemAwardSound);
    }

    private IEnumerator<Wait> HandOverGift(StatID currency)
    {
        var amount = VirtualCurrencyManager.GetCurrencyIconPlural(currency, VirtualCurrencyManager.GetPendingGift(currency), true);
        yield return Say(GetLocalisedString("ID_GIFT_CURRENCY_FROM_DEVELOPER_01", amount), minReadTime: 1f);
        VirtualCurrencyManager.AwardPendingGift(currency);
        LoadSaveManager.SaveToDisk();
        if (currency != StatID.CurrencyEnergy)
            yield return Say("ID_GIFT_CURRENCY_FROM_DEVELOPER_02", minReadTime: 1f);
    }

    /// <summary>Gives the wait until the bubble has been dismissed.</summary>
    private Wait Say(string textId, float minReadTime, Vector3? pointsDownAt = null)
    {
        hintHolds = null;
        var said = bubble = ObjectPoolManager.InstantiatePooled(tutorialBubblePrefab, Vector3.Zero, Quaternion.Identity);
        said?.pointsDownAt = pointsDownAt;
        said?.Show(
            textId, bubblePosition, showTag: false, SpeechBubbleTagPosition.Right, SpeechBubbleTagPosition.Right, PopupAvatarType.Default,
            minReadTime, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Screens);
        return Wait.Until(() => !said.Exists() || said.Dismissed);
    }

    /// <summary>
    /// The viewport point of the top of the first case in the tray that is in the state a hint speaks of. Its read arrow, which
    /// pointed right from the bubble's corner, pointed at the weapons' list while the words said "Click it".
    /// </summary>
    private Vector3? WhereInTheTray(RewardCaseState state)
    {
        var slot = SceneObject.GetInChildren<CaseMenu>()?.caseItems.Find(item => item.rewardCase?.State == state);
        if (slot is null || UICamera is not { } camera || slot.GetInChildren<Collider>() is not { } face)
            return null;
        return camera.WorldToViewport(face.Bounds.Centre + Vector3.UnitY * face.Bounds.Extents.Y).WithZ(0f);
    }

    private void DismissBubble()
    {
        if (bubble.Exists() && !bubble.Dismissed)
            bubble.ForceDismiss(false);
        bubble = null;
        hintHolds = null;
    }

    // A hint about a case goes once no case of the kind that it speaks of is left: opened, started or gone. Otherwise it would stand
    // over empty slots, or call a case ready that is already open, until the player dismissed it.
    private void OnCasesChanged()
    {
        if (hintHolds is { } holds && !holds())
            DismissBubble();
    }
}
