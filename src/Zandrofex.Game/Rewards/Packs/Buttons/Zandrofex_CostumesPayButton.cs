namespace Zandrofex.Game.Rewards;

/// <summary>Marks the costume button until the player has looked at a newly bought costume pack.</summary>
public sealed class Zandrofex_CostumesPayButton : CountBadgeButton
{
    public SceneObject activation = null!;

    protected override int Count() => Zandrofex_CostumesPayDB.getCostumesPayState() && !Zandrofex_UserLocalData.IsShowCostumePop ? 1 : 0;

    protected override void ShowBadge(bool shown) => activation.SetActive(shown);
}
