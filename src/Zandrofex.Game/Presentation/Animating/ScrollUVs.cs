/*
 * Reads the material's texture offset on creation, overwrites it on each update and puts it back
 * on destruction. The offset is worked out from the clock alone and not added up, so scrollers
 * with equal settings stay in step.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Scrolls a texture of a shared material in cycles.</summary>
public sealed class ScrollUVs : Component
{
    public bool realTime;
    public Renderer? targetRenderer;

    /// <summary>By default that of <see cref="targetRenderer"/>, which by default is the object's own.</summary>
    public Material? sharedMaterial;

    public string propertyName = "_MainTex";
    public float xTimeScale = 1f;
    public float xWrapTime = 1f;
    public float xMin;
    public float xMax = 1f;
    public float yTimeScale = 1f;
    public float yWrapTime = 1f;
    public float yMin;
    public float yMax = 1f;

    private Vector2 originalUVs;
    private ShaderProperty propertyId;

    protected override void OnCreate()
    {
        sharedMaterial ??= (targetRenderer.OrNull() ?? Get<Renderer>())?.SharedMaterial;
        propertyId = propertyName;
        // Enabled also tells OnDestroy whether there is an offset to restore, so one that was
        // never read is not written.
        if (sharedMaterial is not null && sharedMaterial.Has(propertyId))
            originalUVs = sharedMaterial.Properties.GetTextureOffset(propertyId);
        else
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        var time = realTime ? Time.RealTime : Time.GameTime;
        var uvs = new Vector2(Cycle(time * xTimeScale, xWrapTime, xMin, xMax), Cycle(time * yTimeScale, yWrapTime, yMin, yMax));
        sharedMaterial?.Properties.SetTextureOffset(propertyId, uvs);
    }

    protected override void OnDestroy()
    {
        if (Enabled)
            sharedMaterial?.Properties.SetTextureOffset(propertyId, originalUVs);
    }

    /// <summary>
    /// The remainder itself is the blend factor, held between 0 and 1. With a wrap of 2, a min of 0
    /// and a max of 4, time 2.5 leaves 0.5 and gives 2. A wrap of 0 has no remainder, so it gives
    /// min.
    /// </summary>
    private static float Cycle(float time, float wrapTime, float min, float max) => wrapTime == 0f ? min : MathF.LerpClamped(min, max, time % wrapTime);
}
