namespace Zandrofex.Game.UI;

/// <summary>A mesh of four by four vertices, whose corner cells keep their size while the others stretch.</summary>
public abstract class NineSlice : Component
{
    private const int Side = 4;

    public TextAlignment anchor = TextAlignment.Centre;
    public float topCapHeight = 1f;
    public float bottomCapHeight = 1f;
    public float leftCapWidth = 1f;
    public float rightCapWidth = 1f;
    public float topUV;
    public float bottomUV = 1f;
    public float leftUV;
    public float rightUV = 1f;
    public float topCapUVEnd = 0.333f;
    public float bottomCapUVStart = 0.666f;
    public float leftCapUVEnd = 0.333f;
    public float rightCapUVStart = 0.666f;

    private Mesh? mesh;

    /// <summary>The renderer on this object or below it.</summary>
    public MeshRenderer? MeshFilter => field ??= GetInChildren<MeshRenderer>(includeInactive: true);

    /// <summary>From the anchor towards the middle: 1, 0 or -1 on each axis.</summary>
    protected Vector3 Inwards => new(1 - (int)anchor % 3, (int)anchor / 3 - 1, 0f);

    public void SetUV() => Fill(
        mesh?.Uv,
        [leftUV, MathF.LerpClamped(leftUV, rightUV, leftCapUVEnd), MathF.LerpClamped(leftUV, rightUV, rightCapUVStart), rightUV],
        [bottomUV, MathF.LerpClamped(topUV, bottomUV, bottomCapUVStart), MathF.LerpClamped(topUV, bottomUV, topCapUVEnd), topUV]);

    /// <summary>False if there is a mesh already, or nothing to show one.</summary>
    protected bool CreateMesh()
    {
        if (mesh is not null || MeshFilter is null)
            return false;
        MeshFilter.Mesh = mesh = new Mesh { Name = nameof(NineSlice) };
        for (var corner = 0; corner < Side * (Side - 1); corner++)
        {
            if (corner % Side < Side - 1)
                mesh.Triangles.AddRange(corner, corner + 1, corner + Side, corner + Side, corner + 1, corner + Side + 1);
        }

        return true;
    }

    /// <summary>Lays the grid over a box, caps included.</summary>
    protected void SetOutline(Vector3 min, Vector3 max)
    {
        if (mesh is null)
            return;
        ReadOnlySpan<float> columns = [min.X, min.X + leftCapWidth, max.X - rightCapWidth, max.X];
        mesh.Positions.Clear();
        foreach (var y in (ReadOnlySpan<float>)[max.Y, max.Y - topCapHeight, min.Y + bottomCapHeight, min.Y])
        {
            foreach (var x in columns)
                mesh.Positions.Add(new Vector3(x, y, min.Z));
        }

        mesh.MarkChanged();
    }

    /// <summary>Gives each vertex its place as shares of a size.</summary>
    protected void SetUV2(Vector3 size) => Fill(
        mesh?.Uv2,
        [0f, Share(leftCapWidth, size.X), Share(size.X - rightCapWidth, size.X), 1f],
        [1f, Share(size.Y - bottomCapHeight, size.Y), Share(topCapHeight, size.Y), 0f]);

    private static float Share(float part, float whole) => whole == 0f ? 0f : MathF.Clamp01(part / whole);

    private void Fill(List<Vector2>? grid, ReadOnlySpan<float> columns, ReadOnlySpan<float> rows)
    {
        if (grid is null)
            return;
        grid.Clear();
        foreach (var v in rows)
        {
            foreach (var u in columns)
                grid.Add(new Vector2(u, v));
        }

        mesh!.MarkChanged();
    }
}
