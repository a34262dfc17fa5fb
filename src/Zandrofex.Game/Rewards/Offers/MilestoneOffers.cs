namespace Zandrofex.Game.Rewards;

/// <summary>An offer that waits for the player once so many missions are completed.</summary>
public sealed class Milestone
{
    public int missions;
    public SpecialOffer offer = null!;
}

/// <summary>The gifts and deals that the campaign brings, each once. It goes before the offer manager, which must know them to load them.</summary>
public sealed class MilestoneOffers : Component
{
    private const string Placement = "Milestone";

    public Milestone[] milestones = [];

    private static Milestone[] known = [];

    /// <summary>The first that is waiting, if any.</summary>
    public static SpecialOffer? FindDue()
    {
        var completed = LevelController.GetMissionsCompletedCount();
        return known.FirstOrDefault(step => step.missions <= completed && !step.offer.HasBeenShown() && step.offer.IsOfferValid())?.offer;
    }

    public static void ShowDue()
    {
        if (FindDue() is { } offer)
            SpecialOfferManager.ShowOffer(offer, Placement);
    }

    protected override void OnCreate()
    {
        known = milestones;
        foreach (var step in milestones)
            SpecialOfferManager.AddSpecialOffer(step.offer);
        InAppPurchase.onPurchase += MarkTaken;
    }

    // A gift may repeat until it is collected, so that quitting over its popup does not lose it.
    private static void MarkTaken(InAppPurchase product)
    {
        if (Array.Find(known, step => step.offer.OfferId == product.id) is { } taken)
            UnlockablesManager.Unlock(taken.offer.ShownId);
    }
}
