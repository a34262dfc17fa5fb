/*
 * Wraps one animated figure so that a caller can run, turn, animate or throw it. Hero and Henchman
 * are the only ways to make one, and each builds the body first, because the constructor hangs the
 * gun on one of its bones. RunTo and TurnTo are iterators, which do nothing until they are
 * stepped, once a frame, and both turn the root through TurnTowards. Fling gives the root a
 * collider and a Body, after which physics moves it, so it belongs at the end of a figure's part.
 */
namespace Zandrofex.Content.Stages;

/// <summary>A figure with a rifle in the <see cref="Showcase"/>, which does as it is told.</summary>
internal sealed class ShowcaseActor
{
    private const float FadeSeconds = 0.12f;
    /// <summary>
    /// At this rate a half turn takes .36 s.
    /// </summary>
    private const float DegreesPerSecond = 500f;

    private readonly Animator animator;

    private ShowcaseActor(SceneObject root, Mesh gun, params AnimationClip[] clips)
    {
        Root = root;
        // The flash is added to the gun, and the gun to the hand's bone, so it follows the
        // animation.
        Muzzle = ShowcaseEffects.AddMuzzleFlash(Node(Bone.WeaponRight).AddMesh(gun).SceneObject);
        animator = root.Add(new Animator { controller = AnimatorController.Of(clips) });
    }

    public SceneObject Root { get; }

    public ParticleSystem Muzzle { get; }

    /// <summary>
    /// Looked up anew on each read, so it gives where the chest is in the current pose.
    /// </summary>
    public Vector3 Chest => Node(Bone.Chest).Transform.Position;

    /// <summary>
    /// Made once and shared by all henchmen.
    /// </summary>
    private static Mesh HenchmanRifle => field ??= Rifle.Painted(Palette.Steel).ToMesh("Rifle");

    public static ShowcaseActor Hero(SceneObject parent)
    {
        var root = parent.AddChild("Hero");
        HeroModel.AddArmoured(root, HeroOutfit.Standard);
        var rifle = Rifle.Painted(Palette.Orange).ToMesh("Rifle");
        return new ShowcaseActor(root, rifle, HeroClips.Run, HeroClips.Idle, HeroClips.Aiming, HeroClips.Fire);
    }

    public static ShowcaseActor Henchman(SceneObject parent, Xyz at, bool hat)
    {
        var root = parent.AddChild("Henchman", at);
        // Faces the camera's side, turned a little towards the middle: at x = 5 the yaw is 190, at
        // x = -5 it is 170.
        root.Transform.EulerAngles = new Vector3(0f, 180f + at.X * 2f, 0f);
        HenchmanModel.AddTo(root);
        var henchman = new ShowcaseActor(root, HenchmanRifle, HenchmanClips.Idle, HenchmanClips.Run, HenchmanClips.Shoot, HenchmanClips.Fly);
        if (hat)
            henchman.Node(Bone.Helmet).AddMesh(HenchmanModel.HatMesh);
        return henchman;
    }

    public void Play(AnimationClip clip, float fadeSeconds = FadeSeconds) => animator.CrossFadeSeconds(clip, fadeSeconds, 0, 0f);

    /// <summary>
    /// MoveTowards stops exactly on the place, which ends the loop. The run clip goes on after
    /// that, so the caller has to play the next one. The place should be at the figure's own
    /// height, or the figure tilts towards it.
    /// </summary>
    public IEnumerator<Wait> RunTo(Vector3 place, AnimationClip run, Gait gait)
    {
        animator.CrossFadeSeconds(run, FadeSeconds);
        while (Root.Transform.Position != place)
        {
            TurnTowards(Quaternion.LookRotation(place - Root.Transform.Position));
            Root.Transform.Position = Vector3.MoveTowards(Root.Transform.Position, place, (float)gait.Speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> TurnTo(float yaw, AnimationClip clip)
    {
        Play(clip);
        while (!TurnTowards(Quaternion.Euler(0f, yaw, 0f)))
            yield return Wait.Frame;
    }

    /// <summary>Throws him, and his hat after him.</summary>
    public void Fling(Vector3 velocity)
    {
        Play(HenchmanClips.Fly, fadeSeconds: .05f);
        // Bareheaded henchmen have no such node and skip this.
        if (Root.Transform.FindDescendant(HenchmanModel.HatMesh.Name) is { } hat)
        {
            // The hat leaves the figure before it is thrown, or it would be carried along by the
            // root as well as by its own body.
            hat.SetParent(Root.Transform.Parent);
            Throw(hat.SceneObject, new Xyz(.5, .24, .5), velocity + Vector3.Up * 2.5f);
        }

        Throw(Root, new Xyz(.7, 1.7, .45), velocity);
    }

    private static void Throw(SceneObject thing, Vector3 size, Vector3 velocity)
    {
        // Raising the centre by half the height puts the bottom of the box at the object's origin,
        // the feet. Mass goes by height: 50 * 1.7 = 85 for a henchman, 12 for his hat. The spin
        // about Z is opposite in sign to the sideways speed, so he topples the way he flies.
        thing.Add(new BoxCollider { Size = size, Centre = Vector3.Up * size.Y / 2f });
        var body = thing.Add(new Body { mass = 50f * size.Y });
        (body.Velocity, body.AngularVelocity) = (velocity, new Vector3(1f, 0f, -velocity.X));
    }

    private bool TurnTowards(Quaternion heading)
    {
        // RotateTowards does not overshoot, so the heading is met exactly and true tells TurnTo to
        // stop. RunTo ignores the result and turns while it moves.
        var turned = Quaternion.RotateTowards(Root.Transform.Rotation, heading, DegreesPerSecond * Time.Delta);
        Root.Transform.Rotation = turned;
        return turned == heading;
    }

    /// <summary>
    /// The bone has to exist already, since a missing one fails here with a null reference.
    /// </summary>
    private SceneObject Node(string bone) => Root.Transform.FindDescendant(bone)!.SceneObject;
}
