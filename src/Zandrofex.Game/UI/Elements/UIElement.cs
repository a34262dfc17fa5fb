namespace Zandrofex.Game.UI;

/// <summary>Makes an object with a collider touchable. It has four states, and tells its neighbours of input by messages.</summary>
public sealed partial class UIElement : Component
{
    /// <summary>Input that reaches this element goes no further.</summary>
    public bool blockInput = true;

    /// <summary>While it is held, child elements that the touch passes over are pressed too.</summary>
    public bool activateChildrenWhileActive;

    public bool debugState;

    /// <summary>A held touch must stay exactly on the element, without the dispatcher's tolerance.</summary>
    public bool ignorePhysicsBuffer;

    public Animator? animatorComponent;
    public bool hasInstantTransitions;
    public UIElementTransition[] transitions = [];
    public bool startDisabled;

    private UIElementState state = UIElementState.Normal;
    private int originalUILayer;
    private int uiDisbabledLayer;

    public event Action<UIElement>? onStateChanged;

    /// <summary>Transitions walk through these in order.</summary>
    public enum UIElementState
    {
        Disabled,
        Normal,
        Hover,
        Active,
    }

    /// <summary>The newest state. The animator follows in the dispatcher's next frame.</summary>
    public UIElementState State => state;

    public bool IsDisabled => state == UIElementState.Disabled;

    public void ChangeState(UIElementState newState) => ChangeState(newState, hasInstantTransitions);

    public void ChangeState(UIElementState newState, bool instantTransition)
    {
        CancelCalls();
        if (newState == state)
            return;

        if (debugState)
            Log.Info($"{nameof(UIElement)} {SceneObject.Name} state Changed to {newState}");
        RequestTransition(newState, instantTransition);
        state = newState;
        onStateChanged?.Invoke(this);
    }

    public void Enable() => Enable(false);

    public void Enable(bool instantTransition)
    {
        if (!IsDisabled)
        {
            DebugWarning("Enabling already enabled UIElement");
            return;
        }

        SceneObject.Layer = originalUILayer;
        ChangeState(UIElementState.Normal, instantTransition);
    }

    public void Disable() => Disable(false);

    /// <summary>Does nothing without a dispatcher, which chooses the layer.</summary>
    public void Disable(bool instantTransition)
    {
        if (!WarnIfDisabled())
            UIElementManager.DisableUIElement(this, instantTransition);
    }

    /// <summary>The object moves to the layer once its transition has played.</summary>
    public void Disable(int disabledUILayer, bool instantTransition)
    {
        if (WarnIfDisabled())
            return;

        originalUILayer = SceneObject.Layer;
        uiDisbabledLayer = disabledUILayer;
        ChangeState(UIElementState.Disabled, instantTransition);
        UIElementManager.Forget(this);
    }

    public void SetDisabledLayer() => SceneObject.Layer = uiDisbabledLayer;

    /// <summary>Takes no input until <see cref="RecieveInput"/>.</summary>
    public void IgnoreInput()
    {
        if (IsDisabled)
        {
            DebugWarning("Ignoring Input already disabled UIElement");
            return;
        }

        SwitchCollider(false);
        DebugWarning("Ignoring Input UIElement");
        ChangeState(UIElementState.Normal);
    }

    /// <summary>Gives up a touch to whatever lies behind, and takes input again once nothing touches the screen.</summary>
    public void IgnoreInput(InputData? input) => UIElementManager.IgnoreUIElement(this, input);

    public void RecieveInput()
    {
        if (!IsDisabled)
            SwitchCollider(true);
        if (App.IsEditor)
            DebugWarning(IsDisabled ? "Telling a disabled object to receive input" : "Reveicing Input UIElement");
    }

    protected override void OnCreate()
    {
        if (Get<Collider>() is null)
            Log.Warning($"No collider on UIElement! {SceneObject.Path}");
        animatorComponent ??= Get<Animator>();
    }

    protected override void OnEnable() => ShowLastPose();

    protected override void OnStart()
    {
        if (startDisabled && pendingTransition is null)
            Disable(false);
        suspendTransitions = false;
    }

    private void SwitchCollider(bool on) => Get<Collider>()?.Enabled = on;

    private bool WarnIfDisabled()
    {
        if (IsDisabled)
            DebugWarning("Disabling already disabled UIElement");
        return IsDisabled;
    }

    private void DebugWarning(string text)
    {
        if (debugState)
            Log.Warning($"{text} {SceneObject.Name}.");
    }
}
