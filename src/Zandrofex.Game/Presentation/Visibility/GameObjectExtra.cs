namespace Zandrofex.Game.Presentation;

/// <summary>Counts requests to move its object to the disabled layer, and to deactivate it, so that several sources combine.</summary>
public sealed class GameObjectExtra : Component
{
    private int disabledLayerCounter;
    private int layer;
    private int activeCounter;

    /// <summary>The layer that the object has whenever it is not disabled.</summary>
    public int Layer
    {
        get => IsDisabled ? layer : SceneObject.Layer;
        set
        {
            layer = value;
            if (!IsDisabled)
                SceneObject.Layer = value;
        }
    }

    private bool IsDisabled => disabledLayerCounter < 0;

    public void SetDisabled(bool disabled, bool recursively)
    {
        var wasDisabled = IsDisabled;
        layer = Layer;
        disabledLayerCounter += disabled ? -1 : 1;
        if (disabledLayerCounter > 0)
            Log.Error("disabledLayerCounter > 0");
        if (!wasDisabled && !IsDisabled)
            return;

        SceneObject.Layer = IsDisabled ? LayerManager.disabledLayer : layer;
        if (recursively)
            this.SetLayerRecursively(SceneObject.Layer);
    }

    public void SetActive(bool active)
    {
        activeCounter += active ? 1 : -1;
        if (activeCounter > 0)
            Log.Error("activeCounter > 0");
        SceneObject.SetActive(activeCounter >= 0);
    }
}
