/*
 * Gathers the set pieces that a Jungle stage is put together from: places, obstacles, a rolling
 * boulder and perches for henchmen. Places and obstacles are made once, when the class is
 * initialised, and each obstacle holds a callback that draws it at a given site and length. The
 * perch methods build a footing behind the lane and return the Spot on it, with the way its
 * occupant enters.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The Jungle's lanes, places, obstacles and perches. Its stages import them with <c>using static</c>.</summary>
[OfWorld(World.Jungle)]
public static partial class JungleSets
{
    public static DigCamp Camp { get; } = new();
    public static TreeVillage TreeHouses { get; } = new();
    public static TwinFalls Falls { get; } = new();
    public static HenFarm Farm { get; } = new();
    public static TempleSteps Temple { get; } = new();
    public static IdolHall Sanctum { get; } = new();
    public static CrystalFace Diggings { get; } = new();
    public static SupplyDump Depot { get; } = new();
    public static Boneyard Bones { get; } = new();

    public static Obstacle FallenLog { get; } = Obstacle.Hurdle((site, length) =>
    {
        site.Draw(Rainforest.Log(3, .32), (length / 2, .28, 0), yaw: 8);
        // A negative x puts the sign ahead of the obstacle, whose own stretch runs from 0 to
        // length.
        site.Draw(WarningSigns.OnPost(ObstacleAnswer.Jump), (-1.8, 0, 1.05));
    });

    public static Obstacle SpikePit { get; } = Obstacle.Gap((site, length) => site.Draw(m =>
    {
        m.Box(Doorway, length, .1, 2.8).At(length / 2, Lowland, 0);
        // Five spikes run from .35 to length - .35, in three rows at -1, 0 and 1. A pit of 3.1 has
        // them .6 apart.
        m.Cone(Ivory, .11, .7, sides: 4).Fading(Coral).At(.35, Lowland, -1).Repeated(5, (length - .7) / 4, 0, 0).Repeated(3, 0, 0, 1);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.1, 0, 1.05);
    }));

    public static Obstacle RottenSlats { get; } = Obstacle.Gap((site, length) => site.Draw(m =>
    {
        // Three boards, one below the other, close each broken end of the bridge, at .05 and at
        // length - .05.
        m.Each(3, i => m.Box(Wood, .08, .3, 2).Varied().At(.05, -.3 - i * .36, 0).Repeated(2, length - .1, 0, 0));
        m.Rope(Palette.Rope, (0, 1.1, 1.15), (length, 1.1, 1.15), sag: .3, radius: .035);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.1, 0, 1.05);
    }));

    /// <summary>A trunk that has fallen across the lane and lodged at chest height.</summary>
    public static void LodgedTrunk(Site site) => site.Draw(m =>
    {
        m.Add(Rainforest.Log(4, .4)).Turned(0, 14, 0).At(0, 1.55, .4);
        m.Rock(Crag, 1.6, 2.1, 1.4).Topped(Moss).At(.45, Lowland, 2.1);
        m.Each(3, i => m.Add(Rainforest.Liana(m.Seed(), .5)).At(i * .2 - .6, 1.6, i - 1.5));
    });

    /// <summary>A blade that swings at chest height.</summary>
    public static void SwingingBlade(Site site) => site.AddMoving("Blade", Model.Of(m =>
    {
        // Rod and blade hang below the model's origin, which is placed 6.9 up, so the sway turns
        // them about the top of the rod. The blade's lowest edge, at -5.75, then hangs 1.15 above
        // the lane. Moving one height without the other changes what the blade can hit.
        m.Rod(Gunmetal, (0, 0, 0), (0, -5, 0), .05);
        m.Extrude(White, .12, .04, (-.85, -4.9), (0, -5.1), (.85, -4.9), (.55, -5.55), (0, -5.75), (-.55, -5.55)).Fading(Red);
    }), (0, 6.9, 0)).Add(new Swaying { degrees = new Vector3(9f, 0f, 2f), seconds = 1.3f });

    public static Obstacle FloorSpikes { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        m.Box(Coral, .7, .06, 2.3).At(length / 2, 0, 0);
        // Two columns stand .17 to either side of the middle, with four spikes in each from -.9 to
        // .9.
        m.Cone(Silver, .13, .55, sides: 4).At(length / 2 - .17, 0, -.9).Repeated(2, .34, 0, 0).Repeated(4, 0, 0, .6);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.8, 0, 1.05);
    }));

    /// <summary>Its axle is X, and it has a face on the side that the camera sees.</summary>
    public static Model SunBoulder => Model.Of(m =>
    {
        const double Radius = Stage.RollerRadius;
        m.Ball(Crag, Radius, sides: 14).Banded(Jade, -Radius * .2, Radius * .2).Jittered(.1).AlongX();
        m.Add(Ruins.Idol(Radius)).Scaled(1, 1, .6).At(0, -Radius * .55, -Radius * .88).Turned(0, -90, 0);
    });

    public static Spot Stump(Site site)
    {
        Xyz top = (0, .7, 13);
        site.Plateau(top, 1.4, 1.4, Bark, PaleWood);
        site.Draw(Rainforest.Toadstools(site.Seed(), Coral), top + (.7, 0, -.4));
        return new Spot(top, Entrance.Stand);
    }

    /// <summary>With a barrel to blow him off it.</summary>
    public static Spot Hide(Site site)
    {
        Xyz top = (0, 1.3, 16);
        site.Staging(top, 3.6);
        // The barrel is .9 to one side and the spot .6 to the other, so they are 1.5 apart on a
        // platform 3.6 wide.
        site.Stand(Props.Barrel, top + (.9, 0, 0));
        return new Spot(top + (-.6, 0, 0), Entrance.Stand);
    }

    public static Spot Pillar(Site site)
    {
        Xyz top = (0, 1.4, 15);
        // The column's foot is on the setting's ground and its height makes up the difference, so
        // its head is at 1.4 above any lane. From a lane .8 up it is 2.2 tall.
        site.Draw(Ruins.Column(site.Seed(), site.Origin.Y + top.Y), (0, -site.Origin.Y, top.Z));
        site.Floor(top, 1.3, 1.3);
        return new Spot(top, Entrance.Stand);
    }

    public static Spot Pinnacle(Site site)
    {
        Xyz top = (0, .2, 16);
        site.Plateau(top, 2.4, 2);
        site.Draw(Tropics.Palm(site.Seed(), 3.6, 1), top + (1.1, 0, .7));
        // The spot is shifted away from the palm, which leaves 1.4 between them along x.
        return new Spot(top + (-.3, 0, 0), Entrance.Stand);
    }
}
