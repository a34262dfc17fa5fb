/*
 * Surrounds a pool with spots on the patio, a slide platform, a diving board and a bar. The last
 * three stand above the ground, so Build gives each a floor at its spot's position and draws the
 * model relative to it. The pool takes a path of its own: its surface is a separate mesh with the
 * water material, and site.Water covers the same area.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A swimming pool with flamingos, between a water slide and a bar.</summary>
public sealed class HotelPool : Place
{
    private const double Ground = OceanSets.Patio;
    private const double Platform = 2.7;
    private static readonly Xyz Pool = (4.4, Ground + .1, 11.5);

    public Spot Slide { get; } = new((-2.4, Ground + Platform, 22));

    public Spot Bar { get; } = Spot.BehindCover((10.4, Ground + .25, 22));

    public Spot Loungers { get; } = Spot.RunTo((-6.4, Ground, 19), (-14, Ground, 20));

    public Spot PoolEdge { get; } = Spot.RunTo((5.8, Ground, 18.2), (17, Ground, 19));

    public Spot Board { get; } = new((2, Ground + .7, 16));

    public override void Build(Site site)
    {
        site.Shelter(GrandHotel.Suitcases, (.75, 0, .95));
        site.Floor(Slide.Position, 2.4, 2.4);
        site.Floor(Board.Position, 1, 3);
        site.Floor(Bar.Position, 2, 2);
        site.Draw(m =>
        {
            // The rim is half a unit wider than the water on each side. Its top is at Ground +
            // .08, just under the water's underside at Ground + .09, so the two never overlap.
            m.Box(White, 15, .16, 11).At(Pool - (0, .1, 0));
            m.Add(GrandHotel.WaterSlide(Platform)).At(Slide.Position - (0, Platform, 0));
            m.Add(Resort.JuiceBar(m.Seed())).At(Bar.Position + (0, -.25, .4));
            // The top of the board is level with the spot. It reaches from z 18.3 to 14.9, out
            // over the pool, whose edge is at 16.5.
            m.Box(Yellow, .9, .1, 3.4).At(Board.Position + (0, -.05, .6));
            m.Box(White, .7, .6, .8).Standing(Board.Position.X, Ground, 17.8);
            m.Add(Resort.Parasol(Pink)).At(-8, Ground, 22).Repeated(2, 13.6, 0, 2);
            m.Add(Resort.Lounger(Blue)).Turned(0, 55, 0).At(-6.6, Ground, 22).Repeated(2, 13.2, 0, 0);
            m.Add(GrandHotel.Wing(GrandHotel.Stucco, bays: 5, storeys: 2)).At(4, Ground, 34);
            m.Add(GrandHotel.Stars).At(4, Ground + 2 * GrandHotel.Storey, 34);
            m.Add(GrandHotel.Topiary).Scaled(.7).At(-2.2, 0, 1).Repeated(2, 8.6, 0, 0);
        });
        var water = Model.Of(m => m.Box(OceanColours.Lagoon, 14, .02, 10).Even()).ToMesh("Pool");
        // Adds one zero coordinate for each entry in Colours, so the two lists gain the same
        // number. It has to happen before AddMesh takes the mesh.
        water.Uv.AddRange(water.Colours.Select(_ => Vector2.Zero));
        site.AddObject("Pool", Pool).AddMesh(water, Materials.Water);
        // Size and centre must be kept the same as those of the mesh above.
        site.Water(Pool, 14, 10);
        foreach (var (x, z, yaw) in new[] { (9.0, 8.0, 170), (.6, 7.5, 20) })
        {
            // Each bird draws its own period between 3 and 5 seconds, so the two do not sway in
            // step.
            site.AddMoving("Flamingo", GrandHotel.Flamingo, (x, Pool.Y, z), yaw)
                .Add(new Swaying { degrees = new Vector3(3f, 14f, 4f), seconds = (float)site.Between(3, 5) });
        }
    }
}
