namespace Zandrofex.Game.Foundation;

/// <summary>An entry of a <see cref="SceneList"/>.</summary>
public sealed class SceneInfo()
{
    public Scene? scene;
    public bool enabled = true;

    public SceneInfo(SceneInfo other) : this() => (scene, enabled) = (other.scene, other.enabled);
}
