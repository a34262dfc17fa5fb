/*
 * Models the base's buildings, control room furniture and signs from simple solids. Fronts face
 * negative z, so details are laid at slightly lower z than the wall behind them, which keeps them
 * visible. Sizes that depend on a parameter are worked out from it, as in Blockhouse and Hangar,
 * so doors, windows and trim follow the walls.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The base's buildings and furniture. Each stands on the origin and faces the camera.</summary>
public static class BaseBuildings
{
    /// <summary>
    /// The height of Blockhouse's roof, which callers also use to set things on top of it.
    /// </summary>
    public const double Storey = 2.6;

    /// <summary>It turns about its origin.</summary>
    public static Model Dish => Model.Of(m =>
    {
        m.Lathe(White, 12, (.15, -.1), (.7, .08), (1.1, .4), (1.04, .42), (.65, .16), (0, .04)).Segmented(Silver, 12);
        m.Rod(Gunmetal, (.9, .35, 0), (0, 1, 0), .025, sides: 3).Around(3);
        m.Ball(Red, .1, sides: 5).Glowing().At(0, 1, 0);
        // Bowl, struts and lamp are built facing straight up and tipped together at the end, so
        // they stay aligned.
        m.All.Turned(55, 0, 0);
    });

    public static Model ControlTower => Model.Of(m =>
    {
        m.Lathe(White, 8, (1.5, 0), (1.3, 1.6), (1.2, 3), (1.1, 4.4), (2.1, 5)).Banded(Girder, 1.6, 3);
        m.Lathe(Glass, 8, (1.8, 5), (2.2, 6.3)).Glowing();
        // The bars follow the slant of the glass .05 outside it, from 1.85 to 2.25 where the glass
        // goes from 1.8 to 2.2.
        m.Rod(Gunmetal, (0, 5, 1.85), (0, 6.3, 2.25), .07, sides: 4).Around(8);
        m.Lathe(Girder, 8, (2.5, 6.3), (2.4, 6.55), (.1, 7), (.04, 8.6));
    });

    public static Model Console => Model.Of(m =>
    {
        m.Profile(Cream, 2.6, .04, (-.4, 0), (.4, 0), (.4, 1), (.15, 1), (-.4, .55));
        // The desk slopes at about 39 degrees, .45 up over .55 back. An upright screen tipped by
        // 50 degrees lies 40 from level, nearly flush with it.
        m.Each(3, i => m.Box(i == 1 ? Flame : Phosphor, .62, .4, .04).Glowing().Turned(50, 0, 0).At((i - 1) * .8, .8, -.15));
        m.Each(7, i => m.Box(i % 3 == 0 ? Coral : Navy, .14, .1, .04).At((i - 3) * .32, .38, -.42));
    });

    public static Model Computer => Model.Of(m =>
    {
        m.Box(Silver, 1.4, 2.5, 1).Standing(0, 0, 0);
        m.Box(Navy, 1.2, .8, .06).At(0, 1.9, -.5);
        m.Cylinder(White, .24, .08).Segmented(Steel, 4).AlongZ().At(.3, 1.9, -.55).Mirrored();
        // Lamps fill two rows of four; i / 4 is a whole-number division that gives the row. Lamp 5
        // falls in column 1 of row 1, at x = -.14 and y = .96.
        m.Each(8, i => m.Box(i % 3 == 0 ? Coral : Phosphor, .16, .12, .05).Glowing().At(i % 4 * .28 - .42, 1.2 - i / 4 * .24, -.51));
    });

    /// <summary>One storey with a flat roof, a door at its left and a strip of windows.</summary>
    public static Model Blockhouse(Colour stripe, double width) => Model.Of(m =>
    {
        // The stripe's limits repeat the tiers at 2.05 and 2.35, and must move with them. The
        // depth of 3.2 puts the front wall at z = -1.6, where the door and windows are set.
        m.Stack(Concrete, .08, (0, width + .3, 3.5), (.4, width, 3.2), (2.05, width, 3.2), (2.35, width, 3.2), (2.36, width + .4, 3.6),
            (Storey, width + .4, 3.6)).Banded(stripe, 2.05, 2.35);
        m.Box(Doorway, 1, 1.9, .4).Standing(1 - width / 2, 0, -1.6);
        // The count is cut down to a whole number, so that the strip ends before the corner: a
        // width of 6 gives 3 windows, at -.6, .4 and 1.4.
        m.Box(Lamp, .75, .6, .1).Glowing().At(2.4 - width / 2, 1.45, -1.6).Repeated((int)(width - 2.2), 1, 0, 0);
    });

    /// <summary>An arch of ribbed sheet, with its doors open.</summary>
    public static Model Hangar(Colour paint, double radius) => Model.Of(m =>
    {
        (double, double)[] Arch(double r) =>
            [.. Enumerable.Range(0, 11).Select(i => (r * Math.Cos(i * Math.PI / 10), r * .85 * Math.Sin(i * Math.PI / 10)))];
        m.Extrude(paint, 8, 0, Arch(radius)).At(0, 0, 4);
        // The ribs stand .2 proud of the shell, at z = .3, 2.8, 5.3 and 7.8, all within its depth
        // of 8.
        m.Extrude(Silver, .35, 0, Arch(radius + .2)).At(0, 0, .3).Repeated(4, 0, 0, 2.5);
        m.Box(Flame.Shaded(.85f), radius * 1.1, radius * .52, .1).Glowing().Standing(0, 0, -.03);
        // Each door spans .46 to .66 of the radius and so overlaps the edge of the glowing opening
        // at .55.
        m.Box(Steel, radius * .2, radius * .52, .16).Standing(radius * .56, 0, -.1).Mirrored();
        m.Add(BaseWorks.Hazard(radius * 1.3, .3)).At(0, radius * .52 + .15, -.15);
        m.Add(BaseWorks.Emblem).Scaled(radius * .17).At(0, radius * .71, -.1);
    });

    public static Model Billboard => Model.Of(m =>
    {
        m.Box(Gunmetal, .2, 3, .2).Standing(2, 0, .2).Mirrored();
        m.Box(White, 5.6, 2.4, .14).At(0, 3.9, 0);
        m.Box(Purple.Shaded(.7f), 5.3, 2.1, .16).Even().At(0, 3.9, -.02);
        m.Add(BaseWorks.Emblem).Scaled(1.45).At(-1.5, 3.9, -.14);
        // Each line is .5 shorter than the one above and shifted by half of that, so all three
        // begin at x = -.1.
        m.Each(3, i => m.Box(i == 0 ? Yellow : White, 2.4 - i * .5, i == 0 ? .42 : .2, .05).Even().At(1.1 - i * .25, 4.4 - i * .55, -.12));
    });

    /// <summary>A wall display of the rocket's way from the Earth to the Moon, about the origin.</summary>
    public static Model FlightPlan => Model.Of(m =>
    {
        m.Box(Gunmetal, 10.4, 3.6, .2);
        m.Group(() =>
        {
            // Everything is centred on z = 0, and each later layer is thicker, .24, .26 and then
            // .3, so it shows in front of the one before.
            m.Box(Blue.Shaded(.75f), 10, 3.2, .24);
            m.Box(Blue, .04, 3.2, .26).At(-4.5, 0, 0).Repeated(10, 1, 0, 0);
            m.Cylinder(Phosphor, 1, .3, sides: 14).AlongZ().At(-3.5, -.4, 0);
            m.Cylinder(White, .5, .3, sides: 12).AlongZ().At(3.9, .6, 0);
            // The dots climb from y = .1 to about 1.1 at the eighth and then dip to .85, curving
            // from one disc towards the other.
            m.Each(11, i => m.Box(Yellow, .26, .1, .3).At(i * .52 - 2.2, .1 + Math.Sin(i * .23), 0));
        }).Glowing();
    });
}
