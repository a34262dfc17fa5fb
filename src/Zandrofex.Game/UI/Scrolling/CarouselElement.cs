/*
 * Feeds an item's animator with its distance from the carousel's middle and plays its pop on and
 * pop off. The carousel calls Initialise first, then PopOnElement with a delay that OnUpdate
 * counts down. A click goes to the carousel, which selects the item and calls OnFocus back; the
 * focus events carry the index.
 */
namespace Zandrofex.Game.UI;

/// <summary>An item of a carousel. It tells its animator how far from the middle it is.</summary>
public sealed class CarouselElement : Component
{
    /// <summary>A looping state would show its first pose at 1.</summary>
    private const float LatestTime = 0.99f;

    private static readonly int popOffAnimationState = Animator.Hash("CarouselItemPopOff");
    private static readonly int popOnAnimationState = Animator.Hash("CarouselItemPopOn");
    private static readonly int offAnimationState = Animator.Hash("CarouselItemOff");
    private static readonly int MovementTHash = Animator.Hash("MovementT");

    public Animator? animator;

    private float inverseScaleDistance = 1f;
    private float popOnTimer;

    public event Action<int>? onFocus;

    public event Action<int>? onFocusLost;

    public Carousel? carousel { get; private set; }

    public int index { get; private set; }

    public void Initialise(Carousel parent, int newIndex, float scaleDistance, float offsetDistance)
    {
        // The index follows every call, but the carousel and the scale stay as the first call set
        // them.
        index = newIndex;
        if (carousel is not null)
            return;
        carousel = parent;
        // A distance of zero or less keeps the factor at 1 and avoids a division by zero.
        if (scaleDistance > 0f)
            inverseScaleDistance = 1f / scaleDistance;
    }

    public void OnClick() => carousel.OrNull()?.BlendToPosition(this);

    public void OnFocus() => onFocus?.Invoke(index);

    public void OnFocusLost() => onFocusLost?.Invoke(index);

    public void PopOnElement(float delay)
    {
        popOnTimer = delay;
        // With a delay the item waits in its off state until OnUpdate starts the pop; without one
        // it pops at once.
        animator?.Play(delay > 0f ? offAnimationState : popOnAnimationState, 0, 0f);
    }

    public void PopOffElement() => animator?.Play(popOffAnimationState, 0, 0f);

    protected override void OnUpdate()
    {
        if (!carousel.Exists() || animator is null)
            return;
        var offset = Transform.Position - carousel.Transform.Position;
        // The length alone loses the side, so the sign along the scroll axis puts it back.
        var side = MathF.SignOrOne(Vector3.Dot(offset, carousel.dragScroll.scrollAxis));
        // Maps the signed distance to a time from 0 to 0.99: the middle gives 0.495, one scale
        // distance along the axis gives 0.99, and one against it gives 0.
        animator.SetFloat(MovementTHash, MathF.Clamp01((offset.Length() * inverseScaleDistance * side + 1f) / 2f) * LatestTime);
        if (popOnTimer > 0f)
            WaitToPopOn(animator);
    }

    private void WaitToPopOn(Animator target)
    {
        // Puts the item back if its animator has left the off state during the wait.
        if (!target.CurrentState(0).Is(offAnimationState))
            target.Play(offAnimationState, 0, 0f);
        popOnTimer -= TimeController.deltaRealtime;
        if (popOnTimer <= 0f)
            target.Play(popOnAnimationState, 0, 0f);
    }
}
