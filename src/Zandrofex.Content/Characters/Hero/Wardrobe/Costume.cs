/*
 * Turns one HeroOutfit into the armour pieces that the hero's costume controller takes. Skin makes
 * pieces that replace his whole body mesh, and Worn makes pieces that hang on an attach point; the
 * vest does both. Each piece is built when first read and kept by this Costume, so whoever reads
 * it again gets the same template. Loose makes the copy of a vest or a helmet that flies off when
 * it is lost.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The pieces of one outfit, as templates for the hero to wear and to lose.</summary>
public sealed class Costume(HeroOutfit outfit)
{
    /// <summary>
    /// How long a lost piece lies about before it is recycled.
    /// </summary>
    private const float LyingSeconds = 4f;

    public ArmourPiece Naked => field ??= Skin("Underwear", HeroModel.Undressed(outfit));

    /// <summary>His shorts are part of his skin; the slot is filled so that no other outfit's stay on.</summary>
    public ArmourPiece Pants => field ??= Template.Of(new ArmourPiece(), "Shorts");

    /// <summary>
    /// Carries the clothed body as well as the vest, so shirt and trousers come with the vest, and
    /// without it he is back in his underwear mesh.
    /// </summary>
    public ArmourPiece Kevlar => field ??= Worn("Vest", outfit.Armour(outfit), HeroAttachPointId.Chest, (piece, mesh) =>
    {
        (piece.heroMesh, piece.material) = (HeroModel.Rig.Skin(HeroModel.Dressed(outfit), "Hero"), Materials.Inked);
        // Made from the very mesh he wore, so the lost piece looks like the one that vanished.
        piece.flyOffEffect = Loose(mesh);
    });

    /// <summary>
    /// The headgear names the hair that fits under it, since a hat and a closed helmet leave
    /// different parts of it showing.
    /// </summary>
    public ArmourPiece Helmet => field ??= Worn("Hard hat", outfit.Headgear(outfit), HeroAttachPointId.Helmet, (piece, mesh) =>
        (piece.wigId, piece.flyOffEffect) = (outfit.Wig, Loose(mesh)));

    /// <summary>The whole of him in gold and chrome, which shots ring off.</summary>
    public ArmourPiece Robo => field ??=
        Skin("Robot suit", Plated, piece => (piece.wigId, piece.impactEffect) = (WigId.HelmetWig, Fx.Sparks.SceneObject));

    /// <summary>
    /// Hair gets no finishing step here or below, and so has no fly-off effect.
    /// </summary>
    public ArmourPiece FullWig => field ??= Worn("Full hair", HeroModel.FullHair(outfit), HeroAttachPointId.Head);

    public ArmourPiece HelmetWig => field ??= Worn("Flattened hair", HeroModel.HelmetHair(outfit), HeroAttachPointId.Head);

    public ArmourPiece HatWig => field ??= Worn("Forelock", HeroModel.HatHair(outfit, tail: false), HeroAttachPointId.Head);

    public ArmourPiece HatWigAlt => field ??= Worn("Ponytail", HeroModel.HatHair(outfit, tail: true), HeroAttachPointId.Head);

    /// <summary>The hero standing still in all of it, for menus.</summary>
    public Model Mannequin => Model.Of(m =>
    {
        // Nothing is attached to bones here, so each part is moved to the rest position of its
        // own.
        m.Add(HeroModel.Dressed(outfit));
        m.Add(outfit.Armour(outfit)).At(HeroModel.Rig[Bone.Chest]);
        m.Add(HeroModel.HelmetHair(outfit)).At(HeroModel.Rig[Bone.Head]);
        m.Add(outfit.Headgear(outfit)).At(HeroModel.Rig[Bone.Helmet]);
    });

    /// <summary>
    /// Recolours a copy and leaves the outfit as it was. It calls Vest and Helmet directly rather
    /// than the outfit's Armour and Headgear, so the robot suit has the same shape under any
    /// costume.
    /// </summary>
    private Model Plated => Model.Of(m =>
    {
        var plate = outfit with
        {
            Shirt = Palette.Silver,
            Trousers = Palette.Silver,
            Boots = Palette.Gold,
            Vest = Palette.Gold,
            Helmet = Palette.Gold,
            Trim = Palette.Red,
        };
        m.Add(HeroModel.Dressed(plate));
        // Scaled before it is moved, so it grows about the chest node and does not drift. On ties
        // it to the bone, because the suit becomes a single skinned mesh.
        m.Add(HeroModel.Vest(plate)).Scaled(1.12).At(HeroModel.Rig[Bone.Chest]).On(Bone.Chest);
        m.Add(HeroModel.Helmet(plate)).At(HeroModel.Rig[Bone.Helmet]).On(Bone.Helmet);
    });

    private static ArmourPiece Skin(string name, Model body, Action<ArmourPiece>? finish = null) => Template.Build(name, root =>
    {
        var piece = root.Add(new ArmourPiece { heroMesh = HeroModel.Rig.Skin(body, name), material = Materials.Inked });
        finish?.Invoke(piece);
        return piece;
    });

    /// <summary>
    /// The mesh is made once and handed to the finishing step too, so that a lost copy can share
    /// it.
    /// </summary>
    private static ArmourPiece Worn(string name, Model model, HeroAttachPointId point, Action<ArmourPiece, Mesh>? finish = null) =>
        Template.Build(name, root =>
        {
            var mesh = model.ToMesh(name);
            var piece = root.Add(new ArmourPiece { attachPoint = point, flyFromSpawnPoint = point, renderers = [root.AddMesh(mesh)] });
            finish?.Invoke(piece, mesh);
            return piece;
        });

    private static SceneObject Loose(Mesh mesh) => Template.Build($"Lost {mesh.Name}", root =>
    {
        root.Layer = Layers.IndexOf(LayerRules.Debris);
        root.Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = Materials.Inked });
        // Smaller than the mesh's bounds, so a rounded piece comes to rest on its shape rather
        // than on the empty corners of its box.
        root.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size * .85f });
        root.Add(new Body { mass = 3f, bounciness = .45f, angularDrag = .6f });
        root.Add(new RecycleObject { recycleWhen = RecycleWhen.Longest, onTimeout = true, timeout = LyingSeconds });
    });
}
