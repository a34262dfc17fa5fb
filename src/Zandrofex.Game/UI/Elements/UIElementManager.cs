namespace Zandrofex.Game.UI;

/// <summary>The dispatcher: routes each frame's touches and the mouse to the elements under them, and marks what the UI has claimed.</summary>
[ExecutionOrder(UpdateOrder.UIDispatch)]
public sealed partial class UIElementManager : Component
{
    public static bool debugInstance;

    private static UIElementManager? uiManagerInstance;

    /// <summary>In the order in which they are tried.</summary>
    public InputCameraParameters[] inputCameras = [];

    /// <summary>When off, only the first input of a frame is dispatched.</summary>
    public bool multiTouchUI;

    public bool warnOnNonUIHit = true;

    /// <summary>A mask, whose lowest layer is where disabled elements go.</summary>
    public int disabledUILayer;

    /// <summary>Masks, whose lowest layers come before all other hits, the first one foremost.</summary>
    public int[] priorityLayers = [];

    /// <summary>How far a held touch may stray from its element, as a share of the screen's height.</summary>
    public float activeElementPhysicsBuffer = 0.1f;

    public bool debugActiveElement;

    /// <summary>A touch that no element takes is held from the level while this manager's menus are on the move.</summary>
    public UIMenuManager? uiMenuManager;

    private readonly List<int> layerPriority = [];
    private readonly List<UIElement> activeElements = new(4);
    private readonly List<UIElement> hoverElements = new(8);
    private readonly List<UIElement> ignoreInputElements = new(8);

    // The one record that every element is handed.
    private readonly UIElementInputData uiInputData = new();

    public static UIElementManager? GetInstance() => uiManagerInstance.OrNull();

    public static void DisableUIElement(UIElement element, bool instantTransition)
    {
        Forget(element);
        if (GetInstance() is not { } dispatcher || element.IsDisabled)
            return;

        if (dispatcher.disabledUILayer == 0)
            Log.Warning($"Disabled UI Layer is set to {Layers.NameOf(0)}. This should probably be a custom layer.");
        else
            element.Disable(int.TrailingZeroCount(dispatcher.disabledUILayer), instantTransition);
    }

    /// <summary>Takes the element out of play until a frame without input, and offers the touch afresh to what lies under it.</summary>
    public static void IgnoreUIElement(UIElement element, InputData? input)
    {
        var dispatcher = GetInstance() ?? throw new InvalidOperationException($"There is no {nameof(UIElementManager)}.");
        Forget(element);
        AddOnce(dispatcher.ignoreInputElements, element);
        element.IgnoreInput();
        if (input is not { valid: true })
            return;

        input.phase = TouchPhase.Began;
        dispatcher.ActivateUnder(input);
    }

    /// <summary>Appends the elements below an element or transform: all the active ones, or only the nearest of each branch.</summary>
    public static void GetUIElementChildren(SceneItem parent, List<UIElement> list, bool recursive = true)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (recursive && !child.SceneObject.ActiveSelf)
                continue;

            if (recursive)
                child.CollectInChildren(list);
            else if (child.Get<UIElement>() is { } element)
                list.Add(element);
            else
                GetUIElementChildren(child, list, recursive: false);
        }
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    /// <summary>Finds by their tags the cameras that have gone with a scene.</summary>
    public void UpdateCameras()
    {
        foreach (var entry in inputCameras)
        {
            if (entry.camera.OrNull()?.SceneObject.Tag != entry.cameraTag && CachedUniqueTagObjectMap.GetObject(entry.cameraTag) is { } tagged)
                entry.camera = tagged.Get<Camera>();
        }
    }

    /// <summary>Lets go of every held element, and drops this frame's input.</summary>
    public void Flush()
    {
        CancelActiveElements();
        InputManager.GetInstance()?.Flush();
    }

    internal static void Forget(UIElement element)
    {
        GetInstance()?.activeElements.Remove(element);
        GetInstance()?.hoverElements.Remove(element);
    }

    protected override void OnCreate()
    {
        if (GetInstance() is not null)
        {
            if (debugInstance)
                Log.Info("UIManager already exists. Deleting new UIManager and keeping the old one.");
            SceneObject.DestroyNow();
            return;
        }

        layerPriority.AddRange(priorityLayers.Where(mask => mask != 0).Select(int.TrailingZeroCount));
        InitialisationController.RegisterPostLoadMessageObject(UpdateCameras);
        uiManagerInstance = this;
    }

    protected override void OnUpdate()
    {
        var inputs = InputManager.inputData;
        UIElement.UpdateUIElements();
        if (inputs.Count == 0)
        {
            RestoreIgnoredElements();
            // A release that was missed, as while the dispatcher was off, must not leave an element for the next touch to press.
            CancelActiveElements();
        }
        else
        {
            UpdateActiveElements(inputs);
            ActivateNewElements(inputs);
        }

        UpdateHover(InputManager.HoverData);
    }

    protected override void OnDestroy() => InitialisationController.UnregisterPostLoadMessageObject(UpdateCameras);

    private static void AddOnce(List<UIElement> elements, UIElement element)
    {
        if (!elements.Contains(element))
            elements.Add(element);
    }

    /// <summary>Handlers may change the dispatcher's lists, so they are walked as copies.</summary>
    private static ScratchList<UIElement> CopyOf(List<UIElement> elements)
    {
        var copy = ScratchList<UIElement>.Rent();
        copy.Items.AddRange(elements);
        return copy;
    }

    // Read anew at each step, since a handler may flush the list.
    private int DispatchedCount(List<InputData> inputs) => multiTouchUI ? inputs.Count : Math.Min(inputs.Count, 1);

    private void RestoreIgnoredElements()
    {
        foreach (var element in ignoreInputElements)
            element.OrNull()?.RecieveInput();
        ignoreInputElements.Clear();
    }

    /// <summary>A camera through which the UI is touched.</summary>
    public sealed class InputCameraParameters
    {
        public Camera? camera;

        /// <summary>By which the camera is found again after a scene load.</summary>
        public string cameraTag = "";

        /// <summary>The mask that its rays test.</summary>
        public int layers;

        /// <summary>Walks all hits along a ray, not only the nearest.</summary>
        public bool raycastAllCheck;
    }
}
