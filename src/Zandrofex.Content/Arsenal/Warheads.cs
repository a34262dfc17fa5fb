namespace Zandrofex.Content.Arsenal;

/// <summary>What shots do where they land. The weapon or launcher says how that looks.</summary>
public static class Warheads
{
    /// <summary>For every enemy shot: the hero is hurt by the shot's own test, never by its warhead.</summary>
    public static Warhead Harmless => field ??= Template.Of(new FXWarhead(), nameof(Harmless));

    /// <summary>Its search starts well short of the aim, so that a target that has stepped forward is still hit.</summary>
    public static Warhead Bullet => field ??=
        Template.Of(new CameraRayWarhead { radius = .22f, bias = -1.5f, maxDistance = 12f }, nameof(Bullet));

    public static Warhead Blast => field ??= NewBlast(4f);

    /// <summary>Each size of blast needs a warhead of its own, since a radius that a shot brings along stays on the warhead.</summary>
    public static Warhead NewBlast(float radius) => Template.Of(new ExplosionWarhead { radius = radius }, $"Blast of {radius} m");

    /// <summary>A bullet's, which leaves its shot stuck in what it hits.</summary>
    public static Warhead NewSticking(Model shot, double length) => Template.Of(
        new CameraRayWarhead
        {
            radius = .3f, bias = -1.5f, maxDistance = 12f, attachedEffectOnlyOnDeepestImpact = true,
            targetAttachedEffect = Clinging("Stuck shot", 2.5f, root => root.AddModel("Model", Model.Of(m => m.Add(shot).At(0, 0, -length * .8).Scaled(1.3)))),
        },
        "Sticking");

    /// <summary>A blast at whatever is under the pointer, for shots that are aimed like bullets.</summary>
    public static Warhead NewSplash(float radius) =>
        Template.Of(new CameraRayExplosionWarhead { radius = radius, rayRadius = .3f, bias = -1.5f, unblockable = radius < 2f }, $"Splash of {radius} m");

    public static Warhead Fire => field ??= Template.Of(
        new CameraRayExplosionWarhead
        {
            radius = 1.1f, bias = -1.5f, unblockable = true, targetAttachedEffect = Clinging("Burning", 1.2f, root => root.AddTrail(Particles.Fire, .05f)),
        },
        nameof(Fire));

    public static Warhead Shock => field ??=
        Template.Of(new LightningChainWarhead { radius = .55f, bias = -1.5f, targetAttachedEffect = Crackling }, nameof(Shock));

    /// <summary>Whoever it kills passes it on to those beside him.</summary>
    public static Warhead Storm => field ??= Template.Of(
        new CameraRayExplosionWarhead
        {
            radius = 1f, rayRadius = .4f, bias = -1.5f, unblockable = true, targetAttachedEffect = Crackling, deathWarheadDamage = 2f,
            deathWarheadImpactForce = 300, deathWarheadEffect = ShotEffects.Zap.SceneObject,
            deathWarhead = Template.Of(new ExplosionWarhead { radius = 3.5f, unblockable = true, targetAttachedEffect = Crackling }, "Storm's leap"),
        },
        nameof(Storm));

    public static Warhead Sunburst => field ??= Template.Of(new ExplosionScreenWarhead { radius = 5f }, nameof(Sunburst));

    private static AttachedEffect Crackling => field ??= Clinging("Crackling", .7f, root => root.AddTrail(Particles.Static, .03f));

    private static AttachedEffect Clinging(string name, float seconds, Action<SceneObject> dress) => Template.Build(name, root =>
    {
        dress(root);
        return root.Add(new AttachedEffect { recycler = root.Add(new RecycleObject { onTimeout = true, timeout = seconds }) });
    });
}
