namespace Zandrofex.Game.Weapons;

/// <summary>Steps through the frames of a texture, which are stacked along its v axis.</summary>
internal struct FlipBook
{
    private int flipBookFrame;
    private float flipBookFrameTimer;

    public void RestartTimer() => flipBookFrameTimer = 0f;

    /// <summary>Turns at most one frame.</summary>
    public void Advance(float seconds, int frameCount, float secondsPerFrame, bool randomise)
    {
        flipBookFrameTimer += seconds;
        if (frameCount <= 1 || flipBookFrameTimer <= secondsPerFrame)
            return;

        flipBookFrameTimer -= secondsPerFrame;
        flipBookFrame = randomise ? Rng.Range(0, frameCount) : (flipBookFrame + 1) % frameCount;
    }

    public readonly Rect Frame(Rect area, int frameCount)
    {
        var height = area.Height / Math.Max(1, frameCount);
        return area with { Y = area.Y + height * flipBookFrame, Height = height };
    }
}
