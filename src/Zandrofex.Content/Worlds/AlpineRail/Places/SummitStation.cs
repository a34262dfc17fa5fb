/*
 * Builds a mountain-top station with a solid lodge, a parked cable cabin, a dome and a turning
 * cable wheel. Roof ties the lodge's height to the spots on it, and the cabin is drawn straight at
 * its spot because its model has its origin in the middle of its roof. Build lays the snow first
 * and adds the wheel last, as a moving object apart from the still scenery.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The top of the cable way: a winding wheel, a sun terrace and an observatory.</summary>
public sealed class SummitStation : Place
{
    /// <summary>
    /// Equals the yard plus the lodge's 2.6 height, so both must change together.
    /// </summary>
    private const double Roof = Yard + 2.6;

    public Spot Terrace { get; } = Spot.RunTo((6.4, Yard, 18.4), (9, Yard, 25), (9, Yard, 21));
    public Spot Skis { get; } = Spot.BehindCover((1.2, Yard, 18.6));
    public Spot Cairn { get; } = Spot.BehindCover((-6.6, Yard, 19.4));
    public Spot RoofLeft { get; } = new((3.4, Roof, 23.6));
    public Spot RoofRight { get; } = Spot.RunTo((11.4, Roof, 23.6), (8, Roof, 26.6));
    public Spot CabinTop { get; } = new((-3.4, Yard + 2.4, 24));

    public override void Build(Site site)
    {
        site.LogShelter();
        site.Snowfield((3, Yard, 24), 27, 15);
        site.LogsBefore(Skis);
        site.DrawSolid(Model.Of(m => m.Box(PaleWood, 12, 2.6, 5).Topped(Snow).Standing(0, 0, 0)), (7.6, Yard, 25.4));
        site.DrawSolid(CableWay.Cabin(Yellow), CabinTop.Position);
        site.Draw(m =>
        {
            // Overhangs the lodge by .15 all round, with its top .05 under the roof so that the
            // snow stays visible.
            m.Box(CoachRed, 12.3, .3, 5.3).At(7.6, Roof - .2, 25.4);
            // Hung from the trim's lower front edge, at 22.75 and .35 below the roof.
            m.Add(Mountains.Icicles(m.Seed(), 12)).At(1.6, Roof - .35, 22.75);
            m.Add(Chalets.Window(CoachRed)).At(3, Yard + 1.3, 22.85).Repeated(3, 2, 0, 0);
            m.Box(Doorway, 1.3, 1.9, .1).Standing(9, Yard, 22.88);
            m.Lathe(Silver, 12, (2.1, 0), (2.1, 1), (1.8, 2), (1.1, 2.7), (0, 3)).Banded(Blue, 0, 1).At(7.6, Roof, 26.6);
            m.Rod(Gold, (7.6, Roof + 1.8, 26.4), (5, Roof + 3.4, 25.4), .35, sides: 8);
            m.Add(Mountains.Boulder(m.Seed(), 1)).At(Cairn.Position + (0, 0, -1.2));
            m.Beam(Steel, (-1.8, Yard, 27), (-.6, 4.4, 27), .3, .3).Repeated(2, .01, 0, 1);
            // The cable leaves at 5.7, the top of the wheel: its hub at 4.4 plus its 1.3 radius.
            m.Rod(Gunmetal, (-.6, 5.7, 26.5), (-30, 1, 26.5), .05);
            m.Add(Chalets.Flag(CoachRed, 4)).At(13.2, Roof, 26);
        });
        // AlongZ stands the wheel upright with its axle along z, the axis it then rotates about.
        site.AddMoving("Wheel", Model.Of(m => m.Group(() =>
        {
            m.Torus(CoachRed, 1.3, .25, sides: 12, tubeSides: 4);
            m.Box(White, 2.5, .1, .14).Around(3);
        }).AlongZ()), (-.6, 4.4, 26.5)).Add(new Rotate { axis = Vector3.UnitZ, anglePerSecond = 50f });
    }
}
