namespace Zandrofex.Game.Economy;

/// <summary>What the rank badge and the rank popup share: the experience bar, the multiplier and the next prize.</summary>
public abstract class HeroRatingView : Component
{
    private static readonly int Percent = Animator.Hash("Percent");

    public Label barCounter = null!;
    public Label multiplier = null!;
    public Label? multiplier2;

    /// <summary>Laid out at its full length.</summary>
    public Mesh9Slice bar = null!;

    public CaseMenuItemSimple rankReward = null!;

    private float fullBar;
    private bool full;

    /// <summary>The animator that is told how full the bar is.</summary>
    protected abstract Animator? BarAnimator { get; }

    public void UpdateBar()
    {
        var share = HeroRatingManager.ProgressPercent;
        if (share < 1f)
        {
            full = false;
            rankReward.SetGreyScalar(1f);
        }
        else if (!full)
        {
            full = true;
            rankReward.SetGreyScalar(0f);
            rankReward.FlashOpenText(true);
            OnBarFilled();
        }

        DrawProgress();
    }

    protected virtual void OnBarFilled()
    {
    }

    protected override void OnCreate() => fullBar = bar.bounds.Size.X;

    protected override void OnEnable() => full = false;

    protected void ShowMultiplier(string text)
    {
        multiplier.Text = text;
        multiplier2?.Text = text;
    }

    /// <summary>The counter and the bar of the rank as it stands, leaving the prize as it is.</summary>
    protected void DrawProgress()
    {
        var share = HeroRatingManager.ProgressPercent;
        barCounter.Text = $"{HeroRatingManager.ProgressString}<size=80%>/{HeroRatingManager.TargetString}</size>";
        BarAnimator?.SetFloat(Percent, share);
        bar.bounds = bar.bounds with { Size = bar.bounds.Size.WithX(fullBar * MathF.Clamp01(share)) };
        bar.UpdateMesh();
    }
}
