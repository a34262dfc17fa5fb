namespace Zandrofex.Game.Weapons;

/// <summary>The tail of a tracer. It grows behind the head in flight, and closes on it after the hit.</summary>
internal struct Streak(float fullLength)
{
    /// <summary>From the head to the tail, in the world.</summary>
    public Vector3 end;

    private readonly float fullLength = fullLength;
    private float uvStartDistance;

    // What had not grown yet at the hit. The tail waits while that is used up.
    private float remainingLength = fullLength;

    public void Grow(Vector3 headMove)
    {
        if (end.Length() < fullLength)
            end = (end - headMove).ClampedTo(fullLength);
        remainingLength = MathF.Max(0f, fullLength - end.Length());
    }

    /// <summary>False once the tail has reached the head.</summary>
    public bool Close(float step, Vector3 tailDrift = default, bool keepLength = false)
    {
        var length = end.Length();
        if (step >= length + remainingLength)
            return false;

        uvStartDistance += step;
        if (remainingLength > 0f || !keepLength)
            length -= MathF.Max(0f, step - remainingLength);
        remainingLength = MathF.Max(0f, remainingLength - step);
        end = (end + tailDrift).Normalized * length;
        return true;
    }

    /// <summary>
    /// The flip book's frame as it shows on this streak: pinned to the world, when <paramref name="pinned"/>, so that the picture stays
    /// where it was laid along a flight of <paramref name="journey"/> from the launch to <paramref name="target"/>, instead of riding with the head.
    /// </summary>
    public readonly Rect Frame(Rect frame, bool pinned, Vector3 head, Vector3 target, float journey) =>
        pinned ? frame.PinnedToWorld(end.Length(), Vector3.Distance(head + end, target), journey) : frame;

    public readonly void Map(QVLineRenderer line, Rect frame) =>
        line.Map(frame, MathF.InverseLerp(0f, fullLength, uvStartDistance), fullLength > 0f ? (uvStartDistance + end.Length()) / fullLength : 0f);
}
