namespace Zandrofex.Game.Actors;

/// <summary>What the spawn records of enemies and hostages share: the anchor, and the clips of arriving and waiting.</summary>
public abstract class ActorSpawnParameters
{
    /// <summary>The whole part picks the clip that a preview shows, the fraction the moment in it.</summary>
    public float animationPreview = 1f;

    public AnimationClip? spawnAnimation;
    public AnimationClip? idleLoopAnimation;
    public AnimationClip? defaultPosition;

    public Transform? parentTransform { get; set; }

    public Vector3 parentOffsetPosition { get; set; }

    public Quaternion parentOffsetRotation { get; set; }

    internal Vector3 AnchoredPosition =>
        parentTransform.Exists() ? parentTransform.TransformPoint(parentOffsetPosition) : parentOffsetPosition;

    internal Quaternion AnchoredRotation => (parentTransform.OrNull()?.Rotation ?? Quaternion.Identity) * parentOffsetRotation.Normalized;

    protected float PreviewFraction => MathF.Repeat(animationPreview, 1f);

    protected void CopyAnchorFrom(ActorSpawnParameters other)
    {
        parentTransform = other.parentTransform;
        parentOffsetPosition = other.parentOffsetPosition;
        parentOffsetRotation = other.parentOffsetRotation;
    }

    protected void ClearSharedClips() => spawnAnimation = idleLoopAnimation = defaultPosition = null;

    protected void OverlaySharedClips(ActorSpawnParameters other)
    {
        spawnAnimation = other.spawnAnimation ?? spawnAnimation;
        idleLoopAnimation = other.idleLoopAnimation ?? idleLoopAnimation;
        defaultPosition = other.defaultPosition ?? defaultPosition;
    }

    /// <summary>Shows the arrival for a preview below 1, the wait below 2, and the given clip from there on.</summary>
    protected void PreviewAt(float preview, Animator animator, AnimationClip? last)
    {
        var clip = preview < 1f ? spawnAnimation : preview < 2f ? idleLoopAnimation : last;
        if (clip is not null)
            Sample(animator, clip, MathF.Repeat(preview, 1f) * clip.Length);
    }

    /// <summary>Shows the moment of the clips played end to end, and returns the clip in which it falls.</summary>
    protected AnimationClip? PreviewAlong(float time, Animator animator, params AnimationClip?[] clips)
    {
        foreach (var clip in clips.OfType<AnimationClip>())
        {
            if (time <= clip.Length)
            {
                Sample(animator, clip, time);
                return clip;
            }

            time -= clip.Length;
        }

        return null;
    }

    private void Sample(Animator animator, AnimationClip clip, float time)
    {
        if (defaultPosition is null)
            return;
        defaultPosition.Sample(animator.SceneObject, 0f);
        clip.Sample(animator.SceneObject, time);
    }
}
