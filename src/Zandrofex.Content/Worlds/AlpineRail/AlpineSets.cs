/*
 * Offers the parts from which a mountain stage is put together. A lane pairs a Lay method with a
 * DressWith method and a footstep sound, and is made on first read, whereas the places and
 * obstacles are made with the class. Obstacles and perches build for the site they are given and
 * take its Valley into account, so the same one fits lanes of different heights. A perch method
 * also returns the Spot on which its henchman stands.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The mountains' lanes, places, obstacles and perches, all of which reach down to the valley floor from any height.</summary>
[OfWorld(World.Alpine)]
public static partial class AlpineSets
{
    /// <summary>
    /// Where the gallery's back rocks begin; its ice wall stands 5 further back. It has to stay
    /// beyond the crystals and hanging ice, which reach 31 and 30.
    /// </summary>
    private const double CaveDepth = 36;

    public static Lane Trail => field ??= new(LayTrail, DressWithPines, HeroFootsteps.Sand);
    public static Lane Street => field ??= new(LayStreet, DressWithChalets, HeroFootsteps.Stone);
    public static Lane Trestle => field ??= new(LayTrestle, DressWithPines, HeroFootsteps.Wood);
    public static Lane Viaduct => field ??= new(LayViaduct, DressWithPines, HeroFootsteps.Stone);
    public static Lane Gallery => field ??= new(LayGallery, DressWithCrystals, HeroFootsteps.Stone);

    /// <summary>Only at <see cref="RollingStock.Roof"/> above the valley floor.</summary>
    public static Lane ParkedTrain => field ??= new(LayVans, DressWithSidings, HeroFootsteps.Metal);

    public static AlpineVillage Square { get; } = new();
    public static AlpineStation Station { get; } = new();
    public static FreightYard Sidings { get; } = new();
    public static Sawmill Mill { get; } = new();
    public static SkiSlope Piste { get; } = new();
    public static FrozenLake FishingHuts { get; } = new();
    public static MinedViaduct Span { get; } = new();
    public static SummitStation Summit { get; } = new();
    public static IceCavern Grotto { get; } = new();
    public static PassFort Fort { get; } = new();

    /// <summary>
    /// The ice lies .05 above the valley floor, so that the two surfaces do not coincide, and
    /// reaches .3 past both edges. For a gap of 4 the stripes are at -.25 and 4.25, just outside
    /// it.
    /// </summary>
    public static Obstacle Crevasse { get; } = Obstacle.Gap((site, length) => site.Draw(m =>
    {
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.1, 0, 1.05);
        m.Box(DeepIce, length + .6, .04, 7).Even().At(length / 2, site.Valley + .05, 0);
        m.Add(Docks.HazardStripes(2.2)).At(-.25, .02, 0).Repeated(2, length + .5, 0, 0);
    }));

    /// <summary>
    /// The track runs on along the valley floor, at the height where LayVans puts its own.
    /// </summary>
    public static Obstacle MissingWagon { get; } = Obstacle.Gap((site, length) =>
    {
        site.Draw(WarningSigns.OnPost(ObstacleAnswer.Jump), (-1.1, -.1, .9));
        site.Draw(Railway.Track(length), (0, site.Valley, 0));
    });

    public static Obstacle IceSpikes { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        // Three clusters, at z -.8, 0 and .8, close the width of the lane.
        m.Each(3, i => m.Add(Mountains.Crystals(m.Seed(), DeepIce, .75)).At(length / 2, 0, (i - 1) * .8));
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.8, 0, 1.05);
    }));

    /// <summary>
    /// Built anew at each read, with its radius taken from Stage.RollerRadius. SmallSnowball is the
    /// same model at .45 of the size.
    /// </summary>
    public static Model Snowball => Model.Of(m =>
    {
        m.Ball(White, Stage.RollerRadius, sides: 12).Jittered(.06);
        m.Box(CoachRed, .16, 3.5, .05).Turned(20, 0, 35);
        m.Box(Blue, .16, 3.4, .05).Turned(80, 30, -30);
        m.Each(7, _ => m.Cone(Needles, .3, 1.65, sides: 5).AlongZ().Facing(m.Dice.OnUnitSphere()));
    });

    public static Model SmallSnowball => Model.Of(m => m.Add(Snowball).Scaled(.45));

    /// <summary>
    /// The gantry hangs its height on the fixed 1.15 above the lane and gets the whole way down to
    /// the floor: 12.15 for a valley at -11.
    /// </summary>
    public static void LowGantry(Site site) => site.Draw(Railway.Gantry(1.15 - site.Valley), (0, 1.15, 0));

    public static Spot Outcrop(Site site)
    {
        Xyz top = (0, .6, 14);
        // Snowfield also draws a crag below when the top is more than .1 above the valley floor,
        // so the outcrop does not float.
        site.Snowfield(top, 3.6, 2.6);
        site.Draw(Mountains.Pine(site.Seed(), 2.6), top + (1.2, 0, .7));
        return new Spot(top + (-.4, 0, 0), Entrance.Stand);
    }

    /// <summary>With a barrel to blow him off it.</summary>
    public static Spot FuelDump(Site site)
    {
        Xyz top = (0, -.1, 12.5);
        site.Snowfield(top, 4, 2.6);
        // The barrel stands 1.5 from the henchman's spot, on the same snow.
        site.Stand(Props.Barrel, top + (.9, 0, -.2));
        return new Spot(top + (-.6, 0, 0), Entrance.Stand);
    }

    public static Spot VanRoof(Site site)
    {
        Xyz foot = (0, site.Valley, 15);
        // The track starts at its own origin, so moving it back by half its length centres it
        // under the van.
        site.Draw(Railway.Track(12), foot - (6, 0, 0));
        site.Parked(RollingStock.Van(Teal), foot);
        // The roof counts from the valley floor, so the henchman's height against the hero changes
        // with the lane's.
        return new Spot(foot + (0, RollingStock.Roof, 0), Entrance.Stand);
    }
}
