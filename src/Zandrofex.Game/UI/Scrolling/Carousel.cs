/*
 * Lines elements up at equal spacing on a drag scroll and tracks which one is selected. Initialise
 * places the elements and gives the scroll their landing points; AnimateOn then shows the body and
 * pops the elements on in turn. On each update the scroll's final rest position picks an element,
 * which goes through SelectItem. BlendToPosition selects its element at once and suspends that
 * picking until there is input. The on state is kept in a field, so the animator can be set again
 * on enable and on start.
 */
namespace Zandrofex.Game.UI;

/// <summary>A row of items on a drag scroll that selects whichever comes to rest in the middle.</summary>
public sealed class Carousel : Component
{
    private const float ScaleDistancePerSpacing = 0.666f;

    private static readonly int carouselOn = Animator.Hash("CarouselOn");
    private static readonly int carouselDefaultOn = Animator.Hash("CarouselDefaultOn");

    public UIDragScroll dragScroll = null!;
    public Vector3 elementSpacingVector = Vector3.UnitX;
    public int itemScalingDistanceScalar = 1;
    public Transform? tabBackground;

    /// <summary>The visible body, which is off until <see cref="AnimateOn"/>.</summary>
    public SceneObject activateObject = null!;
    public Animator? animator;
    public AnimationClip? carouselOnClip;
    public float initialElementPoponDelay = 0.3f;
    public float poponDelayPerElement = 0.1f;
    public float maxPoponDelay = 1f;

    private readonly List<Vector3> landingPoints = new(10);
    private float elementSpacing = 1f;
    private bool carouselIsOn;
    private bool canDoAnimation;
    private bool blendingToElement;

    public event Action<CarouselElement>? onActivateElement;

    public List<CarouselElement> elements { get; } = [];

    public CarouselElement? lastActivatedElement { get; private set; }

    public void Initialise(IReadOnlyList<CarouselElement> newElements, bool activateInactive)
    {
        // Call ClearElements before a second batch: this list grows, while landing points and
        // indices start again from zero.
        elements.AddRange(newElements);
        elementSpacing = elementSpacingVector.Length();
        landingPoints.Clear();
        foreach (var element in newElements)
        {
            if (activateInactive)
                element.SceneObject.SetActive(true);
            // An inactive element gets no landing point, so the active ones close up.
            if (element.SceneObject.ActiveSelf)
                Append(element);
        }

        dragScroll.SetLandingPoints(landingPoints);
        Refresh();
    }

    public void ClearElements()
    {
        foreach (var element in elements)
            element.SceneObject.SetActive(false);
        elements.Clear();
        SelectItem(null);
    }

    public void Refresh() => dragScroll.GenerateScrollLimit();

    public void AnimateOn(int centerElement)
    {
        // An index out of range gives null, and the scroll stays where it is.
        if (elements.ElementAtOrDefault(centerElement) is { } centre)
            SetPositionToElement(centre);
        // Must run before the background is switched on, because the delays depend on whether the
        // body is still off.
        AnimateOnElements(centerElement);
        AnimateOnBackground();
    }

    public void Hide()
    {
        foreach (var element in elements)
            element.PopOffElement();
        // Only the animator's bool goes off here; activateObject itself is left active.
        ShowBody(false);
    }

    public bool IsActive() => activateObject.ActiveSelf;

    public void SetTabPosition(Vector3 tabPosition) => tabBackground?.Position = tabBackground.Position.WithX(tabPosition.X);

    public void SetPositionToElement(CarouselElement element)
    {
        // The contents move against the element's place, hence the minus: an element at x = 4 is
        // in the middle when the contents are at x = -4.
        dragScroll.SetScrollerPosition(-element.Transform.LocalPosition, forceWithinLimits: false);
        dragScroll.BlendToPosition(dragScroll.GetCurrentScrollPosition());
    }

