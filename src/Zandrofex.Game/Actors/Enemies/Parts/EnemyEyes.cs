namespace Zandrofex.Game.Actors;

/// <summary>Blinks glowing eyes that have a renderer of their own, and puts them out at death.</summary>
public sealed class EnemyEyes : Component
{
    public Renderer Renderer = null!;
    public Health? health;

    private readonly EyeBlink blink = new();

    protected override void OnStart() => Renderer ??= this.Repaired("renderer", Require<Renderer>());

    protected override void OnUpdate()
    {
        blink.Advance();
        var lit = blink.IsOpen && (!health.Exists() || health.IsAlive);
        Renderer.Block.SetFloat(Constants.ShaderProperties.EmissionStrengthId, lit ? 1f : 0f);
    }
}
