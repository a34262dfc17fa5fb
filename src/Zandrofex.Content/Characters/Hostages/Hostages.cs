/*
 * Assembles the hostage template: a tree of nodes, two skins on one skeleton, a hit target,
 * effects, sounds and the controller for the clips. Build nests the nodes so that the flight
 * carries the body away while the root and the tracking node stay behind. It makes the parts from
 * the outside in, because the Hostage component added last needs references to nearly all of them.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The templates of the hostages.</summary>
public static class Hostages
{
    public static Hostage Tourist => field ??= Build(nameof(Tourist), Colour.Hex(0x9BF03A));

    /// <summary>
    /// Makes a new controller at each call. Appear leads on to Wave, while Flight is added as a
    /// triggered state.
    /// </summary>
    private static AnimatorController Controller
    {
        get
        {
            var controller = new AnimatorController(nameof(Hostage));
            controller.Base.Add(HostageClips.Sprawl);
            controller.Base.Add(HostageClips.Appear).Then(HostageClips.Wave);
            controller.Base.Add(HostageClips.Wave);
            controller.Base.AddTriggered(HostageClips.Flight);
            return controller;
        }
    }

    public static Hostage Build(string name, Colour shirt) => Template.Build(name, root =>
    {
        root.Layer = Layers.IndexOf(LayerRules.Hostage);
        // Sits above the node that Flight moves, so whatever follows it is not drawn up with the
        // rocket.
        var tracking = root.AddChild("Tracking");
        var animated = tracking.AddChild("Animator");
        // The node named Mover must lie below the Animator for the clip to find it. The body hangs
        // beneath and is kinematic, so that the animation moves it and not gravity or collisions.
        var body = animated.AddChild(HostageClips.Mover).AddChild("Body").Add(new Body { IsKinematic = true, mass = 60f });
        var model = body.SceneObject.AddChild("Model");
        // The model faces +Z; half a turn makes the hostage face -Z.
        model.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var captive = HostageModel.Rig.Build(model, HostageModel.Rig.Skin(HostageModel.Body(shirt), name));
        // Starts disabled, as it already contains the whole body and would otherwise be drawn over
        // the captive.
        var freed = model.AddChild("Freed").Add(new SkinnedRenderer
        {
            SharedMesh = HostageModel.Rig.Skin(HostageModel.WithRocket(shirt), $"{name} freed"), SharedMaterial = Materials.Inked, Enabled = false,
        });
        // Both skins follow the captive's bones, so one Animator poses them and the change of
        // renderer keeps the pose.
        freed.Bind(captive.Bones);

        // One stray bullet is forgiven.
        var health = root.Add(new Health { maxHealth = 2f });
        captive.SceneObject.Add(new DamageEffect { health = health, Renderer = captive, damageAnimation = Fx.HitFlash });
        // A capsule 1.6 high centred at .8 reaches from the ground to 1.6. It hangs on the model
        // and not on a bone, so it rides along with the flight but ignores the waving.
        var trunk = model.AddChild("Trunk", Vector3.Up * .8f);
        var target = trunk.Add(new Shootable
        {
            Collider = trunk.Add(new CapsuleCollider { Radius = .28f, Height = 1.6f }), Health = health, Rigidbody = body,
            impactEffects = ImpactEffects.Enemy, isTarget = false, immuneToScreenExplosions = true,
        });
        // The trail is attached to the chest bone and climbs with him, while the smoke is attached
        // to the root and stays at the launching place.
        return root.Add(new Hostage
        {
            heroTrackingNode = tracking.Transform, Animator = animated.Add(new Animator { controller = Controller }), Rigidbody = body,
            hostageRenderer = captive, rescuedRenderer = freed, health = health, shootables = [target],
            rocketTrail = AddEmitter(model.Bone(Bone.Chest), Particles.Fire, HostageModel.Nozzle, count: 2),
            launchSmoke = AddEmitter(root, Particles.Cloud, (0, .5, 0), count: 12),
            calloutRescued = Callouts.HostageRescued, calloutKilled = Callouts.HostageKilled,
            hostagePickups = new() { armourPickup = Pickups.Armour, bonusPickups = [Pickups.Coins] },
            spawnVO = BystanderSounds.HostageCall, rescuedVO = BystanderSounds.HostageRescued, rocketLaunch = WeaponSounds.RocketLauncher,
            hurtAlive = BystanderSounds.HostageHit, death = BystanderSounds.HostageHit,
            defaultParameters = new()
            {
                spawnAnimation = HostageClips.Appear, idleLoopAnimation = HostageClips.Wave, rescuedAniamtion = HostageClips.Flight,
                defaultPosition = HostageClips.Sprawl,
            },
        });
    });

    /// <summary>
    /// Equal bounds make each burst exactly count particles. With both emit flags off, enabling or
    /// starting the object does not set it going.
    /// </summary>
    private static SharedParticleEmitter AddEmitter(SceneObject parent, ParticleSystem particles, Xyz at, int count) =>
        parent.AddChild("Emitter", at).Add(new SharedParticleEmitter
        {
            particleSystemPrefab = particles, burst = new(count, count), emissionInterval = .02f, emitOnEnable = false, emitOnStart = false,
        });
}
