/*
 * Lays out an indoor stage whose spots say where enemies stand or run. Build reads the spots to
 * place the barrier and the three scaffolds, so those follow when a spot moves. The office walls,
 * the nozzle and the booster have coordinates of their own and must be moved by hand.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Indoors: a booster hangs from the cranes, over a glazed office and the fitters' staging.</summary>
public sealed class AssemblyBay : Place
{
    public Spot Office { get; } = new((-4.4, Ground + 2.4, 23));

    public Spot Staging { get; } = new((4, Ground + 1.7, 23));

    public Spot HighStaging { get; } = new((10.4, Ground + 3, 23));

    public Spot Bench { get; } = Spot.BehindCover((.6, Ground, 16.5));

    public Spot Aisle { get; } = Spot.RunTo((7, Ground, 18), (17, Ground, 18));

    public Spot Store { get; } = Spot.RunTo((-6.6, Ground, 18), (-14, Ground, 18));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Barriers(Bench);
        site.Scaffold(Office.Position, 5);
        site.Scaffold(Staging.Position, 5);
        site.Scaffold(HighStaging.Position, 3.4);
        site.Erect(m =>
        {
            // Repeats Office's x of -4.4 and height of 2.4 as plain numbers. Heights in Erect
            // leave out Ground, which the spots add.
            m.Box(Cream, 5, 2.3, .2).Standing(-4.4, 2.4, 24.2);
            m.Box(Girder, 5.3, .2, 2.8).Standing(-4.4, 4.6, 23);
            m.Add(MoonRocket.Nozzle).At(12.5, 0, 27);
        });
        // A separate object, so that it can sway while the rest stays still. The hull, of radius
        // 1.6, is centred 6 below the object's origin, so its top is at -4.4, where the rods
        // begin; they end at the origin, which makes it swing from there.
        site.AddMoving("Booster", Model.Of(m =>
        {
            m.Add(MoonRocket.Booster(White, Purple, 1.6, 14)).At(0, -6, 0);
            m.Add(BaseWorks.Emblem).Scaled(1.6).At(0, -6, -1.65);
            m.Cylinder(Yellow, 1.68, .4, sides: 12).AlongX().At(2.4, -6, 0).Mirrored();
            m.Rod(Ink, (2.4, -4.4, 0), (2.4, 0, 0), .06).Mirrored();
        }), (6, 9.8, 28)).Add(new Swaying { degrees = new Vector3(0f, 1f, 1.2f), seconds = 6f });
    }
}
