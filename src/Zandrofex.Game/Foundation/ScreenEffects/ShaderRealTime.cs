namespace Zandrofex.Game.Foundation;

/// <summary>Gives shaders a clock, at four speeds, that neither pause nor slow motion stops.</summary>
public sealed class ShaderRealTime : Component
{
    private static readonly ShaderProperty realTimeId = "_RealTime";
    private static readonly Vector4 Speeds = new(0.05f, 1f, 2f, 3f);

    protected override void OnUpdate() => ShaderGlobals.SetVector(realTimeId, Speeds * Time.RealTime);
}
