using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What only a site at the Rocket Base can build.</summary>
public static class RocketbaseSite
{
    extension(Site site)
    {
        /// <summary>The height of the sand, measured from this site.</summary>
        public double SandLevel => -site.Origin.Y;

        /// <summary>Draws, casting no shadow, with the sand at height 0.</summary>
        public void Spread(Action<Model> build)
        {
            var paving = ((RocketbaseSetting)site.Setting).Paving;
            paving.Group(() => build(paving)).At(site.Origin.X, 0, 0);
        }

        /// <summary>Draws with the sand at height 0.</summary>
        public void Erect(Action<Model> build) => site.Draw(m => m.Group(() => build(m)).At(0, site.SandLevel, 0));

        /// <summary>The slabs on which a fight is staged.</summary>
        public void Apron(Colour paint, double from = 9) => site.Spread(m =>
        {
            m.Add(BaseWorks.Slabs(m.Seed(), paint, 30, 33 - from)).At(-12, .02, from);
            m.Add(BaseWorks.Hazard(30, .5)).Turned(90, 0, 0).At(3, .08, from + .3);
        });

        /// <summary>A steel platform, on legs that reach the sand.</summary>
        public void Scaffold(Xyz top, double width, double depth = 2.6)
        {
            site.Draw(BaseWorks.Platform(width, depth, top.Y - site.SandLevel), top);
            site.Floor(top, width, depth);
        }

        /// <summary>Low walls for those who pop up on these spots.</summary>
        public void Barriers(params Spot[] spots) => Array.ForEach(spots, spot => site.Draw(BaseWorks.Barrier(2.4), spot.Position - (0, 0, .9)));

        /// <summary>The block that the hero ducks behind.</summary>
        public void BlockShelter()
        {
            site.Shelter(BaseWorks.Barrier(1.3), (.85, 0, .95));
            site.Draw(BaseWorks.TrafficCone, (-1.9, 0, .9));
            site.Draw(BaseWorks.TrafficCone, (6.2, 0, .9));
        }

        /// <summary>Cacti, stones and drifts, strewn over a patch of sand.</summary>
        public void Wilderness(double fromX, double toX, double fromZ, double toZ) => site.Erect(m =>
        {
            for (var x = fromX + m.Between(0, 2); x < toX; x += m.Between(2.5, 5))
                m.Add(Badlands.Growth(m.Seed(), tall: fromZ > 18)).At(x, 0, m.Between(fromZ, toZ));
        });

        public void Dish(double x, double y, double z, double size)
        {
            site.Draw(m => m.Lathe(Concrete, 8, (.5, 0), (.22, 1.1)).Scaled(size).At(x, y, z));
            site.AddMoving("Dish", Model.Of(m => m.Add(BaseBuildings.Dish).Scaled(size)), (x, y + 1.15 * size, z), yaw: site.Between(120, 240))
                .Add(new Swaying { degrees = Vector3.Up * 40f, seconds = 9f });
        }
    }
}
