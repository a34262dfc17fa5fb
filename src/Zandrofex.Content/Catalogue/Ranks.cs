/*
 * Draws the rank badges and hands them, with the prizes and reward cases, to the hero rating
 * manager. Manager calls Badge once for each rank when it is first read, and the place of an icon
 * in the list is its rank, counted from 0.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Game.Economy.HeroRatingPrizes;

namespace Zandrofex.Content.Catalogue;

/// <summary>The hero's 25 ranks: five marks on shields of five metals. A campaign climbs about eight, so every prize is a good one.</summary>
public static class Ranks
{
    private const int MarksOfAMetal = 5;
    private const int MostChevrons = 3;

    /// <summary>
    /// The length of this table sets the number of icons: a sixth pair would make 30.
    /// </summary>
    private static readonly (Colour Metal, Colour Field)[] Shields =
        [(Colour.Hex(0xD98A4B), Navy), (Silver, Blue), (Gold, Red), (Glass, Purple), (Yellow, Ink)];

    public static HeroRatingManager Manager => field ??= Template.Of(new HeroRatingManager
    {
        prizes = [HeroicCase, HeroicCase, EpicCase, HeroicCase, EliteCase],
        rankIcons = [.. Enumerable.Range(0, Shields.Length * MarksOfAMetal).Select(rank => new HeroRatingManager.RankIcon { mesh = Badge(rank).ToMesh() })],
        standardCase = Cases.Standard, heroicCase = Cases.Heroic, epicCase = Cases.Epic, eliteCase = Cases.Elite,
        barFillSound = UISounds.MeterFill,
    });

    /// <summary>About the origin, one unit high, facing -Z.</summary>
    public static Model Badge(int rank) => Model.Of(m =>
    {
        // Takes ranks 0 to 24. Rank 7 gives 7 / 5 = 1, silver on blue, and 7 % 5 + 1 = 3 marks.
        var (metal, field) = Shields[rank / MarksOfAMetal];
        var mark = rank % MarksOfAMetal + 1;
        (double, double)[] shield = [(0, -.5), (.3, -.3), (.4, -.02), (.4, .4), (0, .5), (-.4, .4), (-.4, -.02), (-.3, -.3)];
        m.Extrude(metal, .12, .035, shield);
        // The badge faces -Z, so what lies in front has the lower z: the field at -.055, the marks
        // at -.09.
        m.Extrude(field, .04, 0, shield).Scaled(.8, .8, 1).At(0, 0, -.055);

        if (mark <= MostChevrons)
        {
            // Starting lower by half a step for each further chevron keeps the stack centred on
            // .05. Three stand at -.12, .05 and .22.
            m.Extrude(metal, .06, .012, (0, -.02), (.22, -.13), (.22, -.02), (0, .09), (-.22, -.02), (-.22, -.13))
                .At(0, .05 - .085 * (mark - 1), -.09).Repeated(mark, 0, .17, 0);
            return;
        }

        // The fourth and fifth marks are a star instead of chevrons, and the fifth adds a mirrored
        // pair of shapes set behind the shield.
        m.Extrude(metal, .07, .02, Outline.Star(5, .27, .12)).At(0, .03, -.09);
        if (mark == MarksOfAMetal)
            m.Extrude(
                metal, .07, .02, (.3, -.2), (.54, -.06), (.5, .04), (.64, .14), (.58, .22), (.72, .42), (.3, .28)).At(0, 0, .03).Mirrored();
    });
}
