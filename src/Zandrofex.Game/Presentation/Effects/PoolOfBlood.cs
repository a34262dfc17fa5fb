namespace Zandrofex.Game.Presentation;

/// <summary>Spreads a puddle decal by easing the scale of its texture, on a material of its own.</summary>
public sealed class PoolOfBlood : Component
{
    /// <summary>The smoothing time, in seconds.</summary>
    public float bloobScrollTime = 1f;

    public Renderer Renderer = null!;

    private float v;
    private float velocity;
    private Material? material;

    protected override void OnCreate() => material = Renderer.OrNull()?.Material;

    protected override void OnStart() => v = 0f;

    protected override void OnUpdate()
    {
        if (material is null)
            return;

        v = MathF.SmoothDamp(v, 1f, ref velocity, bloobScrollTime, Time.Delta);
        material.MainTextureScale = new Vector2(1f, v);
    }
}
