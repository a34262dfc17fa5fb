namespace Zandrofex.Game.Presentation;

/// <summary>For authoring: stands a copy of a template under its object. It does nothing by itself while the game runs.</summary>
public sealed class SharedTemplate : Component
{
    public SceneObject template = null!;
    public SceneObject? instance;
    public SceneObject? instanceTemplate;

    public void RenewTemplate()
    {
        instance?.DestroyNow();
        instance = template.Instantiate(Transform.Position, Transform.Rotation, Transform);
        instance.Transform.LocalScale = Vector3.One;
        SceneObject.Name = "Shared_" + template.Name;
        instanceTemplate = template;
    }
}
