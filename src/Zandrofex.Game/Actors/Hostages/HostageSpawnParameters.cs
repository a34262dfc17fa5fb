/*
 * Holds one hostage's prefab, facing, anchor and clips, and copies them either wholly or as an
 * overlay. CopyFrom empties the clips and then runs CopyNonNullFrom, which runs
 * CopyNonAnimationParametersFrom, so all copying shares one path.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Where a hostage stands and how it moves. A step's clips win over its template's only where they are set.</summary>
public sealed class HostageSpawnParameters : ActorSpawnParameters
{
    public Hostage? hostagePrefab;
    public bool faceHero;

    /// <summary>Carries the flight.</summary>
    public AnimationClip? rescuedAniamtion;

    public void CopyNonAnimationParametersFrom(HostageSpawnParameters other)
    {
        hostagePrefab = other.hostagePrefab;
        faceHero = other.faceHero;
        CopyAnchorFrom(other);
    }

    public void CopyFrom(HostageSpawnParameters other)
    {
        // Copying from itself would clear the very clips that are then to be read.
        if (other == this)
            return;
        // Cleared first, because the overlay keeps a clip wherever the other has none.
        ClearSharedClips();
        rescuedAniamtion = null;
        CopyNonNullFrom(other);
    }

    public void CopyNonNullFrom(HostageSpawnParameters other)
    {
        CopyNonAnimationParametersFrom(other);
        OverlaySharedClips(other);
        // An unset clip in the other leaves this one standing.
        rescuedAniamtion = other.rescuedAniamtion ?? rescuedAniamtion;
    }

    public void PreviewAnimation(Hostage hostage)
    {
        var working = hostage.TakeParameters(this);
        // From 2 upwards the rescued model is shown; 1.9 still shows the other.
        hostage.ShowModel(rescued: animationPreview >= 2f);
        working.PreviewAt(animationPreview, hostage.Animator, working.rescuedAniamtion);
    }

    public void PreviewAnimation(Hostage hostage, float time)
    {
        var working = hostage.TakeParameters(this);
        var shown = working.PreviewAlong(time, hostage.Animator, working.spawnAnimation, working.idleLoopAnimation, working.rescuedAniamtion);
        hostage.ShowModel(rescued: shown is not null && shown == working.rescuedAniamtion);
    }
}
