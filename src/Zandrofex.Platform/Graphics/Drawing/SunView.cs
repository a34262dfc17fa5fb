namespace Zandrofex.Platform.Graphics;

/// <summary>The box, seen from the sun, that a shadow map covers.</summary>
public readonly record struct SunView(Matrix4x4 WorldToClip, float TexelMetres)
{
    private const float SizeStep = 4f;

    /// <summary>How far towards the sun a thing out of view still throws its shadow into it.</summary>
    private const float CasterReach = 60f;

    /// <summary>Fits the near part of a camera's view. The box moves by whole texels, so that shadows do not crawl.</summary>
    public static SunView Around(Camera camera, Lighting lighting, int mapSize)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(lighting.SunDirection)));
        var box = new Bounds(Vector3.Transform(camera.ViewportToWorld(new Vector3(0.5f, 0.5f, camera.Near)), toSun), Vector3.Zero);
        for (var corner = 0; corner < 8; corner++)
        {
            var depth = corner < 4 ? camera.Near : MathF.Min(camera.Far, lighting.ShadowDistance);
            box = box.Including(Vector3.Transform(camera.ViewportToWorld(new Vector3(corner & 1, corner >> 1 & 1, depth)), toSun));
        }

        var size = (Vector2.Round(box.Size.XY / SizeStep) + Vector2.One) * SizeStep;
        var texel = size / mapSize;
        var centre = new Vector3(Vector2.Round(box.Centre.XY / texel) * texel, box.Centre.Z - CasterReach / 2f);
        var toClip = Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(size, box.Size.Z + CasterReach));
        return new SunView(toSun * Matrix4x4.CreateTranslation(-centre) * toClip, MathF.Max(texel.X, texel.Y));
    }
}
