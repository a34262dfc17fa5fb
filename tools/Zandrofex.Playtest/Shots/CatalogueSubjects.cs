/*
 * Photographs the five reward cases in one row and five rank badges in another, both on a single
 * ModelStand.
 */
namespace Zandrofex.Playtest;

/// <summary>The models of the reward cases and the rank badges.</summary>
internal sealed class CatalogueSubjects : ISubjects
{
    public string Family => "catalogue";

    public IEnumerable<Subject> All => [new("Prizes", ShootPrizes)];

    private static void ShootPrizes(Studio studio)
    {
        var stand = new ModelStand(studio);
        stand.Showing("cases", 0f, [Cases.Training, Cases.Standard, Cases.Heroic, Cases.Epic, Cases.Elite]);
        // Badges are sampled at ranks 0, 6, 12, 18 and 24, each wrapped in a template because
        // Showing instantiates what it is given.
        stand.Showing("ranks", 0f, [.. Enumerable.Range(0, 5).Select(step => Template.Build("Badge", root => root.AddModel("Badge", Ranks.Badge(step * 6))))]);
    }
}