    public void BlendToPosition(CarouselElement element)
    {
        SelectItem(element);
        // Keeps OnUpdate from picking another element by rest position while the scroll is on its
        // way.
        blendingToElement = true;
        dragScroll.BlendToPosition(-element.Transform.LocalPosition);
    }

    public void SelectItem(CarouselElement? element)
    {
        // The old element loses focus before the new one gains it. Selecting the same element
        // again repeats OnFocus and the event, without OnFocusLost.
        if (element != lastActivatedElement)
            lastActivatedElement.OrNull()?.OnFocusLost();
        if (element is null || !elements.Contains(element))
            return;
        lastActivatedElement = element;
        element.OnFocus();
        onActivateElement?.Invoke(element);
    }

    protected override void OnCreate() => activateObject.SetActive(false);

    protected override void OnEnable()
    {
        RestoreBody();
        blendingToElement = false;
    }

    protected override void OnStart()
    {
        canDoAnimation = true;
        RestoreBody();
    }

    protected override void OnUpdate()
    {
        // An empty list would give index -1 below, and a spacing of zero would divide by zero.
        if (elements.Count == 0 || elementSpacing <= 0f)
            return;
        blendingToElement &= InputManager.inputData.Count == 0;
        // Half a spacing is taken off so that the cast, which cuts towards zero, rounds to the
        // nearest element. With a spacing of 2, a rest at -3.2 gives (-3.2 - 1) / 2 = -2.1, so
        // element 2; a rest at -2.8 gives -1.9, so element 1. A rest past the last element is held
        // to the last one.
        var place = (int)((dragScroll.GetFinalRestPosition().X - 0.5f * elementSpacing) / elementSpacing);
        var resting = elements[Math.Min(Math.Abs(place), elements.Count - 1)];
        if (resting.SceneObject.ActiveSelf && resting != lastActivatedElement && !blendingToElement)
            SelectItem(resting);
    }

    private void Append(CarouselElement element)
    {
        // The number of landing points so far is the next slot. With a spacing of (2, 0, 0) the
        // third active element sits at x = 4 and lands at x = -4.
        var position = elementSpacingVector * landingPoints.Count;
        element.Transform.SetParent(dragScroll.Contents, keepWorldPose: false);
        // Has to come before the position is set, or it would wipe it out.
        element.Transform.ResetLocalPose();
        element.Transform.LocalPosition = position;
        element.Initialise(this, landingPoints.Count, elementSpacing * ScaleDistancePerSpacing * itemScalingDistanceScalar, 0f);
        landingPoints.Add(-position);
    }

    private void AnimateOnElements(int centerElement)
    {
        // If the body is still off, the elements also wait for its clip to play; without a clip
        // they don't.
        var bodyDelay = IsActive() ? 0f : carouselOnClip?.Length ?? 0f;
        for (var i = 0; i < elements.Count; i++)
        {
            // With the default values, an element two places from the centre waits 0.3 + 0.2 = 0.5
            // seconds, and the cap of 1 is reached seven places away. The body's delay is added
            // after the cap.
            var delay = initialElementPoponDelay + poponDelayPerElement * Math.Abs(i - centerElement);
            elements[i].PopOnElement(MathF.Min(delay, maxPoponDelay) + bodyDelay);
        }
    }

    private void AnimateOnBackground()
    {
        activateObject.SetActive(true);
        ShowBody(true);
    }

    private void ShowBody(bool shown)
    {
        carouselIsOn = shown;
        // Before OnStart only the field is set; RestoreBody then passes it to the animator.
        if (canDoAnimation)
            animator?.SetBool(carouselOn, shown);
    }

    private void RestoreBody()
    {
        animator?.SetBool(carouselOn, carouselIsOn);
        // Goes straight to the default on state, so a body that was already on does not run
        // through its opening again.
        if (carouselIsOn && canDoAnimation)
            animator?.Play(carouselDefaultOn, 0, 0f);
    }
}
