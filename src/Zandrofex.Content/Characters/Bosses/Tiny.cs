/*
 * Builds the templates of the tank and of his two turrets, HipGun and EggMortar, each once. Tank
 * adds hull, heart and limbs to an EnemyFrame, then gives it clips and the components that their
 * events call. Pose is the heart of the movement: it turns three functions of time, for lunge,
 * rearing and gape, into tracks for neck, piston, head and jaw. The node names and the shoulder
 * position are shared by AddLimbs and Pose, so both must change together.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The dinosaur tank, whose neck shoots out to bite, and the guns that come out of him.</summary>
[OfWorld(World.Jungle)]
public static class Tiny
{
    private const string Neck = "Neck";
    private const string Piston = "Piston";
    private const string Head = "Head";
    private const string Jaw = "Jaw";
    private const string Tail = "Tail";
    /// <summary>
    /// The hull is turned by this much, and Pose turns Prey back by the same amount to bring it
    /// into the model's space.
    /// </summary>
    private const float Heading = 248f;
    /// <summary>
    /// How far the head sits from the shoulders at rest, in metres, since the piston is one metre
    /// long before scaling.
    /// </summary>
    private const float RestingReach = .8f;

    // The moments of an attack: he rears and roars, lunges, snaps, and draws back.
    private const float Roar = .5f, Warning = 1.1f, Lunge = 2.4f, Snap = 2.85f, Withdrawal = 3.4f, AttackSeconds = 4.3f;

    /// <summary>
    /// Both the place of the neck node and the point from which Pose measures the way to the prey.
    /// </summary>
    private static readonly Xyz Shoulders = (0, 4.5, 1.1);

    /// <summary>Where his head comes to, just short of the hero's cover, measured from his tracks.</summary>
    private static readonly Xyz Prey = (-3.6, 2.7, -11.6);

    public static Enemy Tank => field ??= Template.Build(nameof(Tiny), root =>
    {
        var frame = new EnemyFrame(root, health: 60f, coins: 40);
        var enemy = frame.Enemy;
        // The hull goes in first, which makes it shootables[0] on the next line. There it is set
        // to take .3 of the damage, so a shot worth 10 does 3.
        frame.AddHull(TinyModel.Body, Heading, centre: (0, 1.8, 0), size: (3.2, 3.6, 4.4));
        (enemy.shootables[0].damageMultiplier, enemy.shootables[0].isTarget) = (.3f, false);
        frame.BlowUp(Fx.BigExplosion, at: (0, 4.4, -2.5), Callouts.TankKill);
        var heart = AddHeart(frame);
        var head = AddLimbs(frame);
        // Must follow AddHeart, so that the target added there is covered too.
        Array.ForEach(enemy.shootables, part => part.immuneToScreenExplosions = true);
        var professor = frame.Model.AddModel("Professor", TinyModel.Professor, at: (-.5, 4.5, -.7)).SceneObject;
        professor.Transform.LocalEulerAngles = Vector3.Up * -50f;
        professor.Add(new Swaying { degrees = new Vector3(4f, 12f, 8f), seconds = 1.3f });
        // Professor and heart both go when he dies.
        root.Add(new DeathAssetSwap { health = enemy.health, aliveObjects = [professor, heart] });

        frame.Animate(Clips);
        frame.AddMotor(EngineSounds.Truck).Volume = .15f;
        (enemy.blinkout, enemy.noHatAttackInterval) = (null, new(3f, 5f));
        (enemy.spawn, enemy.death) = (EnemySounds.BossRoar, EnemySounds.BossHurt);
        (enemy.health.enableMaxDamage, enemy.health.maxDamagePerImpact) = (true, 8f);

        // A child of the head, so the warning and the bite travel with the lunge.
        var jaws = head.AddChild("Jaws", new Xyz(0, -.2, 2.4)).Transform;
        enemy.Animator.SceneObject.Add(new BiteWarning { jaws = jaws, health = enemy.health });
        // Added beside the animator, like BiteWarning, because the clips call the methods of both
        // by name.
        enemy.Animator.SceneObject.Add(new Tankasaurus
        {
            health = enemy.health, biteTransform = jaws, biteEffect = Chomp.SceneObject,
            explosionNodes = [head.Transform, frame.Model.Bone(Neck).Transform, frame.Model.Bone(Tail).Transform],
            explosionPrefab = Fx.Explosion.SceneObject, randomOffset = 1.2f,
        });
        return enemy;
    });

    /// <summary>
    /// He waits between 2 seconds and this patience before an attack, so up to 6 here and up to 7
    /// for the mortar.
    /// </summary>
    public static Enemy HipGun => field ??= Turret(nameof(HipGun), Callouts.BossDamage[0], patience: 6f,
        new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 5, DangerShare = .25f, Sound = WeaponSounds.HeavyGun },
        m => m.Rod(Gunmetal, (.2, .6, .4), (.2, .6, 1.4), .11).Mirrored());

    public static Enemy EggMortar => field ??= Turret(nameof(EggMortar), Callouts.BossDamage[1], patience: 7f, HenchmanKinds.Lobber.Gunnery!,
        m => m.Lathe(Gunmetal, 8, (.3, 0), (.3, .9), (.42, 1.1), (.25, 1.1)).Turned(40, 0, 0).At(0, .8, .1));

    private static EffectDefinition Chomp => field ??=
        new Recipe((Particles.Spark, 20), (Particles.Dust, 8)) { Sound = ImpactSounds.MetalCrash, Shake = (.2f, .4f) }.Build();

    private static EnemySpawnParameters Clips
    {
        get
        {
            var clips = MachineFrame.Cruising(from: (MachineFrame.Offstage, 0, 0), 3.4, lean: (0, 0, -6), rock: (0, 0, .5), swing: (.2, .03, 0));
            // The resting pose, with the jaw open by 10 degrees. Spawning, idling and biting start
            // and end on it, so he does not jump between clips.
            Pose(clips.defaultPosition!, _ => 0f, _ => 0f, _ => 10f);
            Pose(clips.spawnAnimation!, _ => 0f, t => Ramp(t, 1.6f, 2.2f) - Ramp(t, 3f, 3.4f), t => 10f + 35f * (Ramp(t, 1.8f, 2.2f) - Ramp(t, 3f, 3.4f)));
            // One breath fills the whole loop, so its end meets its start.
            var breath = MathF.Tau / clips.idleLoopAnimation!.Length;
            Pose(clips.idleLoopAnimation, _ => 0f, t => .08f * MathF.Sin(t * breath), t => 10f + 6f * MathF.Sin(t * breath));
            (clips.attackAnimation, clips.deathAnimation) = (Biting, Dying);
            return clips;
        }
    }

    /// <summary>
    /// He rears by .5 with his jaw wide, is marked from 1.1, lunges at 2.4 and reaches the prey at
    /// 2.85. The jaw shuts in the last tenth of a second before that, so it closes on arrival.
    /// WarnOfBite is given 1.75 seconds, the time left until the snap.
    /// </summary>
    private static AnimationClip Biting => Pose(new AnimationClip("Bite", AttackSeconds),
            lunge: t => Ramp(t, Lunge, Snap) - Ramp(t, Withdrawal, AttackSeconds),
            rearing: t => Ramp(t, 0f, Roar) - Ramp(t, Lunge - .2f, Lunge + .2f),
            gape: t => 10f + (36f + 3f * MathF.Sin(t * 40f)) * (Ramp(t, .1f, Roar) - Ramp(t, Snap - .1f, Snap)))
        .Event(.1f, nameof(EnemyAnimator.PlayVoiceSound), EnemySounds.BossRoar)
        .Event(Warning, nameof(BiteWarning.WarnOfBite), Snap - Warning)
        .Event(Warning, nameof(Tankasaurus.PrepareShot), 0)
        .Event(Snap, nameof(Tankasaurus.Bite))
        .Event(Snap + .05f, nameof(BiteWarning.EndWarning));

    private static AnimationClip Dying
    {
        get
        {
            // The wreck is put away when the clip ends.
            const float WreckSeconds = 120f;
            // Rearing goes up to 1, then down to -1.6, below its usual range. The neck's pitch
            // thus goes from -30 to -44 and on to -7.6, so he rears once more and then droops.
            // After 1.8 seconds the pose stays as it is.
            var clip = Pose(new AnimationClip("Dying", WreckSeconds), _ => 0f,
                t => Ramp(t, 0f, .4f) - 2.6f * Ramp(t, 1.1f, 1.8f), t => 10f + 30f * Ramp(t, 0f, .4f));
            foreach (var time in (float[])[.2f, .5f, .8f, 1.2f, 1.7f])
                clip.Event(time, nameof(Tankasaurus.Explosion));
            return clip;
        }
    }

    /// <summary>
    /// Zero up to from, one after to, and smooth in between. Callers subtract a later ramp from an
    /// earlier one to get a pulse that rises, holds and falls.
    /// </summary>
    private static float Ramp(float time, float from, float to) => MathF.SmoothStep(0f, 1f, MathF.InverseLerp(from, to, time));

    /// <summary>Moves the neck by how far he has lunged and reared, each from 0 to 1, and the jaw by its degrees.</summary>
    private static AnimationClip Pose(AnimationClip clip, Func<float, float> lunge, Func<float, float> rearing, Func<float, float> gape)
    {
        // Turns the prey back by the heading and measures it from the shoulders, since the neck's
        // tracks work in the model's space.
        var toPrey = Quaternion.Euler(0f, -Heading, 0f) * Prey.Vector - Shoulders.Vector;
        var aimed = Quaternion.LookRotation(toPrey);
        float Reach(float time) => float.Lerp(RestingReach, toPrey.Length(), lunge(time));
        // The square root makes the neck turn ahead of its reach: at a lunge of .25 it is already
        // half way round. Max keeps a value just below zero from giving NaN. Piston and head share
        // one reach, so the head stays on the end of the rod.
        return clip
            .Rotation(Neck, time => Quaternion.Slerp(Quaternion.Euler(-30f - 14f * rearing(time), -12f, 0f), aimed, MathF.Sqrt(MathF.Max(lunge(time), 0f))))
            .Scale(Piston, time => new Vector3(1f, 1f, Reach(time)))
            .Position(Head, time => new Vector3(0f, 0f, Reach(time)))
            .Rotation(Head, time => Vector3.Lerp(new Vector3(36f - 14f * rearing(time), 0f, 0f), new Vector3(-14f, 22f, 0f), lunge(time)))
            .Rotation(Jaw, time => Vector3.Right * gape(time));
    }

    private static SceneObject AddHeart(EnemyFrame frame)
    {
        // Only the socket may be swapped at his death, for a swap would also show the weak point when he arrives.
        var socket = frame.Model.AddChild("Socket");
        var heart = socket.AddModel(BossOrder.WeakPoint, Model.Of(m =>
        {
            // With the heading of 248 this makes a full 360, so the bullseye faces -Z again.
            m.Add(Structures.BullseyeModel).Scaled(1.5).Turned(0, 112, 0);
            m.Add(Ruins.Crystals(1, 1.5)).Turned(0, 112, 0).At(.15, .4, 0);
        }), at: (-2.1, 2.7, .9));
        frame.AddTarget(heart.SceneObject, new SphereCollider { Radius = .95f }, VictomType.Vehicle, ImpactEffects.Head);
        frame.Show(heart);
        return socket;
    }

    private static SceneObject AddLimbs(EnemyFrame frame)
    {
        // Adds a model and also passes it to frame.Show, which a plain AddModel would leave out.
        SceneObject Part(SceneObject parent, string name, Model model, Xyz at = default)
        {
            var part = parent.AddModel(name, model, at: at);
            frame.Show(part);
            return part.SceneObject;
        }

        Part(frame.Model, Tail, TinyModel.Tail, (0, 2.2, -2.3)).Add(new Swaying { degrees = new Vector3(4f, 16f, 0f), seconds = 1.4f });
        var neck = frame.Model.AddChild(Neck, Shoulders);
        // Piston and head both hang from the neck. Under the piston the head would be stretched
        // with it.
        Part(neck, Piston, TinyModel.Piston);
        var head = Part(neck, Head, TinyModel.Skull);
        Part(head, Jaw, TinyModel.Jaw, (0, -.25, 0));
        return head;
    }

    /// <summary>
    /// Builds what both guns share; only the barrels, gunnery, callout and patience differ.
    /// </summary>
    private static Enemy Turret(string name, Callout award, float patience, Gunnery gunnery, Action<Model> addBarrels) => Template.Build(name, root =>
    {
        var frame = new EnemyFrame(root, health: 16f, coins: 6);
        frame.AddHull(Model.Of(m =>
        {
            m.Blob(Yellow, 1.3, 1.5, 1.3, sides: 10).Banded(Red, -.15, .15).Smoothed().Glowing().At(0, .6, 0);
            addBarrels(m);
        }), heading: 205f, centre: (0, .6, 0), size: (1.4, 1.4, 1.4));
        frame.BlowUp(Fx.Explosion, at: (0, .8, 0), award);
        frame.Arm(gunnery, EnemyFrame.AddMuzzle(frame.Model, (0, .9, 1.3)));
        var clips = MachineFrame.Cruising(from: (0, -1, 1.2), .8, lean: (0, 120, 0), rock: (0, 8, 0), swing: default);
        // Cruising brings no shot of its own here, so the event is hung on its attack clip before
        // the frame takes the clips.
        clips.attackAnimation!.Event(HenchmanMoves.AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0);
        frame.Animate(clips);
        frame.Enemy.noHatAttackInterval = new(2f, patience);
        root.Add(new TinysTurret { enemy = frame.Enemy });
        return frame.Enemy;
    });
}
