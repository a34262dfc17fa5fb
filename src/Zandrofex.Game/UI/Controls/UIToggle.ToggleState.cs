/*
 * Shows or hides one look by setting the layer of its object and everything under it, so the
 * object itself is not switched off. Activate and Deactivate fire the bound event and then call
 * the quiet versions, which only change the layer. All of them end in Show, which works out the
 * two layers on first use.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIToggle
{
    /// <summary>One look of a toggle, shown and hidden by moving it between layers.</summary>
    public sealed class ToggleState
    {
        public string name = "newState";
        public SceneObject toggleStateObject = null!;

        /// <summary>Its lowest layer is where the look hides. Left empty, that is the layer "Disabled".</summary>
        public int deactivatedLayerMask;

        public ClipOrDefinition toggleStateActiveSound;
        public InvokerComponent? onActivatedEvent;
        public InvokerComponent? onDeactivatedEvent;

        private int deactivatedLayer;
        private int originalLayer;
        private bool initialisedLayers;

        public void Inisitalise() => QuietDeactivate();

        public void Activate()
        {
            onActivatedEvent.OrNull()?.Fire();
            QuietActivate();
            UIMenuManager.PlayUISound(toggleStateActiveSound);
        }

        public void Deactivate()
        {
            onDeactivatedEvent.OrNull()?.Fire();
            QuietDeactivate();
        }

        public void QuietActivate() => Show(true, nameof(QuietActivate));

        public void QuietDeactivate() => Show(false, nameof(QuietDeactivate));

        public void SetLayerVariables()
        {
            // The layers are read once only. A second reading while the look is hidden would take
            // the hiding layer for the original, and the look could not come back.
            if (initialisedLayers || toggleStateObject is null)
                return;

            initialisedLayers = true;
            originalLayer = toggleStateObject.Layer;
            // The lowest set bit gives the layer: a mask of 36, which is bits 2 and 5, gives layer
            // 2.
            deactivatedLayer = deactivatedLayerMask == 0 ? LayerManager.disabledLayer : int.TrailingZeroCount(deactivatedLayerMask);
        }

        private void Show(bool shown, string caller)
        {
            SetLayerVariables();
            if (toggleStateObject is null)
                Log.Error($"UIToggle.{caller}(): toggleStateObject == null gameObject: {name}");
            else
                toggleStateObject.SetLayerRecursively(shown ? originalLayer : deactivatedLayer);
        }
    }
}
