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
}
