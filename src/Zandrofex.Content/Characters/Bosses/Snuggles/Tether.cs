namespace Zandrofex.Content.Characters;

/// <summary>Stretches a model that is one metre long along +Z, so that it ends at something.</summary>
public sealed class Tether : Component
{
    private const float Shortest = .01f;

    public Transform end = null!;

    protected override void OnLateUpdate() =>
        Transform.LocalScale = new Vector3(1f, 1f, MathF.Max(Shortest, Vector3.Distance(Transform.Position, end.Position)));
}
