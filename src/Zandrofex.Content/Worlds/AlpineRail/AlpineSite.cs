using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>What only a site in the mountains can build.</summary>
public static class AlpineSite
{
    extension(Site site)
    {
        /// <summary>The valley floor, measured from the lane.</summary>
        public double Valley => -site.Origin.Y;

        /// <summary>Level snow to stand on, on a crag if it is above the valley floor.</summary>
        public void Snowfield(Xyz top, double width, double depth)
        {
            site.Floor(top, width, depth, thickness: 1);
            if (top.Y - site.Valley > .1)
                site.Draw(Mountains.Crag(site.Seed(), width, top.Y - site.Valley, depth), (top.X, site.Valley, top.Z));
        }

        /// <summary>The ground of a place, with pines behind it, and the logs that the hero ducks behind.</summary>
        public void Clearing()
        {
            site.LogShelter();
            site.Snowfield((3, Yard, 26), 36, 24);
            site.Pines(-14, 21, 34);
            site.Drifts(-8, 14, 15.4, Yard);
        }

        public void LogShelter()
        {
            site.Shelter(Chalets.LogPile(site.Seed(), 4, length: .7), (.85, 0, .95));
            site.Draw(Cargo.Crate(site.Seed(), .66), (-2.1, .33, .8), yaw: 12);
        }

        public void Pines(double fromX, double toX, double z, double foot = Yard) => site.Draw(m =>
        {
            for (var x = fromX + m.Between(0, 2); x < toX; x += m.Between(2.2, 5))
                m.Add(Mountains.Pine(m.Seed(), m.Between(3.8, 7))).At(x, foot, z + m.Within(2));
        });

        public void Drifts(double fromX, double toX, double z, double foot) => site.Draw(m =>
        {
            for (var x = fromX + m.Between(0, 4); x < toX; x += m.Between(2.5, 6))
            {
                var lump = m.Dice.Chance(.35f) ? Mountains.Boulder(m.Seed(), m.Between(.3, .6)) : Mountains.Drift(m.Seed(),
                    m.Between(1.2, 2.4));
                m.Add(lump).At(x, foot, z + m.Within(1.2));
            }
        });

        /// <summary>Something far off, which stands on the valley floor.</summary>
        public void InTheValley(Model model, double x, double z) =>
            ((AlpineSetting)site.Setting).Backdrop.Add(model).At(site.Origin.X + x, 0, z);

        public void Chalet(Xyz foot, Colour shutters)
        {
            site.Draw(Chalets.House(site.Seed(), shutters), foot);
            site.Block(foot, (5.4, 4, Chalets.Depth - .4));
            site.Floor(foot + (0, Chalets.Balcony, -2.6), 5.4, 1.6, thickness: .15);
        }

        /// <summary>Logs for someone on a spot to pop up from behind.</summary>
        public void LogsBefore(Spot spot) => site.Draw(Chalets.LogPile(site.Seed(), 5), spot.Position + (0, 0, -1.2));

        /// <summary>A coach or van with a roof to stand on.</summary>
        public void Parked(Model wagon, Xyz foot)
        {
            site.Draw(wagon, foot);
            site.Block(foot, (RollingStock.CoachLength, RollingStock.Roof, 2.2));
        }
    }

    public static Spot BalconyOf(Xyz chalet, double x) =>
        Spot.RunTo(chalet + (x, Chalets.Balcony, -2.8), chalet + (-1.5, Chalets.Balcony, -1), chalet + (-1.4, Chalets.Balcony, -2.5));

    public static Spot DoorOf(Xyz hut, double x, double z = -2.6) => Spot.RunTo(hut + (x, 0, z), hut + (-.8, 0, 0), hut + (-.8, 0, -1.9));
}
