/*
 * Turns a GunModel, a GunRecoil and a partly filled Weapon into a finished weapon template. Build
 * adds the weapon to a new object, fills in defaults, sets the recoil curves, and calls FitGun to
 * make the body, muzzle, flash and casings, twice for a dual-wielded weapon. Gathered comes last
 * because it lists the renderers that exist at that moment. Remodelling uses FitGun alone to make
 * another gun body for a weapon that is already built.
 */
namespace Zandrofex.Content.Arsenal;

/// <summary>Makes a weapon template from a model, a kick and the weapon's own numbers, and fills in what all guns have in common.</summary>
public static class GunKit
{
    /// <summary>
    /// Names both the mesh and the target of the firing clip's kick, so the two must stay the same.
    /// </summary>
    private const string Body = "Body";
    private const string Flash = "Flash";
    private const float FlashSeconds = .06f;
    /// <summary>
    /// The length of the whole firing clip; the flash is over well before it, at .06.
    /// </summary>
    private const float SettleSeconds = .16f;

    public static Weapon Build(GunModel model, GunRecoil kick, Weapon weapon) => Template.Build($"{weapon.weaponId}", root =>
    {
        root.Layer = Layers.IndexOf(Constants.Layers.Hero);
        root.Add(weapon);
        FillInDefaults(weapon);
        // Recoil grows from 0 over .6, so for a wander of .5 it reaches .5 across and .4 up. These
        // curves replace any that the weapon's initializer had set.
        weapon.recoilX = Curve.Linear((0f, 0f), (.6f, kick.Wander));
        weapon.recoilY = Curve.Linear((0f, 0f), (.6f, kick.Wander * .8f));
        weapon.heroAnimationRecoilScalar = kick.Jolt;

        // Made once and shared by both guns of a pair.
        var mesh = model.Shape.ToMesh(Body);
        (weapon.primaryAttachment, weapon.muzzel, weapon.fireParticles) = FitGun(root.AddChild("Gun"), weapon, mesh, model, kick);
        if (weapon.triggerActivationType == TriggerActivationType.DualWield)
            (weapon.dualPrimaryAttachment, weapon.dualMuzzel, weapon.dualFireParticles) = FitGun(root.AddChild("Second gun"), weapon, mesh, model, kick);
        return weapon.Gathered();
    });

    /// <summary>One pellet on the aim and the rest in a ring about it, so many degrees away.</summary>
    public static List<Vector3> Scatter(int pellets, float degrees) =>
    [
        Vector3.Zero,
        .. Enumerable.Range(0, pellets - 1).Select(i => Quaternion.Euler(0f, 0f, 360f * i / (pellets - 1)) * Vector3.Right * degrees),
    ];

    /// <summary>Gives a built gun another body.</summary>
    public static ModelModifier Remodelling(Weapon weapon, GunModel model, GunRecoil kick) => new()
    {
        modelPrimary = Template.Build("Gun", gun => { FitGun(gun, weapon, model.Shape.ToMesh(Body), model, kick); }),
    };

