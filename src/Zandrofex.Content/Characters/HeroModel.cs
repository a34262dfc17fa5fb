/*
 * Holds the hero's rig and builds the body skinned to it, dressed or stripped to his underwear.
 * Dressed and Undressed compose a Model from shared helpers, each piece tied to a bone with On,
 * and Rig.Skin turns the result into a mesh. The meshes in the standard outfit are made once and
 * kept, while AddArmoured makes a new skin for the given outfit and hangs hair, vest and helmet on
 * the built nodes. Positions come from Rig.Physique wherever a limb must meet its joint.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The hero's looks: all chin, quiff and confidence. He is 1.7 m tall, faces +Z and stands on the origin.</summary>
public static partial class HeroModel
{
    public const string Scarf = "Scarf";
    public const string ScarfTip = "ScarfTip";
    public const string Brows = "Brows";

    /// <summary>
    /// Joint positions are given in body space, not relative to the parent: ScarfTip lies .22
    /// behind Scarf. A parent is named by its string, so Scarf is listed before the tip that hangs
    /// on it.
    /// </summary>
    public static HumanoidRig Rig { get; } = new(
        new Physique(),
        new Joint(Scarf, Bone.Chest, (0, 1.22, -.17)),
        new Joint(ScarfTip, Scarf, (0, 1.22, -.39)),
        new Joint(Brows, Bone.Head, (0, 1.51, .2)));

    /// <summary>In shirt and trousers. Hair, vest and helmet are separate, to be hung on his nodes.</summary>
    public static Mesh DressedMesh => field ??= Rig.Skin(Dressed(HeroOutfit.Standard), "Hero");

    /// <summary>What is left of his dignity once the last armour has gone.</summary>
    public static Mesh UndressedMesh => field ??= Rig.Skin(Undressed(HeroOutfit.Standard), "Hero undressed");

    private static Physique Build => Rig.Physique;

    /// <summary>Builds the rig and skin below <paramref name="root"/>, with his armour on, for where he is only looked at.</summary>
    public static SkinnedRenderer AddArmoured(SceneObject root, HeroOutfit outfit, bool helmet = true)
    {
        // The rig has to be built first, since the nodes looked up below are created by it.
        var skin = Rig.Build(root, Rig.Skin(Dressed(outfit), "Hero"));
        SceneObject Node(string bone) => root.Transform.FindDescendant(bone)!.SceneObject;
        Node(Bone.Chest).AddModel("Vest", Vest(outfit));
        // A helmet needs the flattened hair, as the dome and quiff of FullHair would stick out
        // through the shell.
        Node(Bone.Head).AddModel("Hair", helmet ? HelmetHair(outfit) : FullHair(outfit));
        if (helmet)
            Node(Bone.Helmet).AddModel("Hard hat", Helmet(outfit));
        return skin;
    }

    /// <summary>
    /// Arms, legs and boots are modelled for the right side only. The closing Mirrored makes the
    /// left side, so a piece that belongs on one side must stay out of that group.
    /// </summary>
    public static Model Dressed(HeroOutfit outfit) => Model.Of(m =>
    {
        AddHead(m, outfit);
        AddScarf(m, outfit);
        Torso(m, outfit.Shirt);
        m.Group(() =>
        {
            Pelvis(m, outfit.Trousers);
            // The belt is wider than the pelvis beneath, .39 against .36 near the top, to lie over
            // the trousers.
            m.Stack(Leather, .5, (.74, .4, .3), (.815, .39, .29));
            m.Box(Gold, .11, .09, .03, .012).At(0, .777, .15);
            m.Box(Leather.Shaded(1.3f), .09, .12, .07, .015).Turned(0, -30, 0).At(.15, .74, -.14).Mirrored();
        }).On(Bone.Hip);
        m.Group(() =>
        {
            AddArm(m);
            // The sleeve covers the first 30% of the upper arm and, at .103 against .09, is thick
            // enough to hide the skin that AddArm put there.
            m.Limb(outfit.Shirt, Build.Shoulder, Xyz.Lerp(Build.Shoulder, Build.Elbow, .3f), .103, .104).Smoothed().On(Bone.ShoulderRight);
            m.Limb(outfit.Trousers, Build.Thigh, Build.Knee, .112, .098).Smoothed().On(Bone.ThighRight);
            m.Box(outfit.Trousers.Shaded(1.25f), .05, .13, .12, .015).At(.22, .53, 0).On(Bone.ThighRight);
            m.Limb(outfit.Trousers, Build.Knee, Build.Ankle + (0, .15, 0), .094, .092).Smoothed().On(Bone.KneeRight);
            m.Blob(outfit.Trim, .13, .14, .08).At(Build.Knee + (0, -.01, .075)).Smoothed().On(Bone.KneeRight);
            AddBoot(m, outfit);
        }).Mirrored();
    });

    public static Model Undressed(HeroOutfit outfit) => Model.Of(m =>
    {
        AddHead(m, outfit);
        AddScarf(m, outfit);
        Torso(m, Skin);
        // Three hairs at x of -.025, 0 and .025, rolled by 30, 0 and -30 degrees to fan out.
        m.Each(3, i => m.Cone(outfit.Hair, .009, .07, sides: 3).Turned(40, 0, (1 - i) * 30).At((i - 1) * .025, 1.03, .155)).On(Bone.Chest);
        Pelvis(m, White).On(Bone.Hip);
        m.Stack(Red, .5, (.77, .385, .285), (.815, .375, .275)).On(Bone.Hip);
        m.Group(() =>
        {
            AddArm(m);
            m.Limb(Skin, Build.Thigh, Build.Knee, .085, .07).Smoothed().On(Bone.ThighRight);
            // The leg of the shorts is made around the origin, so that turning a spot by i * 45
            // degrees carries it around the cloth. Moving the group to the thigh has to come
            // afterwards. Even spots sit at -.125 and odd ones at -.05, giving two staggered rows
            // of four.
            m.Group(() =>
            {
                m.Lathe(White, 8, (.122, -.17), (.115, .02));
                m.Each(8, i => m.Spot(Red, .055, .055).At(0, i % 2 == 0 ? -.125 : -.05, .115).Turned(0, i * 45, 0));
            }).At(Build.Thigh).On(Bone.ThighRight);
            m.Limb(Skin, Build.Knee, Build.Ankle + (0, .1, 0), .068, .055).Smoothed().On(Bone.KneeRight);
            AddBoot(m, outfit);
        }).Mirrored();
    });

    /// <summary>
    /// Binds itself to the chest, unlike Pelvis, which leaves On to the caller or to the group
    /// around it.
    /// </summary>
    private static Piece Torso(Model m, Colour colour) =>
        m.Stack(colour, .55, (.74, .3, .22), (.84, .35, .26), (1.02, .49, .32), (1.14, .52, .31), (1.22, .34, .22)).Smoothed().On(Bone.Chest);

    private static Piece Pelvis(Model m, Colour colour) => m.Stack(colour, .5, (.59, .22, .17), (.66, .38, .27), (.8, .36, .26)).Smoothed();

    private static void AddArm(Model m)
    {
        // Measures along the forearm, 0 at the elbow and 1 at the hand. The tube starts at -.2,
        // behind the elbow, so that it overlaps the upper arm and no gap opens when the arm bends.
        Xyz Forearm(float t) => Xyz.Lerp(Build.Elbow, Build.Hand, t);
        m.Limb(Skin, Build.Shoulder, Build.Elbow, .09, .074).Smoothed().On(Bone.ShoulderRight);
        m.Tube(Skin, 8, (Forearm(-.2f), .04), (Forearm(0f), .074), (Forearm(.3f), .088), (Forearm(.75f), .064)).Smoothed()
            .On(Bone.ElbowRight);
        // The cuff starts at .088, where the forearm has narrowed to about .073, so the glove
        // stands clear of the skin.
        m.Tube(Leather, 8, (Forearm(.58f), .088), (Forearm(.85f), .07)).On(Bone.ElbowRight);
        m.Group(() =>
        {
            m.Box(Leather, .135, .15, .145, .04).Smoothed();
            m.Box(Skin, .115, .13, .06, .025).At(-.012, 0, .066).Smoothed();
            m.Limb(Skin, (-.05, .05, -.01), (-.055, .062, .055), .03, .027, sides: 5).Smoothed();
        }).At(Build.Hand).On(Bone.HandRight);
    }

    private static void AddBoot(Model m, HeroOutfit outfit)
    {
        // The shaft follows the knee bone and the shoe below follows the foot, so the boot can
        // bend at the ankle. Their overlap between .08 and .18 covers the joint.
        m.Lathe(outfit.Boots, 8, (.08, .1), (.086, .2), (.104, .205), (.108, .26)).Banded(Cream, .2, .26).At(Build.Ankle.X, 0, 0)
            .On(Bone.KneeRight);
        m.Group(() =>
        {
            m.Stack(outfit.Boots, .55, (.035, .185, .32, .055), (.105, .18, .31, .055), (.145, .15, .22, .025), (.18, .13, .14, 0))
                .Smoothed(50);
            m.Stack(Cream, .5, (0, .19, .33, .055), (.04, .2, .34, .055));
        }).At(Build.Ankle.X, 0, 0).On(Bone.FootRight);
    }

    private static void AddScarf(Model m, HeroOutfit outfit)
    {
        m.Torus(outfit.Trim, .145, .1, sides: 10).Turned(10, 0, 0).At(0, 1.205, 0).Smoothed().On(Bone.Chest);
        m.Ball(outfit.Trim, .055, sides: 6).At(Rig[Scarf]).On(Bone.Chest);
        // This length reaches .24 back from its joint, .02 past ScarfTip, so the two lengths still
        // overlap when the tip swings. Reading the positions from Rig keeps cloth and joints
        // together if a joint is moved.
        m.Profile(outfit.Trim, .035, .012, (0, .03), (-.24, .055), (-.24, -.055), (0, -.03)).At(Rig[Scarf]).On(Scarf);
        m.Profile(outfit.Trim.Shaded(.88f), .03, .01, (0, .02), (-.17, -.04), (-.25, -.15), (-.12, -.12), (0, -.03)).Turned(0, 18, 0)
            .At(Rig[Scarf]).On(Scarf);
        m.Profile(outfit.Trim, .035, .012, (0, .055), (-.22, .06), (-.15, 0), (-.21, -.06), (0, -.055)).At(Rig[ScarfTip]).On(ScarfTip);
    }
}
