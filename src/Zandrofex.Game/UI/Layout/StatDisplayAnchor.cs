namespace Zandrofex.Game.UI;

/// <summary>Anchors an object again whenever a number changes, so that an icon can follow its width.</summary>
public sealed class StatDisplayAnchor : Component
{
    public StatDisplayBase statCounter = null!;
    public AnchorToObject anchoredObject = null!;

    protected override void OnCreate() => statCounter.onDisplayChanged += OnDisplayChanged;

    protected override void OnDestroy() => statCounter.onDisplayChanged -= OnDisplayChanged;

    private void OnDisplayChanged(float newValue, float previous, float target) => anchoredObject.UpdatePosition();
}
