/*
 * Lays out a control room on three levels: the ground, a raised tier and two galleries. The spots
 * take their heights from Tier and Gallery, and Build makes the tier's block and the scaffolds
 * from the same values. A console is drawn one unit in front of each of the four cover spots,
 * which stand in for barriers here.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Indoors: tiers of consoles under the plan of the flight, between two glazed galleries.</summary>
public sealed class MissionControl : Place
{
    private const double Tier = Ground + 1.2;
    private const double Gallery = Ground + 3;

    public Spot FrontLeft { get; } = Spot.BehindCover((.8, Ground, 16.5));

    public Spot FrontRight { get; } = Spot.BehindCover((7.4, Ground, 16.5));

    public Spot BackLeft { get; } = Spot.BehindCover((-.6, Tier, 23));

    public Spot BackRight { get; } = Spot.BehindCover((6.6, Tier, 23));

    public Spot Director { get; } = new((3.2, Tier, 22));

    public Spot LeftGallery { get; } = new((-6.2, Gallery, 24));

    public Spot RightGallery { get; } = new((11.4, Gallery, 24));

    public override void Build(Site site)
    {
        site.BlockShelter();
        // As high as Tier is above Ground, so its top is the floor of the back row. It is 7 deep
        // about z 24.5 and reaches from 21 to 28, which takes in the back spots and their
        // consoles.
        site.DrawSolid(Model.Of(m => m.Box(Steel, 13, Tier - Ground, 7).Topped(Silver).Standing(0, 0, 0)), (3, Ground, 24.5));
        site.Scaffold(LeftGallery.Position, 4.4);
        site.Scaffold(RightGallery.Position, 4.4);
        foreach (var desk in (Spot[])[FrontLeft, FrontRight, BackLeft, BackRight])
            site.Draw(BaseBuildings.Console, desk.Position - (0, 0, 1));
        site.Erect(m =>
        {
            // The strip is .1 thick and centred at 20.95, so its back touches the block's front
            // face at z 21.
            m.Box(Phosphor, 13, .12, .1).Glowing().At(3, 1, 20.95);
            m.Add(BaseBuildings.FlightPlan).Scaled(1.25).At(3, 5.2, 30.6);
            // Three cabinets stand 1.5 apart from x -8.4; the second Repeated copies the whole row
            // 19 to the right, from x 10.6.
            m.Add(BaseBuildings.Computer).At(-8.4, 0, 27).Repeated(3, 1.5, 0, 0).Repeated(2, 19, 0, 0);
        });
    }
}
