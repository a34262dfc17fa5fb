using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>A screen, popup or background, which plays clips as it comes and goes and then switches itself off.</summary>
public sealed partial class UIMenu : MenuForwarder
{
    /// <summary>The animator parameter by which the menu's states must scale their speed.</summary>
    public static readonly int MENU_SPEED = Animator.Hash("Speed");

    public Animator? animatorComponent;
    public UIMenuTransition[] transitions = [];
    public bool disableAllAfterOffTransition = true;
    public bool debugTransitions;

    /// <summary>The background that this menu wants, matched by name.</summary>
    public UIMenu? menuBackground;

    public bool keepCurrentBackground;

    /// <summary>
    /// A screen shown as a popup, such as the store or a weapon's page, stays in view, still and dimmed, beneath a popup that is
    /// pushed over it, and is there in place when that popup goes, where its exit would show the screen behind it instead.
    /// </summary>
    public bool staysUnderPopups;

    private float deactivateDelay;
    private bool delayedDeactivate;
    private bool detectInputOnTransition;
    private float arrival;

    public event Action<TransitionType>? onActivated;

    public event Action<TransitionType>? onDeactivated;

    public event Action<TransitionType>? onTransitionOn;

    public event Action<TransitionType>? onTransitionOff;

    /// <summary>Whether input is taken while the latest transition plays.</summary>
    public bool DetectInputOnTransition => detectInputOnTransition;

    public UIMenuManager? currentMenuManager { get; set; }

    /// <summary>Real seconds from the start of its latest entrance until what it brings first stands in place; 0 once it leaves.</summary>
    public float ArrivalSeconds => arrival;

    /// <summary>Its exit plays, and it switches off when the exit ends.</summary>
    public bool IsLeaving => delayedDeactivate;

    /// <summary>It stays in view beneath a menu pushed over it, and is drawn beneath all of that menu, until it is on top again.</summary>
    public bool IsCovered { get; internal set; }

    protected override UIMenuManager? Manager => currentMenuManager.OrNull();

    private string DebugName => $"{nameof(UIMenu)} {SceneObject.Name}";

    public void SetCurrentMenuManager(UIMenuManager? manager) => currentMenuManager = manager;

    public void Activate(UIMenuManager? manager)
    {
        // Brought back while on its way out, the menu must neither switch off nor finish its exit.
        if (delayedDeactivate)
            animatorComponent.OrNull()?.Rebind();
        (delayedDeactivate, IsCovered) = (false, false);

        currentMenuManager = manager;
        SceneObject.SetActive(true);
        onActivated?.Invoke(TransitionType.Forward);
    }

    public void Deactivate()
    {
        onDeactivated?.Invoke(TransitionType.Forward);
        (delayedDeactivate, IsCovered) = (false, false);
        deactivateDelay = 0f;
        SceneObject.SetActive(false);
    }

    /// <summary>Gives the length of the transition in seconds.</summary>
    public float Transition(TransitionType transitionType, UIMenuTransition.Direction direction)
    {
        delayedDeactivate = false;
        arrival = 0f;
        var seconds = 0f;
        foreach (var transition in transitions)
        {
            if (transition.transitionType == transitionType)
                seconds = MathF.Max(seconds, Play(transition, direction));
        }

        if (debugTransitions && transitions.Length == 0)
            Log.Warning($"{DebugName} transition {transitionType}+{direction} undefined.");
        if (direction == UIMenuTransition.Direction.Off && disableAllAfterOffTransition)
            DeactivateAfter(seconds);
        return seconds;
    }

    protected override void OnCreate()
    {
        if (animatorComponent is not null)
            return;

        animatorComponent = Get<Animator>();
        if (debugTransitions && animatorComponent is null)
            Log.Warning($"{DebugName} has no animationComponent set. Transitions will not work.");
        else if (debugTransitions)
            Log.Info($"{DebugName} has no animationComponent set. Defaulting to {SceneObject.Name}'s Animation Component.");
    }

    protected override void OnUpdate()
    {
        if (delayedDeactivate)
            DeactivateAfter(deactivateDelay - Time.RealDelta);
    }

    private void DeactivateAfter(float seconds)
    {
        if (seconds > 0f)
            (delayedDeactivate, deactivateDelay) = (true, seconds);
        else
            Deactivate();
    }

    private float Play(UIMenuTransition transition, UIMenuTransition.Direction direction)
    {
        var seconds = transition.Trigger(animatorComponent, direction, debugTransitions);
        var leaving = direction == UIMenuTransition.Direction.Off;
        if (!leaving && seconds > 0f)
            arrival = MathF.Max(arrival, MathF.Min(seconds, transition.onAnimations?.Max(clip => clip?.Arrival ?? 0f) ?? 0f));
        detectInputOnTransition = leaving ? transition.detectInputOffTransition : transition.detectInputOnTransition;
        (leaving ? onTransitionOff : onTransitionOn)?.Invoke(transition.transitionType);
        if (debugTransitions)
        {
            Log.Info($"{DebugName} transition {transition.transitionType}+{direction} starting.");
            Log.Info($"{DebugName} transition {transition.transitionType}+{direction} length: {seconds} seconds.");
        }

        return seconds;
    }
}
