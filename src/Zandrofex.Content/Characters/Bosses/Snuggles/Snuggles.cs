/*
 * Assembles the boss from nodes, weak points, arms, guns and beams, and offers the stages of his
 * fight as cues. The constructor fills BossBear with the parts, then adds the warning and the
 * animator that drive them. Each fighting cue goes through Fights, which reveals the targets of
 * some weak points and runs a SequencedBoss over the attacks that depend on them. The health of a
 * WeakPoint is thus shared by its looks, its target, its weapon and the attack list.
 */
namespace Zandrofex.Content.Characters;

/// <summary>President Dusk's robot bear as he sits in a stage, and the cues of his fight. Left and right are the player's.</summary>
public sealed partial class Snuggles
{
    private const string Hips = "Hips";
    private const string Head = "Head";
    private const string Threat = "Threat";
    /// <summary>
    /// Indexed by side: 0 lies at negative x and 1 at positive x, as SignOf gives -1 and 1. The
    /// words also go into the node names that the clips look for.
    /// </summary>
    private static readonly string[] Sides = ["Left", "Right"];

    private readonly BossBear bear;
    private readonly Animator animator;
    private readonly WeakPoint[] gloves, guns, eyes;
    private readonly WeakPoint heart;

    public Snuggles(SceneObject root)
    {
        // BossBear is added before its arms, turrets and beams exist, so the root stays inactive
        // until the last of them is filled in.
        root.SetActive(false);
        bear = root.Add(new BossBear
        {
            firstSize = 4.5f, punchEffect = Fx.SmallExplosion.SceneObject, explosionPrefab = Fx.BigExplosion.SceneObject, randomOffset = 2f,
        });
        root.AddModel("Legs", SnugglesModels.Legs);
        var bulk = root.AddChild("Bulk", new Xyz(0, 5, 1.5));
        // Stops shots at his body. It is given no Health and is no target, so only the weak points
        // in front of it count.
        bulk.Add(new Shootable
        {
            Collider = bulk.Add(new BoxCollider { Size = new Xyz(6, 10, 3) }), impactEffects = ImpactEffects.Metal, isTarget = false,
        });

        var trunk = root.AddChild(Hips).AddChild("Chest", new Xyz(0, 3.5, 0));
        trunk.AddModel("Trunk", SnugglesModels.Trunk);
        var head = trunk.AddModel(Head, SnugglesModels.Head, at: (0, 4.7, -.3)).SceneObject;
        Cockpit = head.AddChild("Cockpit", new Xyz(0, 2.2, -.1));
        (Cockpit.Transform.LocalEulerAngles, Cockpit.Transform.LocalScale) = (Vector3.Up * 190f, new Vector3(1.4f));

        // AddArm and AddGun also write into bear, which must therefore exist by now.
        gloves = [AddArm(trunk, 0), AddArm(trunk, 1)];
        guns = [AddGun(trunk, 0), AddGun(trunk, 1)];
        eyes = [AddEye(head, 0), AddEye(head, 1)];
        heart = AddWeakPoint(trunk.AddChild("Heart", new Xyz(0, -.2, -2.95)), SnugglesModels.Heart, health: 90f, radius: 1.3f, front: -.3);
        AddBeam(heart, "Heart beam", width: 1.8f);

        bear.bodyLook = trunk.Transform;
        bear.punchingArms = [.. gloves.Select(glove => glove.Health)];
        // The order matches the numbers that the beam clips send with BeamHit: left eye 0, right
        // eye 1, heart 2.
        bear.beamWeapons = [eyes[0].Health, eyes[1].Health, heart.Health];
        bear.explosionNodes = [.. guns.Concat(eyes).Append(heart).Select(part => part.Health.Transform)];
        // Tied to the heart, which is revealed only in BaresHisHeart, so losing a glove, gun or
        // eye does not take the warnings away.
        root.Add(new BiteWarning { jaws = root.AddChild(Threat).Transform, health = heart.Health });
        animator = root.Add(new Animator { controller = Controller });
        root.SetActive(true);
    }

    /// <summary>Where the pilot stands, on top of the head.</summary>
    public SceneObject Cockpit { get; }

    /// <summary>
    /// Setting the trigger takes no time, so the pause of 1.8 seconds gives the cue the length of
    /// the roar.
    /// </summary>
    public Cue Wakes => Cast.Together(Plays(Roar), Cast.Sound(EnemySounds.BossRoar), Cast.Pause(Roar.Length));

