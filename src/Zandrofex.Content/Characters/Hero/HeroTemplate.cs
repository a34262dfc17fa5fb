/*
 * Builds the playable hero as a single scene template, made when first read and kept from then on.
 * Build puts the body and its skeleton under the root first, then the mover, then the Hero
 * component that refers to both, and last the parts that refer to the Hero. Avatar makes a second
 * body through the same AddBody, so the two share a controller, a rig and a mesh. The private
 * properties are cached as well, so Safety is one blinker shared by the invulnerability and the
 * robot suit.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The hero, ready to be put into a level.</summary>
public static class HeroTemplate
{
    /// <summary>
    /// Sets the mover's height, its centre and the height of the voice together, so he can be made
    /// taller here alone.
    /// </summary>
    private const float Height = 1.6f;
    /// <summary>
    /// Both the length of the invulnerability and of its blink curve, so they end together. The
    /// curve has 41 keys 2 / 40 = .05 seconds apart; its first zero is key 9, at .45 seconds, and
    /// its last key is 1, which leaves him visible.
    /// </summary>
    private const float SafeSeconds = 2f;

    public static SceneObject Template => field ??= Platform.Scenes.Template.Build("Hero", Build);

    /// <summary>
    /// AddBody returns the renderer, so the way back to the top of the template leads through
    /// Transform.Root.
    /// </summary>
    private static HeroAvatar Avatar => field ??= Platform.Scenes.Template.Of(new HeroAvatar
    {
        avatar = Platform.Scenes.Template.Build("Body", body => AddBody(body).Transform.Root.SceneObject),
        animationController = HeroController.Controller,
        companion = Figures.Companion,
    });

    /// <summary>
    /// Footsteps and landing are left out here, because they depend on the ground and come from
    /// HeroFootsteps through AddVoice.
    /// </summary>
    private static HeroAudio Voice => field ??= Platform.Scenes.Template.Of(new HeroAudio
    {
        jump = HeroSounds.Effort, jumpFoley = HeroSounds.Jump, roll = HeroSounds.Effort, rollFoley = HeroSounds.Roll,
        hangFoley = HeroSounds.TakeCover, landingHang = HeroSounds.Effort, climb = HeroSounds.Effort,
        catchItemFoley = HeroSounds.TakeCover, thrown = HeroSounds.Swing, grenade = HeroSounds.Effort, incomming = HeroSounds.Effort,
        newItem = HeroSounds.Cheer, chickens = HeroSounds.Cheer, surprise = HeroSounds.Hurt, hurt = HeroSounds.Hurt,
        death = HeroSounds.Death, deathFall = HeroSounds.Death, deathExplode = HeroSounds.Death,
    }, "Voice");

    private static SceneObject Hurt => field ??= Platform.Scenes.Template.Build("Hero hurt", root => root.Add(new EffectDefinition
    {
        soundEffects = [HeroSounds.Hit, HeroSounds.ArmourLoss],
        particleEffects = [.. Fx.EnemyHit.particleEffects, .. Fx.Sparks.particleEffects],
        cameraShake = root.Add(new CameraShakeEffect { amplitude = .16f, frequency = 13f, duration = .45f }),
        damageScreen = true,
    })).SceneObject;

    /// <summary>He stays in view long enough to be seen flinching, and is gone only for moments after that.</summary>
    private static Blinker Safety => field ??= Platform.Scenes.Template.Build("Hero blink", root => root.Add(new Blinker
    {
        blink = root.Add(new ProxyCurve
        {
            curve = Curve.Linear([.. Enumerable.Range(0, 41).Select(i => (i * SafeSeconds / 40, i > 7 && i % 3 == 0 ? 0f : 1f))]),
        }),
    }));

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.IndexOf(Constants.Layers.Hero);
        var body = root.AddChild("Body");
        // Must come before the Hero is made: Node looks for the weapon, chest and hip bones among
        // the body's descendants, and they exist only once the rig is built.
        var skin = AddBody(body);
        Transform Node(string bone) => body.Transform.FindDescendant(bone)!;

        // The centre lies at half the height, .8, which puts the foot of the shape on the root's
        // origin. The same mover is the collider of both the Hero and the Shootable.
        var mover = root.Add(new CharacterMover { Radius = .32f, Height = Height, Centre = Vector3.Up * Height / 2f });
        var hero = root.Add(new Hero
        {
            defaultHeroAvatar = Avatar, controller = mover, Collider = mover,
            HeroAudio = AddVoice(root.AddChild("Voice", Vector3.Up * Height)),
            rightHand = Node(Bone.WeaponRight), leftHand = Node(Bone.WeaponLeft), aimOrigin = Node(Bone.Chest), rootNode = Node(Bone.Hip),
            rendererExtra = skin.SceneObject.Add(new RendererExtra { Renderer = skin }),
            defaultWeapon = Guns.Pistol, grenadePrefab = Guns.Grenade, globalRecailScalar = .2f,
            newWeaponEffect = Fx.Sparkle.SceneObject, hurtEffect = Hurt,
            closeShaveCallout = Callouts.CloseShave,
            tutorialPopup = SpeechBubbles.Pausing,
        });
        // Tracks the chest bone by way of hero.aimOrigin, so the Hero has to be there first.
        var shootable = root.Add(new Shootable { Collider = mover, transformOverride = hero.aimOrigin, forceTrackPosition = true });
        root.Add<HeroCollider>();
        root.Add<HeroActiveJump>();
        root.Add<HeroActiveRoll>();
        root.Add<HeroFlinch>();
        root.AddChild("Robot suit power").Add(new RoboVexmor
        {
            hero = hero, activationEffect = Fx.Sparkle.SceneObject, expiringBlink = Safety, activatedClip = HeroSounds.Cheer,
            expiredClip = HeroSounds.ArmourLoss,
        });
        AddArmour(root, hero, shootable, Costumes.Standard);
    }

    /// <summary>
    /// The mesh comes from the standard vest piece, whose heroMesh is the whole dressed body and is
    /// set when Kevlar is built.
    /// </summary>
    private static SkinnedRenderer AddBody(SceneObject body)
    {
        body.Add(new Animator { controller = HeroController.Controller });
        body.Add<HeroAnimator>();
        return HeroModel.Rig.Build(body, Costumes.Standard.Kevlar.heroMesh!);
    }

    private static HeroAudioController AddVoice(SceneObject mouth) => mouth.Add(new HeroAudioController
    {
        defaultAudio = Voice, defaultEnvironementAudio = HeroFootsteps.Wood, audioSource = mouth.Add(new AudioSource { Output = Mix.UI }),
        sfxMixer = Mix.Hero, uiMixer = Mix.UI,
    });

    /// <summary>
    /// He starts from the bare skin as his default armour; the costume holds that same piece along
    /// with what can be put on over it.
    /// </summary>
    private static void AddArmour(SceneObject root, Hero hero, Shootable shootable, Costume worn) => root.Add(new HeroArmourController
    {
        hero = hero, shootable = shootable, defaultArmour = worn.Naked,
        invulnerability = root.Add(new HeroInvulnerability { invulnerableEffect = Safety, invulnerableTime = SafeSeconds }),
        costume = root.Add(new HeroCostume
        {
            naked = worn.Naked, pants = worn.Pants, kevlar = worn.Kevlar, helmet = worn.Helmet, roboVexmor = worn.Robo,
            fullWig = worn.FullWig, hatWig = worn.HatWig, helmetWig = worn.HelmetWig, hatWigAlt = worn.HatWigAlt,
        }),
        comboLost = Callouts.ComboLost,
    });
}
