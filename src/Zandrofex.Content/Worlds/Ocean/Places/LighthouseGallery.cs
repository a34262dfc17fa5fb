/*
 * Models the head of a lighthouse around Axis, the centre of the gallery floor, with a crag on
 * either side. The tower is one group drawn in coordinates relative to Axis, so y = 0 there is the
 * floor. The drawing gives no footing; the floor laid at Axis does that for the rail and lamp
 * spots.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The top of the lighthouse, from the crag beside it: the lamp, its gallery and the weather.</summary>
public sealed class LighthouseGallery : Place
{
    private const double Gallery = 1.2;
    private static readonly Xyz Axis = (3.6, Gallery, 24);

    /// <summary>
    /// The middle step at x = -3 leads round the lamp, whose base has a radius of 2; a straight
    /// line from the back would pass closer to it.
    /// </summary>
    public Spot LeftRail { get; } = Spot.RunTo(Axis + (-2.9, 0, -1.8), Axis + (0, 0, 3), Axis + (-3, 0, 1.4));

    public Spot RightRail { get; } = Spot.RunTo(Axis + (2.9, 0, -1.8), Axis + (0, 0, 3), Axis + (3, 0, 1.4));

    public Spot Lamp { get; } = new(Axis + (0, 0, -3.2));

    public Spot LeftCrag { get; } = new((-6, .4, 20));

    public Spot RightCrag { get; } = new((11, -.2, 20));

    public override void Build(Site site)
    {
        site.CrateShelter();
        OceanSets.AddCrag(site, LeftCrag.Position, 4.4);
        OceanSets.AddCrag(site, RightCrag.Position, 4.4);
        site.Floor(Axis, 7.6, 7.6);
        site.Draw(m => m.Group(() =>
        {
            // Enough bands of height 2 to pass below level zero: with an origin at 10, (int)(11.2
            // / 2) + 1 = 6 bands end 12.2 below the gallery. Each band's foot has the radius of
            // the next one's top, so the taper is unbroken.
            m.Each((int)((site.Origin.Y + Gallery) / 2) + 1, i =>
                m.Lathe(i % 2 == 0 ? Coral : White, 16, (3.1 + i * .2, -2.2 - i * 2), (2.9 + i * .2, -.2 - i * 2)).Even().Smoothed(40));
            m.Lathe(White, 16, (3, -.9), (4.3, -.25), (4.3, 0));
            m.Box(Navy, .07, .6, .07).Standing(4.2, 0, 0).Around(20);
            m.Torus(Navy, 4.2, .08, sides: 20, tubeSides: 4).At(0, .6, 0);
            m.Cylinder(White, 2, .7, sides: 12).Standing(0, 0, 0);
            // Base and flame add up to 3, the height at which the roof below begins.
            m.Cylinder(Flame, 1.8, 2.3, sides: 12).Standing(0, .7, 0).Fading(FireCore).Glowing();
            m.Box(Navy, .12, 2.3, .12).Standing(1.85, .7, 0).Around(10);
            m.Lathe(Coral, 12, (2.4, 3), (1.7, 3.8), (.3, 4.4), (0, 5.2));
        }).At(Axis));
        // Two beams share a point and a sweep but are rolled 180 degrees apart, so they stay
        // opposite as they turn.
        OceanSets.AddBeam(site, Axis + (0, 1.9, 1), roll: 0, sweep: new Vector3(0f, 25f, 3f));
        OceanSets.AddBeam(site, Axis + (0, 1.9, 1), roll: 180, sweep: new Vector3(0f, 25f, 3f));
    }
}