    public Cue Falls => Cast.Together(Plays(Slump), Cast.Sound(EnemySounds.BossHurt), Cast.Pause(Slump.Length));

    /// <summary>He boxes with both arms, until one is shot off.</summary>
    public Cue Boxes => Fights([gloves[0]], (Punches[0], [gloves[0]]), (Punches[1], [gloves[0]]));

    /// <summary>
    /// The punch hangs on the right glove and the volley on the guns, so he keeps one attack when
    /// the other is lost, and one gun is enough for the volley.
    /// </summary>
    public Cue OpensFire => Fights([gloves[1], .. guns], (Punches[1], [gloves[1]]), (Volley, guns));

    /// <summary>
    /// Each eye powers its own beam, so shooting one out leaves the other beam in the sequence.
    /// </summary>
    public Cue Glares => Fights(eyes, (Beams[0], [eyes[0]]), (Beams[1], [eyes[1]]));

    public Cue BaresHisHeart => Fights([heart], (Beams[2], [heart]));

    private static int SignOf(int side) => side * 2 - 1;

    /// <summary>
    /// The front is how far along z the target lies from the node, and its sign tells which way the
    /// part faces. Gloves use a positive one, because they ride on arms that point along +Z.
    /// </summary>
    private static WeakPoint AddWeakPoint(SceneObject node, Model model, float health, float radius, double front)
    {
        // With at most 8 damage an impact, the heart's 90 health takes at least 12 impacts,
        // however strong the weapon.
        var life = node.Add(new Health
        {
            maxHealth = health, Invincible = true, enableMaxDamage = true, maxDamagePerImpact = 8f, deathEffect = Fx.BigExplosion.SceneObject,
        });
        var looks = node.AddModel("Looks", model);
        looks.SceneObject.Add(new DamageEffect { health = life, Renderer = looks, damageAnimation = Fx.HitFlash });

        var target = node.AddChild("Target", new Xyz(0, 0, front));
        target.Layer = Layers.IndexOf(Constants.Layers.Enemy);
        target.Add(new Shootable
        {
            Collider = target.Add(new SphereCollider { Radius = radius }), Health = life, victomType = VictomType.Vehicle,
            impactEffects = ImpactEffects.Head,
        });
        // An unturned bullseye faces -Z, so a part with a positive front needs it turned half
        // round.
        var bullseye = Model.Of(m => m.Add(Structures.BullseyeModel).Scaled(radius * .8).Turned(0, front > 0 ? 180 : 0, 0));
        target.AddModel(Structures.Bullseye, bullseye, at: (0, 0, front > 0 ? .9 : -.1));
        // Stays hidden until Fights passes it to Cast.Reveal.
        target.SetActive(false);

        var smoke = node.AddTrail(Particles.Smoke, interval: .12f).SceneObject;
        smoke.SetActive(false);
        // The target is among the alive objects but starts hidden, so a reset must not switch it
        // on.
        node.Add(new DeathAssetSwap { health = life, aliveObjects = [looks.SceneObject, target], deathObjects = [smoke], enableOnReset = false });
        node.Add(new CoinsOnDeath { health = life, coinPrefab = Coins.Coin, quantity = 8, spawnPoint = node.Transform });
        node.Add(new DeathCallout { health = life, callout = Callouts.BossDamage[1].SceneObject });
        return new WeakPoint(life, target);
    }

    private static void AddBeam(WeakPoint source, string name, float width)
    {
        // Clips show the holder, because the beam switches its own object off for good when its source dies.
        var holder = source.Health.SceneObject.AddChild($"{name} holder");
        holder.SetActive(false);
        var beam = holder.AddChild(name, Vector3.Back * .6f);
        beam.Add(new BeamSight());
        // Length is scaled on this node and width on the ray inside it, so that each has a
        // transform of its own.
        var stretch = beam.AddChild("Stretch");
        // Each beam gets its own material, so a colour set on one charge does not show on the
        // others.
        var glow = new Material(Shader.Additive) { Name = "Charge" };
        glow.SetColour(ShaderProperty.TintColor, Colour.White);
        // The curves read the blend that the clip drives. At .5, just before the shot, the beam
        // has its full length but is only .1 wide and does not shake. At 1 it has the full width.
        beam.Add(new BeamWeapon
        {
            health = source.Health, maxLength = 26f, laserShootSoundEffect = WeaponSounds.LaserBeam,
            beamLengthScaleDynamic = stretch.Transform,
            beamScaleDynamic = stretch.AddModel("Ray", SnugglesModels.Beam, Materials.Unlit).Transform,
            beamImpactTransform = beam.AddModel("Flare", Model.Of(m => m.Ball(Palette.FireCore, .4)), Materials.Unlit).Transform,
            chargeRenderer = beam.AddModel("Charge", Model.Of(m => m.Ball(Palette.EnemyAccent, width * 1.2, sides: 12)), glow),
            beamWidth = Curve.Linear((0f, .06f), (.5f, .1f), (1f, width)), beamLength = Curve.Linear((0f, 0f), (.3f, 1f), (1f, 1f)),
            chargeColourAlpha = Curve.Linear((0f, 0f), (1f, 1f)), chargeScrollSpeed = Curve.Constant(0f),
            beamShake = Curve.Linear((0f, 0f), (.5f, 0f), (1f, .08f)),
        });
    }

