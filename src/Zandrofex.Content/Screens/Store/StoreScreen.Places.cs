namespace Zandrofex.Content.Screens;

// The places that the daily blueprints and the cases fill.
public static partial class StoreScreen
{
    // TODO(wire): the three daily tiles and their countdown. 1,000 by 300 design pixels about the origin.
    static partial void AddDailyBlueprints(SceneObject place);

    private static void AddCases(SceneObject place)
    {
        foreach (var offer in (RewardCaseOffer[])[Offers.HeroicCase, Offers.EpicCase, Offers.EliteCase])
            place.AddCaseTile(offer);
        place.AsRow(StoreTiles.PitchX);
    }
}
