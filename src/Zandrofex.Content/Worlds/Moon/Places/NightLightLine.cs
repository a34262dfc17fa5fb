/*
 * Lays out a factory belt with a moving press over it, spots on and below the belt, and boxes as
 * cover. The belt's height above the dust is one constant, which the conveyor, its floor, the
 * spots and the night lights share.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The press that stamps out night lights, and the belt that bears them off.</summary>
public sealed class NightLightLine : Place
{
    private const double Belt = 1.5;

    public Spot BeltLeft { get; } = new((-3.6, Soil + Belt + .9, 25));

    public Spot BeltRight { get; } = Spot.RunTo((9.6, Soil + Belt, 24), (18, Soil + Belt, 24));

    public Spot Boxes { get; } = Spot.BehindCover((-6.8, Soil, 19));

    public Spot Floor { get; } = Spot.RunTo((1.4, Soil, 17.5), (16, Soil, 16));

    public Spot Bay { get; } = new((5.6, Soil, 20.5));

    public Spot Packing { get; } = Spot.BehindCover((9.6, Soil, 18.5));

    public override void Build(Site site)
    {
        site.LockerShelter(Amber);
        site.Draw(MoonFurniture.Conveyor(22, Belt), (10, Soil, 24));
        // Matches the conveyor's length and centre, so it covers x -1 to 21 and the whole of
        // BeltRight's run from 18 to 9.6.
        site.Floor((10, Soil + Belt, 24), 22, 1.6);
        site.Under(BeltLeft, Model.Of(m => m.Box(Teal, 5.4, Belt + .9, 3, .2).Standing(0, 0, 0)), width: 5);
        site.Before(Boxes, MoonBase.Locker(2, 1, Pink));
        site.Before(Packing, MoonBase.Locker(1.8, 1, Pink));
        site.Draw(m =>
        {
            // The pillars stand at .2 and 4.6, which leaves 3.6 between them for the press, 3.4
            // wide and centred on 2.4.
            m.Box(Purple, .8, 9, 1.4, .15).Standing(.2, Soil, 25).Repeated(2, 4.4, 0, 0);
            m.Each(7, i => m.Add(MoonFurniture.NightLight(i)).At(2.4 + i * 2.2, Soil + Belt, 24.5));
        });
        // It has travel but no turn, so it stays between its pillars.
        site.AddMoving("Press", Model.Of(m =>
        {
            m.Box(Ceramic, 3.4, 1.4, 1.8, .2).Banded(Amber, -1, -.5);
            m.Cylinder(Steel, .4, 6).Standing(0, 0, 0);
            m.Add(MoonBase.Crescent(Magenta)).At(0, .05, -.92);
        }), (2.4, 3.6, 24.6)).Add(new Swaying { degrees = default, travel = Vector3.Up * 1.2f, seconds = 1.3f });
    }
}
