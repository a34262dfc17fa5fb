namespace Zandrofex.Game.Rewards;

/// <summary>The way into the gift menu. With nothing on sale it hides until its screen is built anew.</summary>
public sealed class Zandrofex_NewPayButton : CountBadgeButton
{
    public SceneObject special = null!;

    protected override int Count() => Zandrofex_CostumesPayPopup.IsOnSale ? 1 : 0;

    protected override void ShowBadge(bool shown)
    {
        special.SetActive(shown);
        SceneObject.SetActive(shown);
    }
}
