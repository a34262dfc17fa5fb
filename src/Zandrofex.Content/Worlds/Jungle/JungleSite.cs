using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>What only a site in the Jungle can build.</summary>
public static class JungleSite
{
    /// <summary>Rock faces higher than this are hung with lianas.</summary>
    private const double Overgrown = 4;

    extension(Site site)
    {
        internal JungleSetting Jungle => (JungleSetting)site.Setting;

        /// <summary>Adds scenery that casts no shadow: ground, and the walls of interiors.</summary>
        public void Pave(Action<Model> build) => site.Jungle.Floor.Group(() => build(site.Jungle.Floor)).At(site.Origin);

        /// <summary>Solid ground with the middle of its top at a point, on rock that reaches the valley floor.</summary>
        public void Plateau(Xyz top, double width, double depth, Colour? rock = null, Colour? cover = null)
        {
            site.Pave(m => m.Add(Rainforest.Mesa(m.Seed(), width, depth, site.Origin.Y + top.Y, rock, cover)).At(top));
            site.Floor(top, width, depth, thickness: top.Y - Turf + .4);
            if (site.Origin.Y + top.Y > Overgrown)
            {
                site.Pave(m => m.Each((int)(width * .6), _ =>
                    m.Add(Rainforest.Liana(m.Seed(), m.Between(1, 3))).At(top + (m.Within(width * .42), -.1, -depth / 2 - .7))));
            }
        }

        /// <summary>The level ground of a fight, with bare earth in the middle and greenery behind.</summary>
        public void Glade()
        {
            site.Plateau((3, Turf, 24), 30, 19);
            site.Pave(m => m.Cylinder(Clay, 1, .02, sides: 13).Even().Scaled(12.5, 1, 6.5).At(3, Turf + .01, 22));
            site.Thickets(-12, 18, Turf, 31, size: 2.1);
            site.Thickets(-10, 17, Turf, 14.8, size: .55);
        }

        public void Thickets(double fromX, double toX, double y, double z, double size) => site.Draw(m =>
        {
            for (var x = fromX; x < toX; x += m.Between(2, 3.6))
                m.Add(Rainforest.Plant(m.Seed(), size * m.Between(.75, 1.2))).At(x, y, z + m.Within(.5));
        });

        public void Staging(Xyz top, double width, double depth = 2.4)
        {
            site.Draw(Expedition.Scaffold(site.Seed(), width, depth, site.Origin.Y + top.Y), top);
            site.Floor(top, width, depth, thickness: .2);
        }

        /// <summary>A storey of stone that rises from a place's ground to a point.</summary>
        public void Terrace(Xyz top, double width, double depth)
        {
            site.Draw(Ruins.Terrace(site.Seed(), width, top.Y - Turf, depth), (top.X, Turf, top.Z));
            site.Floor(top, width, depth, thickness: top.Y - Turf);
        }

        public void Torch(Xyz foot, double height = 1.5)
        {
            site.Draw(m => m.Lathe(Gold, 6, (.22, 0), (.07, .2), (.07, height - .3), (.32, height), (0, height - .05)).At(foot));
            Wakes.AddFlame(site.AddObject("Torch", foot), (0, height + .1, 0), (0, 2.6, 0), size: .6);
        }

        public void SandbagsBefore(Spot spot) => site.Draw(Expedition.Sandbags(site.Seed()), spot.Position + (0, 0, -1));

        /// <summary>The carved block that the hero ducks behind.</summary>
        public void StoneShelter()
        {
            site.Shelter(Model.Of(m =>
            {
                m.Box(Ochre, 1.05, .95, .6, bevel: .07).Topped(Moss, 20).Standing(0, 0, 0);
                m.Extrude(Jade, .06, 0, Outline.Star(8, .32, .2)).At(0, .48, -.3);
            }), (.75, 0, .95));
            site.Draw(Rainforest.Plant(site.Seed(), .7), (-2, 0, 1));
        }

        public void CampShelter()
        {
            site.Shelter(Model.Of(m => m.Add(Expedition.Sandbags(site.Seed())).Scaled(.75, 1, 1)), (.75, 0, .95));
            site.Draw(Cargo.Crate(site.Seed(), .7), (-2, .35, .85), yaw: 14);
        }
    }
}
