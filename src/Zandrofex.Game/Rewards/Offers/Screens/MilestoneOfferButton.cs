namespace Zandrofex.Game.Rewards;

/// <summary>Shows a button while a gift or a deal of the campaign is waiting.</summary>
public sealed class MilestoneOfferButton : Component
{
    public SceneObject button = null!;

    public void OnClick()
    {
        if (!UIPopupMananger.IsShowingPopup)
            MilestoneOffers.ShowDue();
    }

    protected override void OnEnable()
    {
        UIPopupMananger.GetInstance()?.onUIMenuChanged += OnPopupChanged;
        Refresh();
    }

    protected override void OnDisable() => UIPopupMananger.GetInstance()?.onUIMenuChanged -= OnPopupChanged;

    private void OnPopupChanged(UIMenu? current, UIMenu? previous) => Refresh();

    private void Refresh() => button.SetActive(MilestoneOffers.FindDue() is not null);
}
