namespace Zandrofex.Content.Screens;

/// <summary>Sounds a burst of stars on the map, and clears it away afterwards.</summary>
public sealed class MapBurst : Component
{
    private const float Seconds = 1.5f;

    public ClipOrDefinition sound;

    protected override void OnEnable()
    {
        UIMenuManager.PlayUISound(sound);
        ObjectPoolManager.DestroyPooled(SceneObject, Seconds, realtimeDelay: true);
    }
}
