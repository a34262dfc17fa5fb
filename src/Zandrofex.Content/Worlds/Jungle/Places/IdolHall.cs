/*
 * Builds a hall that is symmetrical about x = Axis, with the idol and altar on that line and the
 * balconies to either side. The loop over -1 and 1 places each paired piece at Axis plus or minus
 * an offset. The balcony spots are written as plain numbers, so they must be kept in step with the
 * loop by hand.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The heart of the temple, where a great idol glares between two balconies. It stands in a gallery.</summary>
public sealed class IdolHall : Place
{
    private const double Axis = 3.2, Balcony = 1.9;

    public Spot LeftBalcony { get; } = Spot.RunTo((-5, Balcony, 24.5), (-6, Balcony, 28.5));
    public Spot RightBalcony { get; } = Spot.RunTo((11.2, Balcony, 24.5), (12.4, Balcony, 28.5));
    public Spot Altar { get; } = new((Axis, .5, 22));
    public Spot Urns { get; } = Spot.BehindCover((-.2, Turf, 17));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Nave { get; } = Spot.RunTo((8, Turf, 17), (17, Turf, 17));

    public override void Build(Site site)
    {
        site.StoneShelter();
        site.Draw(Ruins.Idol(7.4), (Axis, Turf, 29));
        site.Terrace(Altar.Position, 5, 3);
        site.Draw(m => m.Lathe(Teal, 8, (.25, 0), (.48, .5), (.22, .8), (.32, .92)).Banded(Gold, .5, .8).At(Urns.Position + (-.45, 0, -1)).Repeated(2, .9, 0, 0));
        // For -1 the balcony's centre is 3.2 - 9.2 = -6, and for 1 it is 12.4: the x at which each
        // balcony run has its second point.
        foreach (var side in (double[])[-1, 1])
        {
            site.Terrace((Axis + side * 9.2, Balcony, 27), 7, 7);
            // This upper storey is only drawn, because site.Terrace would start it from the turf
            // and add a floor on its roof.
            site.Draw(Ruins.Terrace(site.Seed(), 5, 3.2, 3), (Axis + side * 9.2, Balcony, 28.6));
            site.Draw(Ruins.Portal, (Axis + side * 9.2, Balcony, 27));
            site.Draw(Ruins.Column(site.Seed(), 10), (Axis + side * 5.4, Turf, 28));
            site.Draw(Ruins.Crystals(site.Seed(), 1.6), (Axis + side * 4.2, Turf, 25));
            site.Torch((Axis + side * 3.2, Turf, 21), height: 2.2);
        }
    }
}
