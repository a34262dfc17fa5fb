namespace Zandrofex.Content.Arsenal;

/// <summary>Makes a weapon template from a model, a kick and the weapon's own numbers, and fills in what all guns have in common.</summary>
public static class GunKit
{
    private const string Body = "Body";
    private const string Flash = "Flash";
    private const float FlashSeconds = .06f;
    private const float SettleSeconds = .16f;

    public static Weapon Build(GunModel model, GunRecoil kick, Weapon weapon) => Template.Build(weapon.weaponId.ToString(), root =>
    {
        root.Layer = Layers.IndexOf(Constants.Layers.Hero);
        root.Add(weapon);
        FillInDefaults(weapon);
        weapon.recoilX = Curve.Linear((0f, 0f), (.6f, kick.Wander));
        weapon.recoilY = Curve.Linear((0f, 0f), (.6f, kick.Wander * .8f));
        weapon.heroAnimationRecoilScalar = kick.Jolt;

        var mesh = model.Shape.ToMesh(Body);
        (weapon.primaryAttachment, weapon.muzzel, weapon.fireParticles) = AddGun(weapon, "Gun", mesh, model, kick);
        if (weapon.triggerActivationType == TriggerActivationType.DualWield)
            (weapon.dualPrimaryAttachment, weapon.dualMuzzel, weapon.dualFireParticles) = AddGun(weapon, "Second gun", mesh, model, kick);
        weapon.renderers = [.. root.GetAllInChildren<Renderer>(includeInactive: true)];
        return weapon;
    });

    /// <summary>One pellet on the aim and the rest in a ring about it, so many degrees away.</summary>
    public static List<Vector3> Scatter(int pellets, float degrees) =>
    [
        Vector3.Zero,
        .. Enumerable.Range(0, pellets - 1).Select(i => Quaternion.Euler(0f, 0f, 360f * i / (pellets - 1)) * Vector3.Right * degrees),
    ];

    private static void FillInDefaults(Weapon weapon)
    {
        weapon.ammo = weapon.ammoMax;
        weapon.projectile ??= HeroShots.Tracer;
        weapon.warhead ??= Warheads.Bullet;
        weapon.warheadImpactEffect ??= Fx.BulletHit.SceneObject;
        weapon.reloadAnimation ??= HeroClips.Reload;
        weapon.dryFire = WeaponSounds.DryFire;
        if (!weapon.reload.IsSet)
            weapon.reload = weapon.reloadType == ReloadType.Clip ? WeaponSounds.Reload : WeaponSounds.LoadShell;
    }

    private static (Transform Gun, Transform Muzzle, SharedParticleEmitter? Casings) AddGun(
        Weapon weapon, string name, Mesh mesh, GunModel model, GunRecoil kick)
    {
        var gun = weapon.SceneObject.AddChild(name);
        var body = gun.AddMesh(mesh).SceneObject;
        body.Add(new ProxyMesh { mesh = mesh });
        var muzzle = gun.AddChild("Muzzle", model.Muzzle).Transform;
        if (model.Flash <= 0f)
            return (gun.Transform, muzzle, null);

        var flash = body.AddChild(Flash, model.Muzzle, active: false);
        Tags.Define(WeaponUIMount.NoOutlineTag);
        flash.Tag = WeaponUIMount.NoOutlineTag;
        flash.Add(new MeshRenderer { SharedMesh = EffectShapes.MuzzleFlame, SharedMaterial = Materials.Unlit, CastsShadows = false });
        var animator = gun.Add(new Animator { controller = AnimatorController.Waiting(FireClip(model.Flash, kick.Jolt)) });
        gun.Add(new WeaponAnimation { weapon = weapon, animator = animator });

        var port = gun.AddChild("Ejection port", new Vector3(0f, model.Muzzle.Y, .08f));
        port.Transform.LocalEulerAngles = new Vector3(-115f, 30f, 0f);
        return (gun.Transform, muzzle, port.Add(new SharedParticleEmitter
        {
            particleSystemPrefab = Particles.Casing, emitOnEnable = false, emitOnStart = false,
        }));
    }

    private static AnimationClip FireClip(float flash, float jolt) => new AnimationClip(WeaponAnimation.FireState, SettleSeconds)
        .Active(Flash, (0f, true), (FlashSeconds, false))
        .ScaleBy(Flash, (0f, flash * .8f), (FlashSeconds / 2f, flash * 1.1f), (FlashSeconds, flash * .7f))
        .Offset(Body, (0f, Vector3.Zero), (.03f, Vector3.Back * .04f * jolt), (SettleSeconds, Vector3.Zero))
        .Turn(Body, (0f, Vector3.Zero), (.05f, Vector3.Left * 7f * jolt), (SettleSeconds, Vector3.Zero));
}
