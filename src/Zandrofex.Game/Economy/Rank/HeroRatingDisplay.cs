/*
 * Keeps the badge in step with HeroRatingManager while it is enabled. A tally step redraws the bar
 * alone, and a rank-up redraws the number, the next prize and the multiplier as well. Enabling
 * redraws everything, since changes made while the badge was disabled went unheard.
 */
namespace Zandrofex.Game.Economy;

/// <summary>The rank badge on the menus. Its button opens the rank popup.</summary>
public sealed class HeroRatingDisplay : HeroRatingView
{
    public Label rankNumber = null!;
    public EffectDefinition? caseEarnedEffect;
    public Animator? animator;

    protected override Animator? BarAnimator => animator;

    public void ShowHeroRatingPopup() => UIFlowController.ShowHeroRatingDisplayPopPanel(HeroRatingManager.ShowHeroRatingPopup);

    public void UpdateDisplay()
    {
        rankNumber.Text = $"{HeroRatingManager.Rank + 1:00}";
        rankReward.SetCase(HeroRatingManager.GetNextPrizePrefab(), greyScale: false);
        ShowMultiplier("<size=60%>X</size>" + HeroRatingManager.GetXPMultiplier());
        // Comes last, because it sets the grey of the case that was just put in.
        UpdateBar();
    }

    protected override void OnBarFilled() => caseEarnedEffect?.SpawnEffect(rankReward.Transform.Position, Quaternion.Identity);

    protected override void OnEnable()
    {
        base.OnEnable();
        HeroRatingManager.onRatingTally += UpdateBar;
        HeroRatingManager.onRankUp += UpdateDisplay;
        UpdateDisplay();
    }

    protected override void OnDisable()
    {
        HeroRatingManager.onRatingTally -= UpdateBar;
        HeroRatingManager.onRankUp -= UpdateDisplay;
    }
}
