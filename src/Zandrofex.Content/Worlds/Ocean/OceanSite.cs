/*
 * Adds the Ocean's own building calls to Site, so that sets and places can use them like built-in
 * ones. Sand bars, skerries and backdrops are collected in the setting's Coastline, which
 * OceanSetting.Complete later adds to the stage; the rest go straight onto the site. Coastline
 * spans the whole stage, so those calls add Origin.X to turn a site position into a stage
 * position.
 */
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>What only a site in the Ocean can build.</summary>
public static class OceanSite
{
    extension(Site site)
    {
        // The cast throws for a site whose setting is not an OceanSetting, so SandBar, Skerry and
        // Backdrop work only in the Ocean.
        private Seascape Coastline => ((OceanSetting)site.Setting).Coastline;

        public void SandBar(double x, double z, double width, double depth)
        {
            // The shape goes to the shared coastline in stage coordinates, while the floor is laid
            // in site coordinates. Both are needed for sand that can be stood on; Skerry adds the
            // shape alone.
            site.Coastline.AddSandBar(site.Origin.X + x, z, width, depth);
            site.Floor((x, Sand, z), width, depth, thickness: 1);
        }

        public void Skerry(double x, double z, double size) => site.Coastline.AddSkerry(site.Origin.X + x, z, size);

        /// <summary>Something far off that stands in the sea.</summary>
        public void Backdrop(Model model, double x, double z, double height = 0) =>
            site.Coastline.Backdrop.Add(model).At(site.Origin.X + x, height, z);

        // The foot is on the sand unless given; the fish market passes its quay height instead.
        public void Palm(double x, double z, double height, double lean, double foot = Sand) =>
            site.AddMoving("Palm", Tropics.Palm(site.Seed(), height, lean), (x, foot, z)).Add<Swaying>();

        /// <summary>Something that bobs on the water.</summary>
        public SceneObject Afloat(string name, Model model, double x, double z, double yaw = 0)
        {
            var afloat = site.AddMoving(name, model, (x, Sea, z), yaw);
            // The random period keeps neighbouring objects from bobbing in step.
            afloat.Add(new Swaying { degrees = new Vector3(1.5f, 2f, 4f), travel = Vector3.Up * .03f, seconds = (float)site.Between(2.6, 3.4) });
            return afloat;
        }

        /// <summary>Bushes and ferns in a row on the sand.</summary>
        public void Undergrowth(double fromX, double toX, double z) => site.Draw(m =>
        {
            // The step is drawn afresh after each plant, so the spacing is uneven. A row of 25
            // metres gets 9 to 14 plants, and one whose start is not below its end gets none.
            for (var x = fromX; x < toX; x += m.Between(1.8, 3))
            {
                var plant = m.Dice.Chance(.3f)
                    ? Tropics.Fern(m.Seed(), 1.2)
                    : Tropics.Bush(m.Seed(), m.Between(.9, 1.4), m.Dice.Chance(.5f) ? Palette.Pink : null);
                m.Add(plant).At(x, Sand, z + m.Within(.9));
            }
        });

        public void Gulls(double x)
        {
            var flock = site.AddObject("Gulls", (x, 8, 42));
            Gull.AddTo(flock, (0, 0, 0), heading: 0f);
            Gull.AddTo(flock, (4, 1, 4), heading: 130f);
        }

        /// <summary>The crates that the hero ducks behind.</summary>
        public void CrateShelter()
        {
            site.Shelter(Cargo.Crate(site.Seed(), .95), (.75, .475, .95));
            // These crates are only drawn; the first one is the shelter. Heights are half a
            // crate's size, to rest it on the ground, and the last adds .72 to its own .25 to sit
            // on top of the second.
            site.Draw(Cargo.Crate(site.Seed(), .72), (-2, .36, .8), yaw: 12);
            site.Draw(Cargo.Crate(site.Seed(), .5), (-1.95, .97, .8), yaw: -15);
            site.Draw(m => m.Add(Cargo.Keg).Scaled(.7).Standing(6.3, 0, .9));
        }
    }
}
