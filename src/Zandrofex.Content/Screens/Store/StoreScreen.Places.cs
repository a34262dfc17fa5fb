namespace Zandrofex.Content.Screens;

// The places that the daily blueprints and the cases fill.
public static partial class StoreScreen
{
    private static void AddDailyBlueprints(SceneObject place)
    {
        place.AddDailyTiles().At(-66, 0);
        place.AddDailyCountdown().At(450, 0);
    }

    private static void AddCases(SceneObject place)
    {
        foreach (var offer in (RewardCaseOffer[])[Offers.HeroicCase, Offers.EpicCase, Offers.EliteCase])
            place.AddCaseTile(offer);
        place.AsRow(StoreTiles.PitchX);
    }
}
