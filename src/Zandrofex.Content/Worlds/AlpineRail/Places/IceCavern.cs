/*
 * Builds a cavern floor with raised snow ledges, a glowing ice fall at the back and two ore tubs
 * as cover. The ledges and tubs are placed from the spots' own positions, so surface and figure
 * keep the same height. Build lays the snow before it draws the rest as one model.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A crystal mine under a glacier, with ledges on either side of a frozen fall.</summary>
public sealed class IceCavern : Place
{
    public Spot LeftLedge { get; } = new((-3.6, Yard + 2.2, 25));
    public Spot RightLedge { get; } = Spot.RunTo((10.4, Yard + 2.6, 25.5), (19, Yard + 2.6, 25.5));
    public Spot Fall { get; } = new((3.6, Yard + 1.1, 24));
    public Spot LeftTub { get; } = Spot.BehindCover((-6.6, Yard, 19));
    public Spot RightTub { get; } = Spot.BehindCover((9.6, Yard, 19));
    public Spot Rails { get; } = Spot.RunTo((3.4, Yard, 19), (17, Yard, 20.4), (6, Yard, 20.4));

    public override void Build(Site site)
    {
        site.LogShelter();
        site.Snowfield((3, Yard, 24), 34, 18);
        site.Snowfield(LeftLedge.Position, 5, 4);
        // Shifted 4 along x and 13 wide, it reaches from x 7.9 to 20.9 and so carries the whole
        // run from 19 to 10.4.
        site.Snowfield(RightLedge.Position + (4, 0, 0), 13, 4);
        site.Snowfield(Fall.Position, 4.6, 3);
        site.Draw(m =>
        {
            m.Add(Railway.Track(30)).At(-12, Yard, 17.8);
            // Seven columns from x .8 to 6.5 centre on 3.65, behind the Fall spot at 3.6.
            m.Each(7, i => m.Lathe(Glass, 5, (.9, 0), (.5, 3), (.7, 11)).Jittered(.1).Glowing().At(.8 + i * .95, Yard, 30 + m.Within(.7)));
            m.Each(6, i => m.Add(Mountains.Crystals(m.Seed(), i % 2 == 0 ? Crystal : Pink, m.Between(3.4, 5.4))).At(-10 + i * 5.2, Yard, 29));
            foreach (var tub in (Spot[])[LeftTub, RightTub])
            {
                m.Stack(Orange, .2, (.25, 1.4, .9), (.95, 1.8, 1.2)).Topped(Crystal).At(tub.Position + (0, 0, -1.2));
                m.Cylinder(Rubber, .22, 1.1).AlongZ().At(tub.Position + (-.45, .3, -1.2)).Repeated(2, .9, 0, 0);
            }
        });
    }
}
