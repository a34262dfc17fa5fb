/*
 * Checks rigs and their motion by posing a built figure and reading its bones: grip and aim,
 * planted feet, skin weights, the timing of acts and the flailing of limbs. NewHero builds a fresh
 * hero and Node finds a bone by name; a clip's Sample then poses the figure at a given second,
 * without waiting for frames.
 */
namespace Zandrofex.Tests.Content;

public class RigTests
{
    private const float Tolerance = .02f;

    [Fact]
    public void HandsStayOnTheGunAndTheBarrelFollowsTheAim() => Fresh.Run(() =>
    {
        var hero = NewHero();
        foreach (var (pitch, yaw) in new[] { (0, 0), (-45, -60), (30, 80) })
        {
            HeroModel.Rig.Clip("Aim", Act.Still(HeroStances.Aim.Aimed(pitch, yaw))).Sample(hero, 0f);
            var gun = Node(hero, Bone.WeaponRight);
            Near.Equal(Quaternion.Euler(pitch, yaw, 0f) * Vector3.Forward, gun.Forward, Tolerance);
            // The foregrip is a point in the gun's own space, so it is carried into the world
            // before the left hand is compared with it.
            Near.Equal(gun.TransformPoint(Rifle.Foregrip), Node(hero, Bone.HandLeft).Position, Tolerance);
        }
    });

    [Fact]
    public void APlantedFootDoesNotSlideAtTheGaitsSpeed() => Fresh.Run(() =>
    {
        var (hero, gait) = (NewHero(), HeroClips.Sprint);
        Vector3 AnkleAt(double shareOfContact)
        {
            var seconds = (float)(gait.Seconds * gait.Contact * shareOfContact);
            HeroClips.Run.Sample(hero, seconds);
            // The clip runs on the spot. Adding the distance covered by then gives the ankle's
            // place on the ground, which stays the same while the foot is planted.
            return Node(hero, Bone.FootRight).Position + Vector3.Forward * (float)gait.Speed * seconds;
        }

        Near.Equal(AnkleAt(.3), AnkleAt(.5), Tolerance);
        Assert.Equal(HeroModel.Rig.Physique.Ankle.Y, AnkleAt(.4).Y, tolerance: .015f);
    });

    [Fact]
    public void MirroredLimbsFollowTheBonesOfTheirOwnSide() => Fresh.Run(() =>
    {
        var skin = NewHero().GetInChildren<SkinnedRenderer>()!;
        var mesh = skin.SharedMesh!;
        // Vertices this far out to the side and this low are taken for the hands.
        var hands = mesh.Positions.Index().Where(vertex => MathF.Abs(vertex.Item.X) > .28f && vertex.Item.Y < .6f).ToList();

        Assert.NotEmpty(hands);
        // A vertex holds an index into the skin's bones, not a name, so a mirrored half that kept
        // its source's indices would name the wrong hand.
        Assert.All(hands, vertex =>
            Assert.Equal(vertex.Item.X > 0f ? Bone.HandRight : Bone.HandLeft, skin.Bones[mesh.Bones[vertex.Index]].SceneObject.Name));
    });

    [Fact]
    public void ActsReachEachPoseOnTimeAndCyclesClose()
    {
        static Pose Raised(double y) => Pose.Rest.Move("Lid", 0, y, 0);
        // An act is read by its share of the whole, so seconds are divided by its length: second 3
        // of 4 is read at .75.
        static float Height(Act<Pose> act, double seconds) => MathF.Round(act.At((float)(seconds / act.Seconds))["Lid"].Move.Y, 3);
        // Rises for one second, holds for two and sinks for one: at 3.5 seconds it is halfway from
        // 2 to 1, at 1.5.
        var keyed = Act.From(Raised(0)).To(Raised(2), 1, Pace.Overshoot).Hold(2).To(Raised(1), 1, Pace.Even);
        // Three poses share three seconds, one each, and the last second leads back to the first
        // pose.
        var cycle = Act.Cycle(3, Raised(0), Raised(5), Raised(1));

        Assert.Equal([0f, 2f, 2f, 1.5f, 1f], new[] { 0, 1, 3, 3.5, 4 }.Select(seconds => Height(keyed, seconds)));
        Assert.True(Height(keyed, .6) > 2f);
        Assert.Equal([0f, 5f, 1f, 0f], new[] { 0, 1, 2, 3 }.Select(seconds => Height(cycle, seconds)));
    }

    [Fact]
    public void FlailingSwingsLimbsWithoutAddingUp() => Fresh.Run(() =>
    {
        var henchman = new SceneObject("Henchman");
        var skin = HenchmanModel.AddTo(henchman);
        float Swing(float flail)
        {
            skin.Block.SetFloat("_LegsFlail", flail);
            Frames.Run(5);
            return Quaternion.Angle(Quaternion.Identity, Node(henchman, Bone.ThighLeft).LocalRotation);
        }

        Assert.InRange(Swing(.333f), 30f, 70f);
        // Runs after the strong swing on purpose: were the swings added to the bone, the thigh
        // would not return to rest.
        Assert.InRange(Swing(0f), 0f, .1f);
    });

    private static SceneObject NewHero()
    {
        var hero = new SceneObject("Hero");
        HeroModel.Rig.Build(hero, HeroModel.DressedMesh);
        return hero;
    }

    private static Transform Node(SceneObject root, string bone) => root.Transform.FindDescendant(bone)!;
}
