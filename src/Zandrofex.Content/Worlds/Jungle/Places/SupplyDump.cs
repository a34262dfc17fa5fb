/*
 * Arranges a landing pad, a stack of crates and a store around spots that Build reads back for its
 * props. TowerFoot and TowerTop only mark where a tower would go, since Build draws none. The
 * larger props are added to one model in world coordinates, which is why they are moved to their
 * spots inside it.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A landing pad between stacks of supplies, with room for a watchtower and a fuel tank that a fight may add.</summary>
public sealed class SupplyDump : Place
{
    public Spot Pad { get; } = new((4.6, Turf, 22));
    public Spot TowerFoot { get; } = new((-1.2, Turf, 24));
    /// <summary>
    /// Computed on each read, because a property initialiser may not refer to another instance
    /// property.
    /// </summary>
    public Spot TowerTop => new(TowerFoot.Position + (0, Structures.TowerDeck, 0));
    public Spot Stack { get; } = new((11.4, Turf + 2.2, 24));
    public Spot Sandbags { get; } = Spot.BehindCover((-6.8, Turf, 19));
    public Spot Pallet { get; } = Spot.BehindCover((.8, Turf, 17));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Apron { get; } = Spot.RunTo((9, Turf, 17), (17, Turf, 17.5));

    public override void Build(Site site)
    {
        site.CampShelter();
        site.Glade();
        site.SandbagsBefore(Sandbags);
        site.Draw(Cargo.Crate(site.Seed(), .9), Pallet.Position + (0, .45, -1));
        site.Floor(Stack.Position, 2.4, 2, thickness: 2.2);
        site.Draw(m =>
        {
            m.Cylinder(Steel, 3.8, .06, sides: 14).At(Pad.Position);
            // Order matters: the lamp is moved out to the rim, copied around the origin, and only
            // then carried to the pad.
            m.Ball(FireCore, .13, sides: 5).Glowing().At(3.8, .1, 0).Around(12).At(Pad.Position);
            // Integer division makes rows of three and two. The crates' centres are at -1.65 and
            // -.55, so the pile reaches from -2.2 up to 0, the height of the spot.
            m.Each(5, i => m.Add(Cargo.Crate(m.Seed(), 1.1)).At(Stack.Position + (i % 3 * 1.12 - 1.1 + i / 3 * .55, i / 3 * 1.1 - 1.65, 0)));
            m.Cylinder(Silver, 3.6, 6, sides: 16).AlongZ().Jittered().At(-7.6, Turf, 29);
            m.Box(FireCore, 2.4, 2.3, .1).Fading(Gold).Glowing().Standing(-7.6, Turf, 25.95);
            m.Add(Expedition.Palisade(m.Seed(), 20, 2.6)).At(7, Turf, 29.5);
            m.Add(Expedition.Floodlight(5.4)).At(1.6, Turf, 28).Repeated(2, 7, 0, 0);
        });
    }
}
