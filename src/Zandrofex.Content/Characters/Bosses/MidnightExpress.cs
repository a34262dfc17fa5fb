/*
 * Assembles the train as one cached template: four cars with box colliders, an engine that can
 * move by itself, a reactor with the train's health, and two missile launchers. TrainBoss receives
 * the parts and the clips, and the clips drive the rest, turning launchers, sliding shutters and
 * switching the weak point on. They find their targets by node name and call TrainBoss with a
 * launcher's index, so the names, the indices and the order of Launchers must agree across the Add
 * methods and the clips.
 */
using static Zandrofex.Content.Characters.MidnightExpressModels;

namespace Zandrofex.Content.Characters;

/// <summary>Conductor Sleet's armoured train. Its origin is on the ground under the reactor, and its engine can be uncoupled.</summary>
[OfWorld(World.Alpine)]
public static class MidnightExpress
{
    /// <summary>Where the cars are. The missile car is as far behind the reactor as the train surges to fire.</summary>
    public const double Tail = -30, Missiles = -20, Troops = -10, Reactor = 0, Cab = 11;

    /// <summary>
    /// The engine's node is created under this name, so a search for the engine must use it too.
    /// </summary>
    public const string EngineNode = "Locomotive";

    private const string WeakPoint = BossOrder.WeakPoint;
    /// <summary>
    /// A volley must outlast its last launcher, which is level again at 4.3 seconds.
    /// </summary>
    private const float VolleySeconds = 5.5f, OpenSeconds = 6f;
    /// <summary>
    /// The position here is the launcher's index: AddLauncher stores it as weaponIndex, and the
    /// volley's events pass it on.
    /// </summary>
    private static readonly string[] Launchers = ["Front launcher", "Rear launcher"];

    public static TrainBoss Train => field ??= Template.Build(nameof(MidnightExpress), root =>
    {
        root.Add(new TargetPositionBlender { relativeToStartPosition = true });
        (Model Model, double X)[] cars = [(GunCar, Tail), (MissileCar, Missiles), (TroopCar, Troops), (ReactorCar, Reactor)];
        // The cars stand 10 apart and are 9.5 long, which leaves a gap of .5 that the coupling bar
        // of each car bridges.
        foreach (var (model, x) in cars)
        {
            root.AddModel("Car", model, at: (x, 0, 0)).SceneObject
                .Add(new BoxCollider { Size = new Xyz(CarLength, Deck, 2.8), Centre = new Xyz(0, Deck / 2, 0) });
        }

        AddEngine(root);
        var (core, health) = AddReactor(root);
        // Opening and Volley make a new clip at each call, so they are held here: the controller
        // and TrainBoss must refer to the same clip objects.
        var (volley, opening) = (Volley("ShootMissiles", 0, 1), Opening);
        var clips = AnimatorController.Waiting(volley, Volley("ShootMissilesSingle", 0, 1), opening);
        // The eight blast points run back from x 4 to -13.5, by turns at deck height and 1 above
        // it, over the reactor and troop cars.
        return root.Add(new TrainBoss
        {
            trainBossAnimator = root.Add(new Animator { controller = clips }), missileShootClip = volley, reactorOpenClip = opening,
            launcher1 = AddLauncher(root, 0), launcher2 = AddLauncher(root, 1), reactorHealth = health,
            coreSpin = core.Add(new Rotate { anglePerSecond = 120f }), coinSpawn = core.Transform, coinPrefab = Coins.Coin, coinQuantity = 45,
            explosionEffect = Fx.Explosion.SceneObject,
            explosionPositions = [.. Enumerable.Range(0, 8)
                .Select(i => root.AddChild("Blast", new Xyz(4 - i * 2.5, Deck + i % 2, -1.5)).Transform)],
        });
    });

    private static AnimationClip Opening
    {
        get
        {
            // The shutters part by .5 seconds, stay 2 metres out to each side, and close between
            // 5.5 and 6. The weak point is on only strictly between .5 and 5.5, so it cannot be
            // hit through moving or closed shutters.
            const float Slide = .5f;
            (float, Vector3)[] Parting(float metres) =>
                [(0f, Vector3.Zero), (Slide, Vector3.Right * metres), (OpenSeconds - Slide, Vector3.Right * metres),
                    (OpenSeconds, Vector3.Zero)];

            return new AnimationClip(nameof(TrainBoss.OpenReactor), OpenSeconds)
                .Offset("Front shutter", Parting(2f)).Offset("Rear shutter", Parting(-2f))
                .Active(WeakPoint, seconds => seconds is > Slide and < OpenSeconds - Slide);
        }
    }

