namespace Zandrofex.Game.Presentation;

/// <summary>Scrolls a splash decal once through its texture, on every object that shares its material.</summary>
public sealed class HeroBloodSplash : Component
{
    /// <summary>Texture heights a second.</summary>
    public float bloobScrollTime = 1f;

    public Renderer Renderer = null!;

    private float v;
    private Material? material;

    protected override void OnCreate() => material = Renderer.OrNull()?.SharedMaterial;

    protected override void OnStart() => v = 0f;

    protected override void OnUpdate()
    {
        if (material is null)
            return;

        v = MathF.MoveTowards(v, 1f, bloobScrollTime * Time.Delta);
        material.MainTextureOffset = new Vector2(0f, v);
    }
}
