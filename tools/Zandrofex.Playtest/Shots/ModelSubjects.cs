/*
 * Photographs the hero, the henchman and a selection of ocean scenery on a ModelStand. Local
 * builders assemble each figure, and the stand calls them once for each copy in a row, so they
 * must build a complete figure on whatever empty root they get. Hang attaches loose gear to a bone
 * and so can only run after the body is built.
 */
namespace Zandrofex.Playtest;

/// <summary>Models from all sides and clips frame by frame.</summary>
internal sealed class ModelSubjects : ISubjects
{
    public string Family => "models";

    public IEnumerable<Subject> All => [new("Hero", ShootHero), new("Henchman", ShootHenchman), new("OceanPieces", ShootOceanPieces)];

    private static void ShootHero(Studio studio)
    {
        static void Armed(SceneObject root, bool helmet = true)
        {
            // The helmet is optional, so the same armed figure serves for the armoured and
            // bareheaded rows.
            HeroModel.AddArmoured(root, HeroOutfit.Standard, helmet);
            Hang(root, Bone.WeaponRight, Rifle.Painted(Palette.Orange));
        }

        static void Undressed(SceneObject root)
        {
            // Built straight from the rig with another mesh, so the hair has to be hung on the
            // head separately.
            HeroModel.Rig.Build(root, HeroModel.UndressedMesh);
            Hang(root, Bone.Head, HeroModel.FullHair(HeroOutfit.Standard));
        }

        var stand = new ModelStand(studio);
        // Wrapped in a lambda because a method with an optional parameter does not convert to the
        // one-argument builder that Turned takes.
        stand.Turned("armoured", root => Armed(root), HeroClips.Idle);
        stand.Turned("bareheaded", root => Armed(root, helmet: false), HeroClips.Aiming);
        stand.Turned("undressed", Undressed, HeroClips.Idle);
        stand.Playing(root => Armed(root), HeroClips.Run, HeroClips.Fire);
    }

    private static void ShootHenchman(Studio studio)
    {
        static void Armed(SceneObject root)
        {
            HenchmanModel.AddTo(root);
            // The hat and rifle are separate models, hung on their own bones so that they follow
            // the clip's movement.
            Hang(root, Bone.Helmet, HenchmanModel.Hat(Palette.EnemyAccent));
            Hang(root, Bone.WeaponRight, Rifle.Painted(Palette.Steel));
        }

        var stand = new ModelStand(studio);
        stand.Turned("turned", Armed, HenchmanClips.Idle);
        stand.Playing(Armed, HenchmanClips.Run, HenchmanClips.Shoot);
    }

    private static void ShootOceanPieces(Studio studio)
    {
        var stand = new ModelStand(studio);
        // Each call makes one row and one picture, so pieces are grouped by similar size: Frame
        // fits the whole row, and a much larger neighbour would leave small ones tiny.
        stand.SideBySide("buildings", Harbour.StiltHut(1, OceanColours.AquaPaint), Resort.JuiceBar(1), Resort.LifeguardTower(1),
            Tropics.Palm(1));
        stand.SideBySide("beach", Resort.Parasol(Palette.Coral), Resort.Lounger(Palette.Blue), Resort.Sandcastle,
            Harbour.Dinghy(Palette.Blue), Harbour.Buoy);
        stand.SideBySide("cargo", Cargo.Crate(1), Cargo.FuelBarrel, Cargo.Drum(Palette.Blue), Cargo.Keg,
            Tropics.Bush(1, flowers: Palette.Pink));
    }

    /// <summary>
    /// The bone must exist under the root; the lookup is not checked, so a wrong name fails here
    /// and not later in the picture.
    /// </summary>
    private static void Hang(SceneObject root, string bone, Model model) =>
        root.Transform.FindDescendant(bone)!.SceneObject.AddModel("Gear", model);
}
