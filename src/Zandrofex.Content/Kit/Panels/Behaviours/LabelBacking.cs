namespace Zandrofex.Content.Kit;

/// <summary>Keeps a plate as wide as the label that it is a child of, and hides it while the label is empty.</summary>
public sealed class LabelBacking : Component
{
    public Label label = null!;
    public Mesh9Slice plate = null!;
    public float margin;

    private Bounds? fitted;

    protected override void OnLateUpdate()
    {
        var words = label.MeshBounds;
        if (words == fitted)
            return;
        fitted = words;
        plate.bounds = new Bounds(Vector3.UnitX * words.Centre.X, plate.bounds.Size.WithX(words.Size.X + 2f * margin));
        plate.SetVerticies();
        plate.MeshFilter?.Enabled = label.Text != "";
    }
}
