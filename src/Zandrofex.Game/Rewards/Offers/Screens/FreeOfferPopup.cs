/*
 * Fills the shared offer popup with a gift's icon, name and text as its sound plays; Show opens it
 * through Open, and OnCollect passes on to Collect.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Presents a gift.</summary>
public sealed class FreeOfferPopup : OfferPopup<FreeOffer>
{
    public SoundEffectDefinition? lightningSound;
    public Label itemName = null!;
    public Label description = null!;

    public static FreeOfferPopup? Show(FreeOffer offer, Action? callback, string placement) =>
        Open(offer.offerPopup, Constants.Popups.FreeOfferPopup, offer, callback, placement);

    public void OnCollect() => Collect();

    protected override void Fill(FreeOffer offer)
    {
        SoundEffectManager.Play(lightningSound, SceneObject);
        mount.MountInstanceOfPrefab(offer.icon, greyScale: false);
        itemName.Text = offer.LocalisedName;
        // Without a heading colour, both ends of the gradient are white, so the name is plain
        // white.
        itemName.Gradient = offer.headingColour ?? new TextGradient(Colour.White, Colour.White);
        description.Text = offer.GetDescription();
    }
}
