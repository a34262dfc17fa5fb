namespace Zandrofex.Game.Presentation;

/// <summary>For authoring: poses its object early in a clip. It does nothing by itself while the game runs.</summary>
public sealed class AnimationPreview : Component
{
    public bool sample;
    public AnimationClip? clip;

    private const float StepSeconds = 0.1f;

    /// <summary>Shows the pose, once for each time that <see cref="sample"/> is set.</summary>
    public void Preview()
    {
        if (!sample || clip is null)
            return;

        sample = false;
        var animator = Require<Animator>();
        animator.Rebind();
        animator.Play(clip, 0);
        animator.Update(StepSeconds);
        animator.Update(StepSeconds);
    }
}