    /// <summary>A further piece of a weapon, which menus can outline and draw as a blueprint.</summary>
    public static Transform AddPart(this SceneObject parent, string name, Model model, Xyz at = default)
    {
        // The drawn mesh and the proxy are the same object, so an outline or blueprint matches the
        // part.
        var (part, mesh) = (parent.AddChild(name, at), model.ToMesh(name));
        part.Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = Materials.Inked });
        part.Add(new ProxyMesh { mesh = mesh });
        return part.Transform;
    }

    /// <summary>Lists its renderers, so that all of it blinks and hides with the hero.</summary>
    public static Weapon Gathered(this Weapon weapon)
    {
        // Inactive ones count too, as the muzzle flash is inactive while the weapon is being
        // built.
        weapon.renderers = [.. weapon.GetAllInChildren<Renderer>(includeInactive: true)];
        return weapon;
    }

    /// <summary>
    /// A gun without a glow uses the common flame; one with a glow gets a spike .8 long and a ring
    /// in its own colour.
    /// </summary>
    private static Mesh FlashShape(GunModel model) => model.Glow is not { } glow ? EffectShapes.MuzzleFlame : Model.Of(m =>
    {
        m.Lathe(glow, 6, (0, 0), (.2, .18), (0, .8)).Banded(Colour.White, 0, .18).Even().AlongZ();
        m.Torus(glow, .32, .06).Even().AlongZ().At(0, 0, .25);
    }).ToMesh(Flash);

    /// <summary>
    /// Most values are filled in only where the weapon left them null, but ammo, ScopeZoom and the
    /// dry-fire sound are overwritten whatever was set.
    /// </summary>
    private static void FillInDefaults(Weapon weapon)
    {
        (weapon.ammo, weapon.ScopeZoom) = (weapon.ammoMax, 0f);
        weapon.projectile ??= HeroShots.Tracer;
        weapon.warhead ??= Warheads.Bullet;
        weapon.warheadImpactEffect ??= Fx.BulletHit.SceneObject;
        weapon.reloadAnimation ??= HeroClips.Reload;
        weapon.dryFire = WeaponSounds.DryFire;
        // Any reload type but Clip gets the sound of a single shell.
        if (!weapon.reload.IsSet)
            weapon.reload = weapon.reloadType == ReloadType.Clip ? WeaponSounds.Reload : WeaponSounds.LoadShell;
    }

    private static (Transform Gun, Transform Muzzle, SharedParticleEmitter? Casings) FitGun(
        SceneObject gun, Weapon weapon, Mesh mesh, GunModel model, GunRecoil kick)
    {
        // The body must be the gun's first child, because Fittings finds it by that position.
        var body = gun.AddMesh(mesh).SceneObject;
        body.Add(new ProxyMesh { mesh = mesh });
        var muzzle = gun.AddChild("Muzzle", model.Muzzle).Transform;
        if (model.Flash <= 0f)
            return (gun.Transform, muzzle, null);

        // Inactive until the firing clip turns it on. It is a child of the body, so it moves with
        // the kick.
        var flash = body.AddChild(Flash, model.Muzzle, active: false);
        Tags.Define(WeaponUIMount.NoOutlineTag);
        flash.Tag = WeaponUIMount.NoOutlineTag;
        flash.Add(new MeshRenderer { SharedMesh = FlashShape(model), SharedMaterial = Materials.Unlit, CastsShadows = false });
        var animator = gun.Add(new Animator { controller = AnimatorController.Waiting(FireClip(model.Flash, kick.Jolt)) });
        gun.Add(new WeaponAnimation { weapon = weapon, animator = animator });

        // The flash and its animator are already in place here; only the ejection port is left
        // out.
        if (!model.Casings || model.Glow is not null)
            return (gun.Transform, muzzle, null);

        var port = gun.AddChild("Ejection port", new Vector3(0f, model.Muzzle.Y, .08f));
        port.Add(new WeaponParticles());
        port.Transform.LocalEulerAngles = new Vector3(-115f, 30f, 0f);
        return (gun.Transform, muzzle, port.Add(new SharedParticleEmitter
        {
            particleSystemPrefab = Particles.Casing, emitOnEnable = false, emitOnStart = false,
        }));
    }

    /// <summary>
    /// Shows the flash for .06 seconds, swelling from .8 to 1.1 of its size and shrinking to .7,
    /// while the body jumps back and tips up and then settles. With a jolt of 1.6 that is .064 back
    /// at .03 seconds and 11.2 degrees at .05.
    /// </summary>
    private static AnimationClip FireClip(float flash, float jolt) => new AnimationClip(WeaponAnimation.FireState, SettleSeconds)
        .Active(Flash, (0f, true), (FlashSeconds, false))
        .ScaleBy(Flash, (0f, flash * .8f), (FlashSeconds / 2f, flash * 1.1f), (FlashSeconds, flash * .7f))
        .Offset(Body, (0f, Vector3.Zero), (.03f, Vector3.Back * .04f * jolt), (SettleSeconds, Vector3.Zero))
        .Turn(Body, (0f, Vector3.Zero), (.05f, Vector3.Left * 7f * jolt), (SettleSeconds, Vector3.Zero));
}
