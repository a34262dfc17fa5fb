namespace Zandrofex.Content.Arsenal;

/// <summary>What the hero's weapons launch.</summary>
public static class HeroShots
{
    public static BulletTracer Tracer => field ??= NewTracer(nameof(Tracer), Streaks.Hero, width: .28f, length: 14f);

    public static BulletTracer Pellet => field ??= NewTracer(nameof(Pellet), Streaks.Hero, width: .16f, length: 8f);

    public static GrenadeProjectile Grenade => field ??= Template.Build("Thrown grenade", root =>
    {
        root.Layer = Layers.IndexOf(LayerRules.HeroShot);
        root.Add(new SphereCollider { Radius = .3f });
        root.AddModel("Model", GunModels.Grenade.Shape).Transform.LocalScale = new Vector3(1.8f);
        root.AddTrail(Particles.Smoke, interval: .05f);
        return root.Add(new GrenadeProjectile
        {
            flightTime = 1f, extraDetonationTime = .1f, Rigidbody = root.Add(new Body { bounciness = .2f, angularDrag = 2f }),
        });
    });

    public static QVLineRenderer AimArc => field ??= Template.Build("Aim arc", root =>
    {
        var (line, _) = root.AddRibbon(new Material(Shader.Transparent)
        {
            Name = "Aim arc", Colour = Palette.Yellow.WithAlpha(.85f), ReceivesFog = false,
        });
        (line.lineWidthStart, line.lineWidthEnd) = (.05f, .3f);
        return line;
    });

    public static BulletTracer NewTracer(string name, Material streak, float width, float length) => Template.Build(name, root =>
    {
        root.Layer = Layers.IndexOf(Constants.Layers.BulletTravel);
        var (line, renderer) = root.AddRibbon(streak);
        return root.Add(new BulletTracer
        {
            lineRenderer = line, Renderer = renderer, pointCount = 4, width = width, length = length, fadeDuration = .2f,
            globalWidthGrowth = 0f,
        });
    });
}
