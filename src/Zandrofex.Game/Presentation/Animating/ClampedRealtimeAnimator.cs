namespace Zandrofex.Game.Presentation;

/// <summary>Lets an animator run on game time, and keeps it going in real time while that stands still.</summary>
public sealed class ClampedRealtimeAnimator : Component
{
    public Animator? animator;

    protected override void OnCreate()
    {
        if (!animator.Exists())
        {
            Log.Warning(SceneObject.Name + " GetComponent<Animator>()");
            animator = Get<Animator>();
        }

        animator?.realTime = false;
    }

    protected override void OnUpdate()
    {
        if (animator.OrNull() is { realTime: false } && (TimeController.Paused || Time.Scale == 0f))
            animator!.Update(MathF.Max(0f, TimeController.deltaRealtimeCapped - TimeController.deltaTime));
    }
}