    /// <summary>The launchers rear up and fire one after the other, so that each missile can be answered by itself.</summary>
    private static AnimationClip Volley(string name, params int[] launchers)
    {
        // The front launcher starts at 0, is up at .8, fires at 1.1 and is level at 2.9. The rear
        // one does the same 1.4 seconds later and fires at 2.5.
        const float Rearing = 1.1f, Interval = 1.4f;
        var clip = new AnimationClip(name, VolleySeconds);
        foreach (var index in launchers)
        {
            var (fires, raised) = (Rearing + index * Interval, Vector3.Right * -28f);
            clip.Turn(Launchers[index], (fires - Rearing, Vector3.Zero), (fires - .3f, raised), (fires + 1.2f, raised),
                (fires + 1.8f, Vector3.Zero))
                .Event(fires, nameof(TrainBoss.OnPrepareShot), index);
        }

        return clip;
    }

    private static EnemyBulletLauncher AddLauncher(SceneObject root, int index)
    {
        // The offsets of 2.4 match the two pedestals of MissileCar, with index 0 nearer the
        // engine. The mount holds the sideways turn, which leaves the pod below it free to pitch.
        var mount = root.AddChild("Mount", new Xyz(Missiles + (index == 0 ? 2.4 : -2.4), Deck + 1.5, 0));
        mount.Transform.LocalEulerAngles = Vector3.Up * 215f;
        var pod = mount.AddModel(Launchers[index], Launcher).SceneObject;
        var missile = EnemyShots.FastMissile;
        // The copy leaves the rocketeer's own gunnery as it was. Plain and marked shots are the
        // same missile, so each shot of a burst is alike.
        var gunnery = HenchmanKinds.Rocketeer.Gunnery! with { Plain = missile, Marked = missile, Burst = 2, BurstInterval = .45f };
        var launcher = pod.Add(gunnery.ToLauncher(null, EnemyFrame.AddMuzzle(pod, (0, 0, 2))));
        launcher.weaponIndex = index;
        return launcher;
    }

    private static (SceneObject Core, Health Health) AddReactor(SceneObject root)
    {
        Xyz middle = (Reactor, CoreHeight, 0);
        var core = root.AddModel("Core", ReactorCore, at: middle);
        // With at most 8 lost per impact, 100 health takes at least thirteen impacts.
        var health = root.Add(new Health
        {
            maxHealth = 100f, enableMaxDamage = true, maxDamagePerImpact = 8f, deathEffect = Fx.BigExplosion.SceneObject,
            deathEffectTransform = core.Transform,
        });
        core.SceneObject.Add(new DamageEffect { health = health, Renderer = core, damageAnimation = Fx.HitFlash });
        core.SceneObject.Add(new DeathCallout { health = health, callout = Callouts.BossDamage[2].SceneObject, offest = Vector3.Up });
        root.AddModel("Front shutter", Shutter, at: middle);
        root.AddModel("Rear shutter", Model.Of(m => m.Add(Shutter).Turned(0, 180, 0)), at: middle);

        // The target is apart from the core, so that switching it off takes away the collider and
        // the bullseye but leaves the crystal in place. The bullseye, at 1.45, also lies behind
        // the shutters' face at 1.5.
        var target = root.AddChild(WeakPoint, middle);
        target.Layer = Layers.IndexOf(Constants.Layers.Enemy);
        target.AddModel(Structures.Bullseye, Structures.BullseyeModel, at: (0, 0, -1.45));
        target.Add(new Shootable
        {
            Collider = target.Add(new SphereCollider { Radius = 1.3f }), Health = health, victomType = VictomType.Vehicle,
            impactEffects = ImpactEffects.Metal, immuneToScreenExplosions = true,
        });
        // It starts off because only the opening clip switches it on, and before that clip has
        // played the shutters are closed.
        target.SetActive(false);
        return (core.SceneObject, health);
    }

    private static void AddEngine(SceneObject root)
    {
        var engine = root.AddModel(EngineNode, ArmouredEngine, at: (Cab, 0, 0)).SceneObject;
        // The engine has its own blender beside the one on the root, so it can be moved apart from
        // the cars.
        engine.Add(new TargetPositionBlender { relativeToStartPosition = true });
        AlpineSets.AddSteam(engine, Funnel, drift: 4, rise: 4);
        // His height of 3.9 is the top of the cab's lower half, so he stands behind its wall and
        // shows from the waist up.
        engine.AddModel("Conductor", Model.Of(m => m.Add(Conductor).Scaled(1.35).Turned(0, 195, 0)), at: (-4, 3.9, -.6)).SceneObject
            .Add(new Swaying { degrees = new Vector3(0f, 8f, 3f), seconds = 1f });
    }
}
