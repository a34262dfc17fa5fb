namespace Zandrofex.Game.Presentation;

/// <summary>Marks an object that serves only for authoring: it is gone as soon as it runs.</summary>
public sealed class DestroyMe : Component
{
    protected override void OnCreate() => SceneObject.DestroyNow();
}
