/*
 * Builds a snow slope in two long terraces and a small knoll, with flags, a hut and a chair lift
 * overhead. Lower and Upper set the heights of both the terraces and the spots on them. The log
 * and boulder covers and the knoll are placed from their spots.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Three terraces of a slalom course, with a chair lift over them.</summary>
public sealed class SkiSlope : Place
{
    private const double Lower = Yard + 1.3, Upper = Yard + 2.9;

    public Spot Finish { get; } = Spot.RunTo((4.4, Yard, 17.5), (17, Yard, 17.5));
    public Spot Fence { get; } = Spot.BehindCover((-6.4, Yard, 18.4));
    public Spot Gate { get; } = Spot.RunTo((1.4, Lower, 23), (19, Lower, 23));
    public Spot Mogul { get; } = Spot.BehindCover((9.6, Lower, 23.4));
    public Spot Start { get; } = Spot.RunTo((6, Upper, 29), (21, Upper, 29));
    public Spot Knoll { get; } = new((-4, Yard + 2, 25));

    public override void Build(Site site)
    {
        site.Clearing();
        site.Snowfield((10, Lower, 25), 22, 7);
        site.Snowfield((13, Upper, 31), 20, 7);
        site.Snowfield(Knoll.Position, 4, 4);
        site.LogsBefore(Fence);
        site.Draw(m =>
        {
            Colour[] seats = [Yellow, Teal, Pink];
            m.Add(Mountains.Boulder(m.Seed(), .9)).At(Mogul.Position + (0, 0, -1.1));
            m.Each(6, i => m.Add(Chalets.Flag(i % 2 == 0 ? Orange : Blue)).At(i * 2.5, i % 2 == 0 ? Lower : Upper, i % 2 == 0 ? 25 : 30));
            m.Add(Chalets.Hut(m.Seed(), Yellow)).At(12.5, Upper, 32);
            // The second mast is 18 along, 2.9 up and 3 back from the first, the same slope as the
            // cable.
            m.Add(Railway.Mast(6.4)).At(-9, Yard, 30).Repeated(2, 18, Upper - Yard, 3);
            m.Rod(Gunmetal, (-27, 2.6, 27), (27, 11.3, 36), .04);
            // Chairs follow the cable by matching its slope: it climbs 8.7 and goes back 9 over
            // 54, which over a 4.5 step gives .725 and .75. Change the cable's ends and these
            // steps and the masts must change too.
            m.Each(5, i => m.Group(() =>
            {
                m.Rod(Gunmetal, default, (0, -1.4, 0), .04);
                m.Box(seats[i % 3], 1.2, .5, .5, .08).At(0, -1.5, 0);
            }).At(-12 + i * 4.5, 5 + i * .725, 29.5 + i * .75));
        });
    }
}