    private static WeakPoint AddEye(SceneObject head, int side)
    {
        var socket = head.AddChild("Eye", new Xyz(SignOf(side) * 1.3, .5, -2.2));
        var eye = AddWeakPoint(socket, SnugglesModels.Eye, health: 30f, radius: 1f, front: -.25);
        AddBeam(eye, $"{Sides[side]} beam", width: 1f);
        return eye;
    }

    private WeakPoint AddArm(SceneObject trunk, int side)
    {
        var shoulder = trunk.AddChild($"{Sides[side]} shoulder", new Xyz(SignOf(side) * 3.5, 1.6, -.2));
        // The arm models point along +Z, so this turns them to the front, outwards and slightly
        // down.
        shoulder.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(SignOf(side) * .45f, -.18f, -1f));
        var aim = shoulder.AddModel("Arm", SnugglesModels.Arm).Transform;
        var wrist = aim.SceneObject.AddChild("Wrist", Vector3.Forward * 2.9f);
        // The fist is a sibling of the tongs, not their child. Tether stretches the tongs to reach
        // it, and would stretch the glove too if it hung below them.
        var fist = wrist.AddChild("Fist").Transform;
        wrist.AddModel("Tongs", SnugglesModels.Tongs).SceneObject.Add(new Tether { end = fist });
        if (side == 0)
            (bear.leftArmAim, bear.leftArmFist) = (aim, fist);
        else
            (bear.rightArmAim, bear.rightArmFist) = (aim, fist);
        // At 8 damage an impact the left glove takes at least 7 impacts and the right one 5.
        return AddWeakPoint(fist.SceneObject, SnugglesModels.Glove, health: side == 0 ? 52f : 34f, radius: 1.3f, front: 1.35);
    }

    private WeakPoint AddGun(SceneObject trunk, int side)
    {
        var mount = trunk.AddChild("Gun", new Xyz(SignOf(side) * 4.2, 4.3, -.8));
        var gun = AddWeakPoint(mount, SnugglesModels.Gun, health: 20f, radius: 1.1f, front: -.9);
        var gunnery = new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 5, DangerShare = .3f, Sound = WeaponSounds.HeavyGun };
        // No enemy owns this launcher, so it is given the gun's own health.
        var launcher = gunnery.ToLauncher(enemy: null, mount.AddChild("Muzzle", new Xyz(0, -.4, -2.2)).Transform);
        (launcher.health, launcher.playShootAnimation) = (gun.Health, false);
        bear.turrets.Add(mount.Add(launcher));
        return gun;
    }

    /// <summary>
    /// The trigger is set when the cue runs, not when it is made.
    /// </summary>
    private Cue Plays(AnimationClip clip) => Cast.Do(() => animator.SetTrigger(clip));

    /// <summary>Each attack goes on while one of the parts behind it is left.</summary>
    private Cue Fights(WeakPoint[] exposed, params (AnimationClip Clip, WeakPoint[] Needs)[] attacks) => Cast.Together(
    [
        .. exposed.Select(part => Cast.Reveal(part.Target)),
        Cast.Step(() => new SequencedBoss
        {
            boss = bear, animator = animator, damaged = Flinch, waitBetweenStates = new(.9f, 1.6f),
            attackState = [.. attacks.Select(attack => new SequencedBoss.AnimationHealthPair
            {
                animation = attack.Clip, healths = [.. attack.Needs.Select(part => part.Health)],
                requiredType = SequencedBoss.AnimationHealthPairType.OneAlive,
            })],
        }),
    ]);

    /// <summary>
    /// Pairs the health that keeps attacks going with the object that is revealed to be shot at.
    /// </summary>
    private sealed record WeakPoint(Health Health, SceneObject Target);
}
