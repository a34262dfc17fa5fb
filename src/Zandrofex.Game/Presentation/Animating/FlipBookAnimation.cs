/*
 * Picks the texture for a moment that the caller passes in. It keeps no clock of its own, so
 * several players can share one book.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>A row of textures shown one after another.</summary>
public sealed class FlipBookAnimation : Component
{
    public Texture?[] frameTextures = [];
    public PlaybackType playbackType = PlaybackType.Looping;
    public float length = 1f;

    public enum PlaybackType
    {
        /// <summary>Holds the last frame.</summary>
        Standard,

        Looping,
    }

    public Texture? GetFrame(float time)
    {
        var count = frameTextures.Length;
        if (count == 0)
        {
            Log.Error("No frames in animation");
            return null;
        }

        // With 4 frames over 2 seconds, 2.5 seconds give 5: looping shows frame 1, Standard holds
        // frame 3. A length of 0 shows the first or the last frame.
        var index = length > 0f ? (int)(MathF.Max(time, 0f) / length * count) : count;
        return frameTextures[playbackType == PlaybackType.Looping ? index % count : Math.Min(index, count - 1)];
    }
}
