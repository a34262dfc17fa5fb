/*
 * Slides by cross-fading between two clips, with activated telling which way it last went. That
 * flag turns at once, while the picture follows over the length of the fade.
 */
namespace Zandrofex.Game.UI;

/// <summary>A panel that slides out, and goes back in at a touch that no button takes.</summary>
public sealed class ItemSelectPanel : Component
{
    private const float FadeSeconds = 0.1f;

    public Animator Animator = null!;
    public AnimationClip activateClip = null!;
    public AnimationClip deactivateClip = null!;

    public bool activated { get; private set; }

    public void Activate() => Slide(true);

    public void Deactivate() => Slide(false);

    protected override void OnEnable()
    {
        // Starts the closing clip at its end and applies it with a step of no time, so the panel
        // is in from the first frame without being seen to slide.
        Animator.Play(deactivateClip, 0, 1f);
        Animator.Update(0f);
        activated = false;
    }

    protected override void OnUpdate()
    {
        // Looks only at the first input, and matches nothing when the list is empty.
        if (activated && InputManager.inputData is [{ processed: false }, ..])
            Deactivate();
    }

    private void Slide(bool open)
    {
        activated = open;
        Animator.CrossFadeSeconds(open ? activateClip : deactivateClip, FadeSeconds);
    }
}
