namespace Zandrofex.Game.Foundation;

/// <summary>Marks a UI element as one that the soak test may press.</summary>
public sealed class DebugSoakTestButton : Component
{
    /// <summary>The buttons that can be pressed now.</summary>
    public static readonly List<DebugSoakTestButton> targets = [];

    /// <summary>The chance that it is among the candidates for a touch.</summary>
    public float clickChance = 1f;

    /// <summary>Names the camera that sees the button, unless <see cref="cam"/> is set.</summary>
    public string cameraTag = "UICamera";

    public Camera? cam;

    public Collider? Collider { get; private set; }

    public UIElement Element { get; private set; } = null!;

    public void OnStateChanged(UIElement element)
    {
        if (!SceneObject.ActiveInHierarchy || element.IsDisabled)
            targets.Remove(this);
        else if (!targets.Contains(this))
            targets.Add(this);
    }

    protected override void OnCreate()
    {
        (Element, Collider) = (Require<UIElement>(), Get<Collider>());
        Element.onStateChanged += OnStateChanged;
    }

    protected override void OnEnable()
    {
        if (!cam.Exists() && cameraTag != "")
            cam = CachedUniqueTagObjectMap.GetObject(cameraTag)?.Get<Camera>();
        OnStateChanged(Element);
    }

    protected override void OnDisable() => targets.Remove(this);
}
