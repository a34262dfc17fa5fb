namespace Zandrofex.Platform.Graphics;

/// <summary>A soft glare about a bright point, added over the picture at a fixed size on screen. Black shows nothing.</summary>
public sealed class LensFlare : Renderer
{
    private const int Spokes = 16;
    private const float ShortSpoke = 0.55f;

    private readonly Mesh glare = new();

    public LensFlare() => SharedMaterial = Glare;

    [field: Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its radius, as a share of the screen's height.</summary>
    [field: Authored]
    public float Size { get; set; } = 0.15f;

    public override MeshSpace Space => MeshSpace.World;

    public override Bounds MeshBounds => new(Transform.Position, Vector3.One);

    private static Material Glare => field ??= new Material(Shader.Additive) { OnTop = true, TwoSided = true, ReceivesFog = false };

    protected internal override Mesh MeshFor(Camera camera)
    {
        var centre = Transform.Position;
        var radius = camera.HalfSizeAt(camera.WorldToViewport(centre).Z).Y * 2f * Size;
        glare.Clear();
        glare.AddVertex(centre, Vector2.Zero, Colour);
        for (var i = 0; i < Spokes; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Spokes);
            var reach = new Vector3(sin, cos, 0f) * radius * (i % 2 == 0 ? 1f : ShortSpoke);
            glare.AddVertex(centre + camera.Transform.TransformDirection(reach), Vector2.Zero, Colour.WithAlpha(0f));
            glare.AddTriangle(0, 1 + i, 1 + (i + 1) % Spokes);
        }

        return glare;
    }
}
