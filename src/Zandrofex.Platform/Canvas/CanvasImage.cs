namespace Zandrofex.Platform.Canvas;

/// <summary>Fills its rectangle with a picture, or with its plain colour.</summary>
public sealed class CanvasImage : CanvasElement
{
    private static readonly Material Flat = new(Shader.UI) { Name = "Canvas" };

    private Mesh? mesh;

    public CanvasImage() => SharedMaterial = Flat;

    [field: Authored] public Texture? Texture { get; set; }

    /// <summary>This many texels at each edge keep their size, one to a unit, while the middle stretches.</summary>
    [field: Authored] public float Border { get; set; }

    /// <summary>Gives the rectangle one unit for each of the picture's pixels.</summary>
    public void UseTextureSize()
    {
        if (Texture is not null)
            Rect.Size = new Vector2(Texture.Width, Texture.Height);
    }

    private protected override Mesh Paint(in QuadPen pen, Colour colour)
    {
        mesh ??= new Mesh();
        mesh.Clear();
        Block.SetTexture(ShaderProperty.MainTex, Texture);
        var area = Rect.Area;
        var border = Vector2.Min(new Vector2(Border), area.Size / 2f);
        var uvBorder = Texture is null ? default : new Vector2(Border / Texture.Width, Border / Texture.Height);
        for (var cell = 0; cell < 9; cell++)
            pen.Draw(mesh, new Quad(Cell(area, border, cell), Cell(Maths.Rect.Unit, uvBorder, cell), colour));
        return mesh;
    }

    /// <summary>One of the nine pieces into which a border cuts a rectangle.</summary>
    private static Rect Cell(Rect whole, Vector2 border, int cell)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        var (row, column) = Math.DivRem(cell, 3);
        return Maths.Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
