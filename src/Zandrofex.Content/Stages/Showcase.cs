/*
 * Builds a seaside village and leaves a ShowcaseFight on it to play. Build sets the light and the
 * camera, then fills the coast's models: Scenery for what is near and Backdrop for what is far
 * away. Palms, dinghy and gulls go straight onto the village object, because they move. All
 * drawing into the coast's models is done before coast.AddTo puts the coast into the village, and
 * new scenery belongs before that call too.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>A fishing village in which one short fight plays over and over, to show what the kit and the renderer can do.</summary>
public static class Showcase
{
    internal const double Deck = .8;
    internal const double Sand = Seascape.SandHeight;
    /// <summary>
    /// Used both for the height of the huts and for the length of the legs drawn under them, so the
    /// legs still reach the sand when it changes.
    /// </summary>
    internal const double Stilts = 1.45;

    /// <summary>
    /// The bunting and the lifebuoy are placed relative to the huts, so they follow when a hut is
    /// moved.
    /// </summary>
    internal static readonly Xyz TealHut = (-3.4, Sand + Stilts, 22.5);
    internal static readonly Xyz CoralHut = (8.9, Sand + Stilts, 23.5);

    public static void Build()
    {
        Lighting.Current = OceanLight.Noon;
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Transform.SetPose(new Xyz(0, Deck + 2.7, -13), Quaternion.Euler(4f, 0f, 0f));
        camera.Add(new Camera { FieldOfView = 23f, Near = 2f });

        var village = new SceneObject("Village");
        var coast = new Seascape(seed: 4);
        AddLand(coast);
        AddBuildings(coast.Scenery);
        AddPlants(coast.Scenery);
        AddWhatMoves(village);
        coast.AddTo(village);
        // The box is 2 m thick and centred 1 m below the sand, so its top is exactly at sand
        // level. It covers x from -18 to 22 and z from 11 to 37.
        village.Add(new BoxCollider { Centre = new Xyz(2, Sand - 1, 24), Size = new Vector3(40f, 2f, 26f) });
        village.Add<ShowcaseFight>();
    }

    private static void AddLand(Seascape coast)
    {
        coast.AddOpenSea(0, 0);
        coast.AddSandBar(4.5, 25.5, width: 29, depth: 21);
        coast.AddSkerry(6.9, 7, 1);
        coast.AddSkerry(-10.2, 15, .9);
        coast.Scenery.Add(Coast.Cliffs(3, 21, 5.2)).At(8, 0, 36);
        coast.Backdrop.Add(Coast.FarIsland(2, 52, 21)).At(9, 0, 150);
        coast.Backdrop.Add(Coast.Bluff(5, 7, 5.5)).At(-25, 0, 75);
        coast.Backdrop.Add(Coast.Bluff(6, 4.5, 3)).At(-29.5, 0, 72);
        // The palm shares its x and z with the first bluff and starts at 5.4 to stand on top of
        // it, so move the two together.
        coast.Backdrop.Add(Tropics.Palm(9, 4.5, -1)).At(-25, 5.4, 75);
    }

    private static void AddBuildings(Model m)
    {
        // The offset is half the pier's length, which centres it on x = 0, in front of the camera.
        m.Add(Harbour.Pier(1, length: 17, width: 2.4)).At(-8.5, Deck, -.1);
        m.Add(Harbour.StiltHut(2, OceanColours.AquaPaint, Stilts)).At(TealHut);
        m.Add(Harbour.StiltHut(3, OceanColours.PeachPaint, Stilts)).At(CoralHut);
        m.Add(Harbour.Bunting(TealHut + (1.7, 2.3, 0), CoralHut + (-1.7, 2.3, 0), sag: .7));
        m.Add(Harbour.Lifebuoy).At(TealHut + (1.2, -.3, -2.1));
        m.Add(Resort.Parasol(Coral)).At(-7.6, Sand, 21);
        m.Add(Resort.Lounger(Blue)).Turned(0, 55, 0).At(-7.4, Sand, 19.8);
        m.Add(Resort.Surfboard(Yellow)).Turned(6, 12, -9).At(-.6, Sand, 21);
        m.Add(Resort.BeachBall).At(-7.2, Sand, 18.4);
        m.Add(Resort.Starfish).At(-.4, Sand, 15.3);
        m.Add(Cargo.Crate(1, .72)).Turned(0, 12, 0).Standing(-4.35, Deck, .65);
        // Stands on the first crate: .72 is that crate's size, so change both together.
        m.Add(Cargo.Crate(2, .5)).Turned(0, -15, 0).Standing(-4.3, Deck + .72, .65);
        m.Add(Cargo.Keg).Scaled(.75).Standing(4.3, Deck, .6);
    }

    private static void AddWhatMoves(SceneObject village)
    {
        (Xyz Foot, double Height, double Lean)[] palms =
        [
            ((-7, Sand, 24), 5.6, -2), ((-6.4, Sand, 27), 6.6, .6), ((.4, Sand, 27), 5.6, 1), ((12.4, Sand, 21.5), 5.6, -.8),
            ((6.4, Sand, 29), 7, .9),
        ];
        // A palm's place in the list is also its seed, so inserting one earlier changes the shape
        // of those after it. Add new palms at the end.
        foreach (var (seed, (foot, height, lean)) in palms.Index())
            village.AddModel("Palm", Tropics.Palm(seed, height, lean), Materials.Scenery, foot).SceneObject.Add<Swaying>();

        var dinghy = village.AddModel("Dinghy", Harbour.Dinghy(Blue), Materials.Scenery, at: (2.7, 0, 6.6)).SceneObject;
        dinghy.Transform.EulerAngles = new Vector3(0f, -68f, 0f);
        dinghy.Add(new Swaying { degrees = new Vector3(1.5f, 2f, 4f), travel = Vector3.Up * .03f, seconds = 3f });
        Gull.AddTo(village, (-7, 9, 42), heading: 0f);
        Gull.AddTo(village, (-3, 10, 46), heading: 130f);
    }

    private static void AddPlants(Model m)
    {
        // Seeds and depths are drawn from the model one after another, so an extra draw here
        // alters the plants that follow. The three bands run from bushes at the back, through
        // ferns, to tufts nearest the water.
        m.Each(9, i => m.Add(Tropics.Bush(m.Seed(), m.Between(.9, 1.4), i % 2 == 0 ? Pink : null))
            .At(-6 + i * 2.5, Sand, m.Between(25.5, 27.5)));
        m.Each(6, i => m.Add(Tropics.Fern(m.Seed(), 1.1)).At(-5.5 + i * 3.5, Sand, m.Between(22, 25)));
        m.Each(10, i => m.Add(Tropics.Tuft(m.Seed())).At(-5 + i * 1.7, Sand, m.Between(17.5, 21)));
        m.Add(Coast.Boulder(4, .9)).At(10.2, Sand, 17.5);
    }
}
