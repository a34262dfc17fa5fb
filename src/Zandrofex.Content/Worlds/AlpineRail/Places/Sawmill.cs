/*
 * Builds a timber shed with a raised loading stage, an office hut, log cover and a turning saw
 * blade. The stage floor, planks, shed door and upper spots share Stage, and the hut and its door
 * spot share Office. Build draws the still scenery as one model and adds the saw as a separate
 * moving object, since only the saw turns.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A timber yard: a long shed with a great saw, a loading stage and stacks of logs.</summary>
public sealed class Sawmill : Place
{
    private const double Stage = Yard + 1.9;
    private static readonly Xyz Office = (11.4, Yard, 24);

    public Spot LeftLogs { get; } = Spot.BehindCover((-6.6, Yard, 19));
    public Spot RightLogs { get; } = Spot.BehindCover((7.8, Yard, 18.4));
    /// <summary>
    /// Loft and Chute both pass through (0, Stage, 27), inside the shed and in line with its
    /// doorway.
    /// </summary>
    public Spot Loft { get; } = Spot.RunTo((-2.6, Stage, 23.4), (0, Stage, 27), (0, Stage, 24));
    public Spot Chute { get; } = Spot.RunTo((4, Stage, 23.4), (0, Stage, 27), (.4, Stage, 24));
    public Spot Door { get; } = AlpineSite.DoorOf(Office, -.2);
    public Spot Sawdust { get; } = Spot.RunTo((2.6, Yard, 18), (18, Yard, 20.4), (6, Yard, 20.4));

    public override void Build(Site site)
    {
        site.Clearing();
        site.LogsBefore(LeftLogs);
        site.LogsBefore(RightLogs);
        site.Floor((.5, Stage, 24.5), 11, 4.4, thickness: .2);
        site.Draw(Chalets.Hut(site.Seed(), Needles), Office);
        site.Draw(m =>
        {
            m.Box(Coral, 9, 4.6, 4).Standing(0, Yard, 27.4);
            m.Box(White, .12, 4.6, .1).Standing(-4.4, Yard, 25.4).Repeated(9, 1.1, 0, 0);
            m.Box(Doorway, 1.9, 2.1, .2).Standing(0, Stage, 25.35);
            m.Add(Chalets.Roof(m.Seed(), 9, 1.8, 4)).At(0, Yard + 4.6, 27.4);
            // Lowered by half its .22 thickness, so the top of the planks lies level with the
            // floor at Stage.
            m.Box(PaleWood, 11, .22, 3).At(.5, Stage - .11, 23.9);
            m.Add(Mountains.Icicles(m.Seed(), 11)).At(-5, Stage - .2, 22.4);
            // Posts 1.8 high reach just into the planks, whose underside is at 1.68, so no gap
            // shows.
            m.Box(DarkWood, .25, 1.8, .25).Standing(-4.8, Yard, 22.6).Repeated(5, 2.65, 0, 0);
            m.Add(Chalets.LogPile(m.Seed(), 5)).Scaled(2.2).At(-9.5, Yard, 25);
        });
        // The blade's outline lies in x and y, so turning about z spins it in its own plane.
        site.AddMoving("Saw", Model.Of(m => m.Extrude(Silver, .06, 0, Outline.Star(14, 1.3, 1.05))), (7.4, Yard + 1.1, 24))
            .Add(new Rotate { axis = Vector3.UnitZ, anglePerSecond = 200f });
    }
}
