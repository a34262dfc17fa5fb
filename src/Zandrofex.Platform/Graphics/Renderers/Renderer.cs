namespace Zandrofex.Platform.Graphics;

/// <summary>What a renderer's vertex positions are measured in.</summary>
public enum MeshSpace
{
    Local,
    World,

    /// <summary>Pixels from the screen's bottom left. Drawn once, over every camera, by sorting order, whatever the layer.</summary>
    Screen,
}

/// <summary>
/// Something that cameras draw. A subclass gives <see cref="MeshBounds"/> and <see cref="MeshFor"/>,
/// and calls the base if it overrides OnEnable or OnDisable.
/// </summary>
public abstract class Renderer : Component
{
    private static int made;

    [Authored] private Material material = Material.Default;
    [Authored] private PropertyBlock? block;
    private bool ownsMaterial;

    /// <summary>Changes to it show on every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => material;
        set
        {
            ownsMaterial &= material == value;
            material = value;
        }
    }

    /// <summary>This renderer's own material, copied from the shared one on first use.</summary>
    public Material Material
    {
        get => ownsMaterial ? material : Material = material.Clone();
        set => (material, ownsMaterial) = (value, true);
    }

    /// <summary>Values for this renderer alone. Changes show at once.</summary>
    public PropertyBlock Block => block ??= new PropertyBlock();

    /// <summary>Among see-through things, higher orders draw later whatever their queue and distance.</summary>
    [field: Authored]
    public int SortingOrder { get; set; }

    [field: Authored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>Scenery that the picture can do without, which the cheapest quality levels leave out.</summary>
    [field: Authored]
    public bool IsDetail { get; set; }

    /// <summary>Never moves or changes once placed, as scenery does, so that its shadow may be kept from frame to frame.</summary>
    [field: Authored]
    public bool StandsStill { get; set; }

    public virtual MeshSpace Space => MeshSpace.Local;

    /// <summary>In the world, and right at any time, also on a template or an inactive object.</summary>
    public virtual Bounds Bounds => Space == MeshSpace.Local ? MeshBounds.Transformed(Transform.LocalToWorld) : MeshBounds;

    /// <summary>The box about what would be drawn, in the renderer's <see cref="Space"/>.</summary>
    public abstract Bounds MeshBounds { get; }

    /// <summary>The block, unless it holds nothing.</summary>
    public PropertyBlock? Overrides => block is { IsEmpty: false } ? block : null;

    /// <summary>Breaks ties in the drawing order.</summary>
    internal int Serial { get; } = made++;

    internal (int Layer, int Index) Slot { get; set; } = RendererRegistry.NoSlot;

    /// <summary>Copies the values of a block that the caller may go on to reuse. Null clears them.</summary>
    public void SetBlock(PropertyBlock? values)
    {
        if (values is null)
            block?.Clear();
        else
            Block.CopyFrom(values);
    }

    internal override void OnLayerChanged()
    {
        if (RendererRegistry.Remove(this))
            RendererRegistry.Add(this);
    }

    /// <summary>Called for each camera that sees the bounds, just before it draws. The mesh may be rebuilt here. Null draws nothing.</summary>
    protected internal abstract Mesh? MeshFor(Camera camera);

    protected override void OnEnable() => RendererRegistry.Add(this);

    protected override void OnDisable() => RendererRegistry.Remove(this);
}
