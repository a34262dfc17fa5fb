/*
 * Lays out a fuel depot around three plinths meant for explosive tanks. Build paints a ring under
 * each plinth but puts no tank there. Scaffolds and barriers follow their spots; the flare's mast
 * and flame both follow FlareTip.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Spheres and pipelines, with three plinths in a row for tanks that are near enough to set each other off.</summary>
public sealed class FuelFarm : Place
{
    private static readonly Xyz FlareTip = (-7, 6, 44);

    /// <summary>
    /// The plinths are 4 apart. A FuelTank's hit box is 3 wide, so neighbours on them stand with a
    /// gap of 1.
    /// </summary>
    public Spot LeftPlinth { get; } = new((1.4, Ground, 22));

    public Spot MiddlePlinth { get; } = new((5.4, Ground, 22));

    public Spot RightPlinth { get; } = new((9.4, Ground, 22));

    public Spot Bridge { get; } = new((-3.4, Ground + 2.8, 23));

    public Spot Valves { get; } = Spot.BehindCover((-6.6, Ground, 18));

    public Spot Yard { get; } = Spot.RunTo((3.4, Ground, 19.4), (17, Ground, 18.5));

    public Spot Bund { get; } = Spot.RunTo((7.4, Ground, 19.4), (17, Ground, 19.4));

    public Spot Ladder { get; } = new((12.2, Ground + 2, 22));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Apron(Concrete);
        site.Barriers(Valves);
        site.Scaffold(Bridge.Position, 5);
        site.Scaffold(Ladder.Position, 2);
        // Repeats the first ring at x 1.4, 5.4 and 9.4, which are the plinths' positions written
        // out again; move them together.
        site.Spread(m => m.Cylinder(Yellow, 1.8, .06, sides: 16).Segmented(Ink, 16).Even().At(1.4, .08, 22).Repeated(3, 4, 0, 0));
        site.Erect(m =>
        {
            m.Add(BaseWorks.Pipeline(30, 1.6)).At(-12, 0, 27);
            // The middle tank is orange and .5 smaller: 3.1, 2.6 and 3.1 at x -2, 6 and 14.
            m.Each(3, i => m.Add(BaseWorks.SphereTank(i == 1 ? Orange : Teal, 3.1 - i % 2 * .5)).At(i * 8 - 2, 0, 35));
            // Erect counts heights from the ground, but FlareTip counts them as the spots do, so
            // Ground is taken off to make the mast end at the flame.
            m.Add(BaseWorks.Lattice(Silver, 1, FlareTip.Y - Ground)).At(FlareTip.X, 0, FlareTip.Z);
            m.Add(BaseWorks.Floodlight).At(-9, 0, 28);
        });
        Wakes.AddFlame(site.AddObject("Flare", FlareTip), default, (-2, 8, 0), size: 1.6);
    }
}
