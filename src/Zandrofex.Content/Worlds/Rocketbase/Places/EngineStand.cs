/*
 * Lays out a test stand where a nozzle on its side burns behind the fight. The nozzle, its flame
 * and the depth of the concrete block all come from Throat, so the engine stays in one piece when
 * that moves. The scaffolds and barriers follow their spots in the same way.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>An engine bolted to a block and running, so that the whole fight stands out against its flame.</summary>
public sealed class EngineStand : Place
{
    private static readonly Xyz Throat = (7, 3.2, 31);

    public Spot Rig { get; } = new((9.6, Ground + 3, 23));

    public Spot Walkway { get; } = new((2.2, Ground + 1.8, 22));

    /// <summary>
    /// On the roof of the blockhouse that Build draws at x -6.
    /// </summary>
    public Spot Bunker { get; } = new((-6, Ground + BaseBuildings.Storey, 24));

    public Spot Block { get; } = Spot.BehindCover((.4, Ground, 16));

    public Spot Kerb { get; } = Spot.BehindCover((10, Ground, 16.5));

    public Spot Yard { get; } = Spot.RunTo((5.6, Ground, 18.5), (17, Ground, 20));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Apron(Concrete, from: 12);
        site.Barriers(Block, Kerb);
        site.Scaffold(Rig.Position, 3.6);
        site.Scaffold(Walkway.Position, 5);
        site.DrawSolid(BaseBuildings.Blockhouse(Yellow, 5), (-6, Ground, 24.5));
        site.Draw(m =>
        {
            m.Add(MoonRocket.Nozzle).Scaled(1.7).AlongX().At(Throat);
            // Narrows from 7 by 5 at the ground to 4 by 4 at height 6.4. The hazard stripe is 2.15
            // in front of the middle, between the half depths of 2.5 and 2, so it lies against the
            // sloping face.
            m.Stack(Concrete, .1, (Ground, 7, 5), (6.4, 4, 4)).At(13.6, 0, Throat.Z);
            m.Add(BaseWorks.Hazard(4.2, .6)).At(13.6, 5.2, Throat.Z - 2.15);
        });
        // The roll lays the flame on its side, to match the nozzle turned along X.
        MoonRocket.AddBlaze(site.AddObject("Test flame", Throat), (.5, 0, 0), radius: 1.9, length: 13, roll: -90);
    }
}
