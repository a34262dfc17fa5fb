/*
 * Hides the object by moving it and its children to the disabled layer and not by deactivating it,
 * so it stays subscribed and can return to its own layer after a logout.
 */
namespace Zandrofex.Game.Services;

/// <summary>Hides its object while a backend session is open.</summary>
public sealed class PlayFabHideWhenLoggedIn : Component
{
    private int defaultLayer;

    protected override void OnCreate() => defaultLayer = SceneObject.Layer;

    protected override void OnEnable()
    {
        PlayFabManager.onAccountInfoChanged += OnInfoChanged;
        OnInfoChanged();
    }

    protected override void OnDisable() => PlayFabManager.onAccountInfoChanged -= OnInfoChanged;

    private void OnInfoChanged() => SceneObject.SetLayerRecursively(PlayFabManager.IsLoggedIn() ? LayerManager.disabledLayer : defaultLayer);
}
