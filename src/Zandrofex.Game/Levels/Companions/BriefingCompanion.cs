/*
 * On start, places the figure of the current companion, or of the default one, under this object
 * and keeps its animator for PlayAnimation.
 */
namespace Zandrofex.Game.Levels;

/// <summary>The spot in a briefing where the current companion's figure stands.</summary>
public sealed class BriefingCompanion : Component
{
    public AnimationClip? defaultAnimationClip;
    public Companion defaultCompanion = null!;
    public CompanionType companionType;

    private Animator? companionAnimator;

    public void PlayAnimation(AnimationClip clip, float crossfadeDuration) => companionAnimator?.CrossFadeSeconds(clip, crossfadeDuration);

    public void PlayTalkSound() => Companion.PlayTalkSound();

    protected override void OnStart()
    {
        var companion = Companion.CurrentCompanion ?? defaultCompanion;
        // Makes the fallback current as well, so that the static voice and text lookups use the
        // companion who is on show.
        Companion.SetCurrentCompanion(companion);
        var figure = companion.GetCompanionAsset(companionType).Instantiate(Transform.Position, Transform.Rotation);
        figure.Transform.SetParent(Transform);
        figure.SetLayerRecursively(SceneObject.Layer);
        companionAnimator = figure.GetInChildren<Animator>();
        // Must follow the animator lookup, since PlayAnimation does nothing without one.
        if (defaultAnimationClip is not null)
            PlayAnimation(defaultAnimationClip, 0f);
    }
}
