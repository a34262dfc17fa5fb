/*
 * Enabling the popup draws the current rank, subscribes to HeroRatingManager and starts its tally.
 * The tally's steps redraw the bar, and its end starts RankUpSequence if the bar is full. That
 * sequence raises the rank, plays three celebrations and then opens the prize, while tallying
 * holds back Dismiss and ShowInfo. If the popup is disabled or the game quits between the rank-up
 * and the opening, GrantOwedPrize gives the prize without the show.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>Shows the rank and tallies pending experience. When the bar is full it ranks up and opens the prize.</summary>
public sealed class HeroRatingPopup : HeroRatingView
{
    private const float BeatSeconds = 0.5f;
    private const float PrizeDelaySeconds = 1f;

    public Label titleText = null!;
    public Label rankText = null!;
    public Label xpText = null!;
    public Label rewardText = null!;
    public Label nextRankText = null!;
    public Label rankCounter = null!;
    public Label rankName = null!;
    public Renderer rankIcon = null!;
    public MeshRenderer rankIconMesh = null!;
    public MeshRenderer? rankIconOutlineMesh;
    public Animator animator = null!;
    public Animator barAnimator = null!;
    public EffectDefinition? rankUpEffectBar;
    public EffectDefinition? rankUpEffectIcon;
    public EffectDefinition? rankUpEffectName;
    public SimplePopup simplePopup = null!;

    /// <summary>
    /// Read on enabling, before the rank rises, so it stays the prize for the rank being left.
    /// </summary>
    private RewardCase reward = null!;
    /// <summary>
    /// The bar was already full when the popup was enabled.
    /// </summary>
    private bool delayRankUp;
    private bool prizeOwed;

    /// <summary>True during the rank-up, which nothing may interrupt.</summary>
    public bool tallying { get; private set; }

    protected override Animator BarAnimator => barAnimator;

    public static string GetRankCounterString() => $"{HeroRatingManager.Rank + 1:00}<size=50%>/{HeroRatingManager.RankCount}</size>";

    public void SetRankIcon(HeroRatingManager.RankIcon icon)
    {
        rankIcon.Material.MainTexture = icon.texture;
        rankIconMesh.SharedMesh = icon.mesh;

        // The outline shader smooths the normals by itself.
        rankIconOutlineMesh?.SharedMesh = icon.mesh;
    }

    public void OnRatingTally() => UpdateBar();

    public void OnRatingTallyFinished()
    {
        // A popup that was reopened during a tally hears two of them finish.
        if (HeroRatingManager.ProgressPercent >= 1f && !tallying)
            StartRoutine(RankUpSequence());
    }

    public IEnumerator<Wait> RankUpSequence()
    {
        // RankUp empties the bar, so a sequence started after one has finished ends here.
        if (HeroRatingManager.Progress < HeroRatingManager.Target)
            yield break;

        tallying = true;
        // A bar that is full from the start leaves the tally no step to make, so its end comes at
        // once; the wait lets the full bar be seen first.
        if (delayRankUp)
            yield return Wait.RealSeconds(BeatSeconds);

        prizeOwed = true;
        // Must come before RankUp, which changes Rank. Leaving rank 4 stores 4, and a later load
        // then pays the prize of 4, not of 5.
        HeroRatingManager.OwePrize(HeroRatingManager.Rank);
        HeroRatingManager.RankUp();
        Celebrate(barAnimator, "HeroRatingBarFull", rankUpEffectBar, bar);
        yield return Wait.RealSeconds(BeatSeconds);

        // The new rank shows whole: a new number beside the old name or the old full bar would name neither rank.
        ShowRank();
        // UpdateBar would also turn the case grey, just before it opens.
        DrawProgress();
        Celebrate(animator, "RankUpIcon", rankUpEffectIcon, rankIcon);
        yield return Wait.RealSeconds(BeatSeconds);

        Celebrate(animator, "RankUpName", rankUpEffectName, rankName);
        yield return Wait.RealSeconds(PrizeDelaySeconds);

        tallying = false;
        // Cleared before the prize is shown; if showing it disables this popup, OnDisable would
        // otherwise grant the prize again.
        prizeOwed = false;
        CrateRewardPopup.Show(rankReward.uiMount.GetIcon(), reward.rewards, HeroRatingManager.OwedPrizeKey);
    }

    public void Dismiss()
    {
        if (!tallying)
            simplePopup.Dismiss();
    }

    public void ShowInfo()
    {
        if (!tallying)
            GenericPopup.GetInstance(StackOptions.Push)?.ShowPopupAndTranslate("[ID_HERO_RANK_HELP]", true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        reward = HeroRatingManager.GetNextPrizePrefab();
        rankReward.SetCase(reward, greyScale: false);
        WriteCaptions();
        ShowRank();
        ShowMultiplier(GetLocalisedString("ID_XP_MULTIPLIER_LONG", $"{HeroRatingManager.GetXPMultiplier()}"));

        // Subscribed before the tally starts, since one with nothing to move finishes without
        // waiting a frame.
        HeroRatingManager.onRatingTally += OnRatingTally;
        HeroRatingManager.onRatingTallyFinished += OnRatingTallyFinished;
        OnRatingTally();

        delayRankUp = HeroRatingManager.Progress >= HeroRatingManager.Target;
        if (delayRankUp)
            barAnimator.Play("HeroRatingBarFullPopupOn");
        StartRoutine(HeroRatingManager.StartTally());
    }

    protected override void OnDisable()
    {
        // Left true by a sequence cut short, it would block closing and the next rank-up when the
        // popup is enabled again.
        tallying = false;
        HeroRatingManager.onRatingTally -= OnRatingTally;
        HeroRatingManager.onRatingTallyFinished -= OnRatingTallyFinished;
        GrantOwedPrize();
    }

    protected override void OnAppQuit() => GrantOwedPrize();

    private static void Celebrate(Animator target, string state, EffectDefinition? effect, SceneItem place)
    {
        target.Play(state);
        effect?.SpawnEffect(place.Transform.Position, Quaternion.Identity);
    }

    // The rank rises two seconds before its prize opens.
    private void GrantOwedPrize()
    {
        if (!prizeOwed)
            return;
        // Both OnDisable and OnAppQuit come here, so the first clears the flag and the second does
        // nothing. The key goes too, or the next load would pay the prize again.
        prizeOwed = false;
        GlobalDataManager.DataMap.Remove(HeroRatingManager.OwedPrizeKey);
        new CaseOpening(reward.rewards).Finish();
    }

    private void ShowRank()
    {
        rankCounter.Text = GetRankCounterString();
        SetRankIcon(HeroRatingManager.GetRankIcon());
        rankName.Text = HeroRatingManager.GetLocalisedRankName();
    }

    private void WriteCaptions()
    {
        titleText.Text = ShopTexts.Either("HERO RANK", "英雄阶级");
        rankText.Text = ShopTexts.Either("RANK", "阶级");
        xpText.Text = ShopTexts.Either("XP", "经验");
        rewardText.Text = ShopTexts.Either("REWARD", "奖励");
        // At the highest rank a full bar still gives a prize but Rank stays, as at 49 of 50 ranks
        // counted from 0.
        nextRankText.Text = HeroRatingManager.IsHighestRank ? ShopTexts.Either("Next Reward", "下一个奖励") : ShopTexts.Either("NEXT RANK", "下一阶级");
    }
}
