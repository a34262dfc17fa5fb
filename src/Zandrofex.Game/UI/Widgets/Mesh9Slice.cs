namespace Zandrofex.Game.UI;

/// <summary>A nine-slice mesh of a given size, never smaller than its caps.</summary>
public sealed class Mesh9Slice : NineSlice
{
    /// <summary>Its centre is where the anchor lies.</summary>
    public Bounds bounds;

    public void UpdateMesh()
    {
        SetVerticies();
        SetUV();
        SetUV2();
    }

    public void SetVerticies()
    {
        var half = Vector2.Max(bounds.Size.XY, new Vector2(leftCapWidth + rightCapWidth, topCapHeight + bottomCapHeight)).WithZ(0f) / 2f;
        var centre = bounds.Centre + Inwards * half;
        SetOutline(centre - half, centre + half);
    }

    public void SetUV2() => SetUV2(bounds.Size);

    protected override void OnCreate()
    {
        if (CreateMesh())
            UpdateMesh();
    }
}
