namespace Zandrofex.Platform.Graphics;

/// <summary>
/// The box, seen from the sun, that a shadow map of <see cref="MapSize"/> texels across covers. <see cref="Box"/> is in the sun's own
/// space, which looks along <see cref="SunDirection"/>.
/// </summary>
public readonly record struct SunView(Matrix4x4 WorldToClip, float TexelMetres, int MapSize, Bounds Box, Vector3 SunDirection)
{
    /// <summary>
    /// The share of the view's width by which the box reaches out on each side, so that shadows drawn for it still fit a camera that
    /// has moved a little. The map has as many more texels, so that they stay the size that they would be without it.
    /// </summary>
    public const float Spare = 0.1f;

    private const float SizeStep = 4f;

    /// <summary>How far towards the sun a thing out of view still throws its shadow into it.</summary>
    private const float CasterReach = 60f;

    /// <summary>How many texels across a map with <see cref="Spare"/> room needs, to have texels as fine as a map of the given size.</summary>
    public static int WithSpare(int mapSize) => (int)MathF.Ceiling(mapSize * (1f + 2f * Spare) / 16f) * 16;

    /// <summary>
    /// Fits the near part of a camera's view, with <paramref name="spare"/> of its width more on each side. The box moves by whole
    /// texels, so that shadows do not crawl.
    /// </summary>
    public static SunView Around(Camera camera, Lighting lighting, int mapSize, float spare = 0f)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(lighting.SunDirection)));
        var box = new Bounds(Vector3.Transform(camera.ViewportToWorld(new Vector3(0.5f, 0.5f, camera.Near)), toSun), Vector3.Zero);
        for (var corner = 0; corner < 8; corner++)
        {
            var depth = corner < 4 ? camera.Near : MathF.Min(camera.Far, lighting.ShadowDistance);
            box = box.Including(Vector3.Transform(camera.ViewportToWorld(new Vector3(corner & 1, corner >> 1 & 1, depth)), toSun));
        }

        var grown = 1f + 2f * spare;
        var size = (Vector2.Round(box.Size.XY / SizeStep) + Vector2.One) * SizeStep * grown;
        var texel = size / mapSize;
        var depthRange = box.Size.Z * grown + CasterReach;
        var centre = new Vector3(Vector2.Round(box.Centre.XY / texel) * texel, box.Centre.Z - CasterReach / 2f);
        var toClip = Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(size, depthRange));
        return new SunView(toSun * Matrix4x4.CreateTranslation(-centre) * toClip, MathF.Max(texel.X, texel.Y), mapSize,
            new Bounds(centre, new Vector3(size, depthRange)), lighting.SunDirection);
    }

    /// <summary>Whether this view's map covers all that the other's does, from the same sun and as finely.</summary>
    public bool Holds(in SunView other) =>
        other.SunDirection == SunDirection && other.MapSize == MapSize
        && Vector3.GreaterThanOrEqualAll(other.Box.Min, Box.Min) && Vector3.LessThanOrEqualAll(other.Box.Max, Box.Max);
}
