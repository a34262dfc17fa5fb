/*
 * Measures an entry's bounds and switches objects on and off with its focus. Focus and Unfocus go
 * through SetFocus, which swaps the objects, measures again and only then raises the events.
 * CalculateDimensions hides the excluded renderers and resets the swelling parts while it
 * measures, then restores both. The menu listens to the events to lay its entries out again.
 */
namespace Zandrofex.Game.UI;

/// <summary>An entry of a scrolling menu. It measures itself, and shows other objects while it has the focus.</summary>
public class ScrollingMenuElement : Component
{
    /// <summary>
    /// The square of 0.00001, so that rounding noise in the size does not set off a new layout.
    /// </summary>
    private const float SmallestChangeSquared = 1e-10f;

    public SceneObject[] focusedActive = [];
    public SceneObject[] unfocusedActive = [];

    /// <summary>Left out of the measurement, with their children.</summary>
    public SceneObject[] dimentsionsExcluded = [];

    /// <summary>Parts that swell under the pointer, measured at rest so that a hover cannot push a neighbour out of its row.</summary>
    public Transform[] measuredAtRest = [];
    public Vector3 padding;

    /// <summary>May share a row with its neighbours.</summary>
    public bool canStack;

    private readonly List<Renderer> dimentsionsExcludedRenderers = [];
    /// <summary>
    /// Holds one scale for each part of measuredAtRest, in the same order, from HoldAtRest until
    /// LetSwell.
    /// </summary>
    private readonly List<Vector3> swollenScales = [];
    private Bounds bounds;
    private bool started;

    public event Action<ScrollingMenuElement>? onFocusChanged;

    public event Action<ScrollingMenuElement>? onDimensionsChanged;

    public event Action<ScrollingMenuElement>? onFocus;

    public event Action<ScrollingMenuElement>? onFocusLost;

    public ScrollingMenu? parentMenu { get; set; }

    public bool InFocus { get; private set; }

    public virtual Vector3 GetDimensions() => bounds.Size;

    public virtual Vector3 GetCenter() => bounds.Centre;

    public void Focus() => SetFocus(true);

    public void Unfocus() => SetFocus(false);

    public void SetFocusObjects()
    {
        foreach (var shown in focusedActive)
            shown.SetActive(InFocus);
        foreach (var shown in unfocusedActive)
            shown.SetActive(!InFocus);
        // The objects just switched can change the size, so the measurement comes last.
        CalculateDimensions();
    }

    public void CalculateDimensions()
    {
        dimentsionsExcludedRenderers.Clear();
        foreach (var excluded in dimentsionsExcluded)
            excluded.CollectInChildren(dimentsionsExcludedRenderers, includeInactive: true);
        // Only renderers that are on now are kept; otherwise ShowExcluded(true) would turn on some
        // that were off before.
        dimentsionsExcludedRenderers.RemoveAll(renderer => !renderer.Enabled);

        var oldSize = bounds.Size;
        ShowExcluded(false);
        HoldAtRest();
        bounds = this.CalculateBounds(Space.Self, padding / 2f);
        LetSwell();
        ShowExcluded(true);
        // Raised after everything is restored, so handlers find the entry in its normal state and
        // with its new size.
        if (Vector3.DistanceSquared(oldSize, bounds.Size) >= SmallestChangeSquared)
            onDimensionsChanged?.Invoke(this);
    }

    public void CenterOnElement() => parentMenu.OrNull()?.CenterOnElement(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public Transform GetTransform() => Transform;

    protected override void OnEnable()
    {
        // Until OnStart has run, enabling only measures, and the focus objects stay as they were
        // laid out.
        if (started)
            SetFocusObjects();
        else
            CalculateDimensions();
    }

    protected override void OnStart()
    {
        started = true;
        SetFocusObjects();
    }

    private void SetFocus(bool focused)
    {
        // Repeating the current state raises no events, so a menu may unfocus an entry that has
        // already lost the focus.
        if (InFocus == focused)
            return;
        InFocus = focused;
        // Runs before the events, because the menu's focus handler lays the list out with the new
        // size.
        SetFocusObjects();
        (focused ? onFocus : onFocusLost)?.Invoke(this);
        onFocusChanged?.Invoke(this);
    }

    private void HoldAtRest()
    {
        swollenScales.Clear();
        foreach (var part in measuredAtRest)
        {
            swollenScales.Add(part.LocalScale);
            part.LocalScale = Vector3.One;
        }
    }

    private void LetSwell()
    {
        for (var i = 0; i < measuredAtRest.Length; i++)
            measuredAtRest[i].LocalScale = swollenScales[i];
    }

    private void ShowExcluded(bool shown)
    {
        foreach (var renderer in dimentsionsExcludedRenderers)
            renderer.Enabled = shown;
    }
}
