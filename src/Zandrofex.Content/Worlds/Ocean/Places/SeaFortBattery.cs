/*
 * Puts a paved court on top of the fort, with two raised platforms and a cannon in front of each
 * cover spot. Paving and Raised set the two levels. The quay is only drawn and gets a matching
 * floor, while the platforms are short curtain walls placed at the positions of their spots.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The top of the fort: old cannon, a platform on either side and the fleet at anchor under the moon.</summary>
public sealed class SeaFortBattery : Place
{
    private const double Paving = -.2;
    private const double Raised = 1.7;

    public Spot Magazine { get; } = new((4, Paving, 21));

    public Spot LeftPlatform { get; } = new((-3.2, Raised, 25));

    public Spot RightPlatform { get; } = new((10, Raised, 25));

    public Spot LeftCannon { get; } = Spot.BehindCover((-6.4, Paving, 19));

    public Spot RightCannon { get; } = Spot.BehindCover((10.4, Paving, 18.6));

    public override void Build(Site site)
    {
        site.CrateShelter();
        // The stonework is as deep as the site's origin is high, so it follows if the site is
        // raised or lowered.
        site.Draw(Docks.Quay(site.Seed(), 30, 12, height: site.Origin.Y), (3, Paving, 22));
        site.Floor((3, Paving, 22), 30, 12);
        OceanSets.AddCurtainWall(site, (3, Paving + .3, 28.5), 30);
        OceanSets.AddCurtainWall(site, LeftPlatform.Position, 5);
        OceanSets.AddCurtainWall(site, RightPlatform.Position, 5);
        OceanSets.AddFortTower(site, (-9.5, 4, 27));
        OceanSets.AddFortTower(site, (15.5, 4, 27));
        site.Draw(Cannon, LeftCannon.Position - (0, 0, 1.1));
        // The barrel points along +x in the model. The half turn makes this one face back towards
        // the left cannon.
        site.Draw(Cannon, RightCannon.Position - (0, 0, 1.1), yaw: 180);
        site.Backdrop(OceanSets.Warship, -8, 110);
        site.Backdrop(OceanSets.Warship, 26, 130);
    }

    /// <summary>
    /// Builds a new model on each read. The wheels have radius .26 and sit at that height, so they
    /// touch the ground, and mirroring supplies the second pair.
    /// </summary>
    private static Model Cannon => Model.Of(m =>
    {
        m.Box(Wood, 1.4, .4, .7).Standing(0, .15, 0);
        m.Cylinder(DarkWood, .26, .9).AlongZ().At(.45, .26, 0).Mirrored();
        m.Limb(Gold, (-.6, .65, 0), (1.1, .9, 0), .28, .18);
    });
}
