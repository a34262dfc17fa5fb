/*
 * Lays out the computer room and also defines Mainframe, a destructible structure made by
 * Structures.Build and kept after first use. Build does not place the Mainframe: it only lights
 * the floor around Plinth. The two banks and the console take their positions from their spots,
 * while the glowing disc, pipes and emblem have fixed coordinates.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Indoors: banks of tape machines about the plinth of the launch computer.</summary>
[OfWorld(World.RocketBase)]
public sealed class ComputerHall : Place
{
    /// <summary>
    /// The height of the cabinets' tops, where the bank spots stand. Build subtracts the same 2.5
    /// to set the cabinets on the ground, so change both together.
    /// </summary>
    private const double BankTop = Ground + 2.5;

    /// <summary>The launch computer, which comes down cabinet by cabinet.</summary>
    public static Health Mainframe => field ??= Structures.Build(nameof(Mainframe), health: 16f, core: (3, 3.6, 1.4),
    [
        .. Enumerable.Range(0, 2).Select(i => Model.Of(m => m.Add(BaseBuildings.Computer).At(i * 1.45 - .72, 0, 0))),
        Model.Of(m => m.Box(Red, 3, .6, 1.2, bevel: .08).Standing(0, 2.5, 0)),
        Model.Of(m => m.Dome(Yellow, .8).Glowing().At(0, 3.1, 0)),
    ]);

    public Spot Plinth { get; } = new((4, Ground, 21));

    /// <summary>
    /// Build centres four cabinets under each bank spot: starting at -2.25 and 1.5 apart, they
    /// stand at -2.25, -.75, .75 and 2.25.
    /// </summary>
    public Spot LeftBank { get; } = new((-4.6, BankTop, 24));

    public Spot RightBank { get; } = new((10.4, BankTop, 24));

    public Spot Desk { get; } = Spot.BehindCover((.2, Ground, 16.5));

    public Spot Aisle { get; } = Spot.RunTo((8.2, Ground, 18), (17, Ground, 18));

    public Spot Corner { get; } = Spot.RunTo((-6.8, Ground, 18.5), (-14, Ground, 18.5));

    public override void Build(Site site)
    {
        site.BlockShelter();
        // One unit nearer the front than the spot, so that whoever takes cover there is behind the
        // console.
        site.Draw(BaseBuildings.Console, Desk.Position - (0, 0, 1));
        foreach (var bank in (Spot[])[LeftBank, RightBank])
            site.DrawSolid(Model.Of(m => m.Add(BaseBuildings.Computer).At(-2.25, 0, 0).Repeated(4, 1.5, 0, 0)), bank.Position - (0, 2.5, 0));
        // Centred on Plinth's x and z, written out again here.
        site.Spread(m => m.Cylinder(Phosphor, 2.6, .06, sides: 16).Glowing().At(4, .08, 21));
        site.Erect(m =>
        {
            // The pipes start 1.6 apart and fan out to 5 apart as they rise: the first goes from x
            // 1.6 to -3.5, the last from 6.4 to 11.5.
            m.Each(4, i => m.Tube(i % 2 == 0 ? Orange : Teal, 6, ((1.6 + i * 1.6, 0, 26), .25), ((1.6 + i * 1.6, 4, 28), .25), ((i * 5 - 3.5, 6, 30), .25),
                ((i * 5 - 3.5, 12, 30), .25)));
            m.Add(BaseWorks.Emblem).Scaled(2.4).At(4, 6.2, 31);
        });
    }
}
