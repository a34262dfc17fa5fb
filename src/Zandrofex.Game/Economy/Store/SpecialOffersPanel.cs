/*
 * Rebuilds the offer tiles from SpecialOfferManager's current list each time PopulateOffers runs.
 * The tiles of the previous run, remembered in placements, are detached and destroyed first, so
 * repeated calls do not pile up. Place then sizes and positions each new one, and the panel hides
 * itself if no offer gave a tile.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Fills the store's first section with the tiles of up to two live offers, side by side.</summary>
public sealed class SpecialOffersPanel : Component
{
    private const int MostTiles = 2;

    public Transform offerLocationCenter = null!;

    private readonly List<ScrollingMenuElement> placements = [];

    public void PopulateOffers()
    {
        foreach (var old in placements)
        {
            old.SetShown(false);
            old.Transform.SetParent(null);
            old.SceneObject.Destroy();
        }

        placements.Clear();
        var offers = SpecialOfferManager.GetCurrentOffers();
        SceneObject.SetActive(true);
        foreach (var (index, offer) in offers.Take(MostTiles).Index())
        {
            // A lone offer sits at 0. With two or more, index 0 gives -0.5 and index 1 gives 0.5
            // tile widths from the anchor.
            if (offer.GetStorePlacement() is { } tile)
                Place(tile, offers.Count < MostTiles ? 0f : index - 0.5f);
        }

        SceneObject.SetActive(placements.Count > 0);
    }

    private void Place(ScrollingMenuElement tile, float widthsFromCentre)
    {
        placements.Add(tile);
        tile.CalculateDimensions();
        tile.Transform.SetParent(offerLocationCenter, keepWorldPose: false);
        tile.SetLayerRecursively(offerLocationCenter.SceneObject.Layer);
        tile.Transform.LocalPosition = Vector3.UnitX * tile.GetDimensions().X * widthsFromCentre;
    }
}
