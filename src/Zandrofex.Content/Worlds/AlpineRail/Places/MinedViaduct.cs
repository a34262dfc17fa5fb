/*
 * Sets a viaduct deck across the valley, with spots along it and on two towers behind. The deck is
 * a 36 long floor over arches of the same length, which drop from Deck to the valley. The towers
 * come from PassFort.AddTower, which is given the spot positions as their tops.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The down line's viaduct, with a toll tower at each end, as seen from the up line's.</summary>
public sealed class MinedViaduct : Place
{
    private const double Deck = .3, Line = 21, Battlements = 2.7;

    public Spot Keystone { get; } = new((4.6, Deck, Line));
    public Spot LeftArch { get; } = Spot.RunTo((-.4, Deck, Line), (-13, Deck, Line));
    public Spot RightArch { get; } = Spot.RunTo((8.6, Deck, Line), (17, Deck, Line));
    public Spot FarEnd { get; } = Spot.RunTo((-7, Deck, Line), (-13, Deck, Line));
    public Spot LeftTower { get; } = Spot.BehindCover((-4.4, Battlements, 24.6));
    public Spot RightTower { get; } = Spot.BehindCover((11.6, Battlements, 24.6));

    public override void Build(Site site)
    {
        site.LogShelter();
        site.Floor((3, Deck, Line), 36, 3.4);
        site.Draw(Railway.Arches(site.Seed(), 36, Deck - site.Valley, width: 3.2), (-15, Deck, Line));
        // The snow at each end overlaps the deck, which runs from x -15 to 21, by .5, so no gap
        // shows at the joints.
        site.Snowfield((-18, Deck, Line + 1), 7, 7);
        site.Snowfield((24, Deck, Line + 1), 7, 7);
        site.Pines(-14, 20, 36, site.Valley);
        foreach (var top in (Xyz[])[LeftTower.Position, RightTower.Position])
            PassFort.AddTower(site, top, site.Valley);
    }
}
