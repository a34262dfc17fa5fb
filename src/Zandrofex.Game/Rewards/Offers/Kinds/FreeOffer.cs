using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>A gift, which the player only has to collect.</summary>
public class FreeOffer : SpecialOffer, IInAppPurchaseDescripter
{
    public SceneObject icon = null!;
    public string nameId = "";
    public string descriptionId = "";
    public TextGradient? headingColour;

    /// <summary>Names the popup to open, if it is not the usual one.</summary>
    public FreeOfferPopup? offerPopup;

    public string LocalisedName => GetLocalisedString(nameId);

    public string GetDescription() => GetLocalisedString(descriptionId);

    public override void ShowOffer(Action? dismissed, string placement, bool noBuyButton = false)
    {
        base.ShowOffer(null, placement);
        FreeOfferPopup.Show(CopyOf(this), dismissed, placement);
    }
}
