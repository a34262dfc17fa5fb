namespace Zandrofex.Game.UI;

/// <summary>Plays the clip sets of elements and menus, which hold one clip for each layer of an animator.</summary>
internal static class LayeredClips
{
    /// <summary>Gives the length of the longest clip. A null entry leaves its layer alone.</summary>
    public static float PlayOnLayers(this Animator animator, AnimationClip?[] clips, float normalisedTime)
    {
        var longest = 0f;
        for (var layer = 0; layer < clips.Length; layer++)
        {
            if (clips[layer] is not { } clip)
                continue;

            animator.Play(clip, layer, normalisedTime);
            longest = MathF.Max(longest, clip.Length);
        }

        return longest;
    }
}
