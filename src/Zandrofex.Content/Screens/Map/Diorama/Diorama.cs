using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Screens.MapRoute;

namespace Zandrofex.Content.Screens;

/// <summary>The landscape of the map. Each world lays itself out in distances from its own first level.</summary>
internal sealed partial class Diorama
{
    /// <summary>To either side, beyond the widest window.</summary>
    private const double Reach = 16;

    private readonly SceneObject globe;
    private readonly Model land = new(1);
    private readonly Model props = new(2);
    private readonly List<(double X, double Z, double Radius)> taken = [];
    private double origin;

    private Diorama(SceneObject globe) => this.globe = globe;

    public static void AddTo(SceneObject globe) => new Diorama(globe).Build();

    /// <summary>Where a world's name stands: in the first bay of its road.</summary>
    public static Xyz SignOf(World world) => (-1.5, At(StartOf(world)).Y + .35, StartOf(world) + .7);

    private void Build()
    {
        (World, Action)[] worlds = [(World.Ocean, Ocean), (World.Jungle, Jungle), (World.Alpine, Alps), (World.RocketBase, Desert), (World.Moon, Space)];
        Continent();
        foreach (var (world, build) in worlds)
        {
            origin = StartOf(world);
            taken.Add((SignOf(world).X, SignOf(world).Z - .4, 1));
            build();
        }

        Footsteps();
        globe.AddRolled("Land", land, Materials.Ground);
        globe.AddRolled("Scenery", props, Materials.Scenery);
    }

    /// <summary>A landmark, which nothing that is scattered later comes near.</summary>
    private void Place(double x, double z, double room, Action<Model> build, double scale = 1, double yaw = 0, double y = Ground)
    {
        taken.Add((x, origin + z, room));
        props.Group(() => build(props)).Scaled(scale).Turned(0, yaw, 0).At(x, y, origin + z);
    }

    /// <summary>Tries that many spots across a world, between two distances from its middle line, and fills those that are free.</summary>
    private void Scatter(int tries, (double Near, double Far) across, (double Least, double Most) size, Action<Model> build)
    {
        for (var i = 0; i < tries; i++)
        {
            var x = props.Between(across.Near, across.Far) * (i % 2 * 2 - 1);
            var (z, scale) = (props.Between(-1, WorldLength - 1.6), props.Between(size.Least, size.Most));
            if (IsFree(x, origin + z, scale))
                Place(x, z, scale * .2, build, scale, props.Between(0, 360), y: Ground - .02);
        }
    }

    // A tall thing also hides what is just beyond it.
    private bool IsFree(double x, double z, double size) =>
        (Math.Abs(x) > 5 || Math.Min(DistanceFromRoad(x, z), DistanceFromRoad(x, z + size * .8)) > .42 + size * .4)
        && !taken.Exists(spot => double.Hypot(spot.X - x, spot.Z - z) < spot.Radius + size * .25);

    /// <summary>Something that bobs, sways or turns, and so is not merged with the rest.</summary>
    private void Animate(Xyz at, Action<Model> build, Component motion, double scale = 1, double yaw = 0)
    {
        taken.Add((at.X, origin + at.Z, scale * .5));
        var model = Model.Of(props.Seed(), m => m.Group(() => build(m)).Scaled(scale).Turned(0, yaw, 0));
        globe.AddOnGlobe("Mover", at + (0, 0, origin)).AddModel("Model", model, Materials.Scenery).SceneObject.Add(motion);
    }

    private static Swaying Bobbing(float seconds, float height = .02f) =>
        new() { degrees = new Vector3(2f, 0f, 3f), travel = Vector3.Up * height, seconds = seconds };

    /// <summary>A level strip along a line, in lengths short enough for the bands.</summary>
    private void Ribbon(Colour colour, double width, double from, double to, Func<double, Xyz> line, double lift)
    {
        const double Length = 2;
        for (var start = from; start < to; start += Length)
        {
            var (first, last) = (start, Math.Min(to, start + Length));
            land.Surface(colour, 1, 10, (across, along) =>
            {
                var t = double.Lerp(first, last, along);
                var side = Vector3.Cross(Vector3.Up, (line(t + .01) - line(t - .01)).Vector).Normalized;
                return line(t) + (Xyz)side * ((across - .5) * width) + (0, lift, 0);
            }, triangles: false);
        }
    }

    private void Road(Colour verge, Colour surface)
    {
        var (from, to) = (origin - 1.4, origin + WorldLength - 1.4);
        Ribbon(verge, .5, from, to, At, lift: .016);
        Ribbon(surface, .38, from, to, At, lift: .022);
    }

    /// <summary>The dotted line from level to level.</summary>
    private void Footsteps()
    {
        const float Spacing = .24f, PadRadius = .42f;
        var last = Stops[0];
        for (var z = 0.0; z < Stops[^1].Z; z += .02)
        {
            var here = At(z);
            if (Vector3.Distance(here, last) < Spacing)
                continue;

            last = here;
            if (Stops.All(stop => Vector3.Distance(stop, here) > PadRadius))
                land.Lathe(White, 7, (.052, .025), (.04, .05)).Glowing().At(here);
        }
    }

    /// <summary>The three worlds of dry land, from the jungle's beach to where the Earth curves away.</summary>
    private void Continent()
    {
        const double Band = 2.8;
        var shore = StartOf(World.Jungle) - 2.8;
        for (var z = shore; z < EdgeOfEarth + Band; z += Band)
        {
            var start = z;
            land.Surface(White, 48, 5, (u, v) => LandAt(Reach * (2 * u - 1), start + Band * v, shore))
                .Tinted((at, _) => SoilAt(at, shore)).Jittered(.018);
        }
    }

    private static Xyz LandAt(double x, double z, double shore)
    {
        var beach = Math.Clamp((z - shore - .25 - .3 * Math.Sin(x * 1.1)) / .9, 0, 1);
        var dents = .02 * (1 + Math.Sin(x * 5.1 + z * 3.7));
        return (x, double.Lerp(-.12, Ground - dents, beach) - .5 * Math.Pow(Math.Max(0, z - EdgeOfEarth), 2), z);
    }

    private static Colour SoilAt(Vector3 at, double shore)
    {
        var z = at.Z + .5 * Math.Sin(at.X * 1.3) + .25 * Math.Sin(at.X * 3.1);
        var patch = (float)(.5 + .5 * Math.Sin(at.X * 1.2 + 2 * Math.Sin(at.Z * .9)) * Math.Sin(at.Z * 1.1));
        var (one, other) = z < shore + 1.5 ? (0xFCE5AA, 0xFCE5AA)
            : z < StartOf(World.Alpine) - 1.4 ? (0x3FA83F, 0x72C843)
            : z < StartOf(World.RocketBase) - 1.4 ? (0xC3D4F6, 0xE4ECFF)
            : (0xE39A55, 0xF0BB72);
        return Colour.Lerp(Colour.Hex((uint)one), Colour.Hex((uint)other), patch);
    }
}
