namespace Zandrofex.Content.Screens;

/// <summary>Rolls the map's flat sheet about the X axis, so that the horizon is near and most of the map is never drawn.</summary>
public static class MapGlobe
{
    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public const float CameraPitch = 41f;

    private const float Radius = 20f;
    private const float SideCurve = 1f / 64f;
    private const float ChunkLength = 3.5f;

    /// <summary>The turn that stands a thing upright that far along the sheet.</summary>
    public static Quaternion UprightAt(double z) => Quaternion.Euler((float)double.RadiansToDegrees(z / Radius), 0f, 0f);

    public static Vector3 Rolled(Xyz flat) => UprightAt(flat.Z) * new Vector3(flat.X, Radius + flat.Y - flat.X * flat.X * SideCurve, 0f);

    /// <summary>An upright object at a point of the sheet.</summary>
    public static SceneObject AddOnGlobe(this SceneObject globe, string name, Xyz flat)
    {
        var placed = globe.AddChild(name, Rolled(flat));
        placed.Transform.LocalRotation = UprightAt(flat.Z);
        return placed;
    }

    /// <summary>Adds a model of the sheet in bands. Each is baked upright, as the darkening towards the foot needs.</summary>
    public static void AddRolled(this SceneObject globe, string name, Model sheet, Material material)
    {
        foreach (var band in sheet.Solids.GroupBy(solid => MathF.RoundToInt(solid.Bounds.Centre.Z / ChunkLength)).ToList())
        {
            var middle = band.Key * ChunkLength;
            foreach (var solid in band)
                solid.Warped(point => Rolled(point.WithZ(point.Z - middle)) - Vector3.Up * Radius);

            globe.AddOnGlobe($"{name} {band.Key}", (0, 0, middle)).Add(new MeshRenderer { SharedMesh = sheet.Bake(name, band), SharedMaterial = material });
        }
    }
}
