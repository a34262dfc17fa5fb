namespace Zandrofex.Content.Characters;

/// <summary>What a <see cref="Figure"/> can do. Gestures end in standing idle; postures last until the next gesture.</summary>
public enum Gesture
{
    Idle,
    Talk,
    /// <summary>At something to the figure's right, which is where a briefing's board stands.</summary>
    Point,
    Sip,
    Shock,
    Sigh,
    Cheer,
    Rant,

    /// <summary>A posture: hanging by the waist and kicking.</summary>
    Dangle,
    /// <summary>A posture: on a lounger whose seat is 0.4 m high.</summary>
    Recline,
    /// <summary>Talks without leaving the lounger.</summary>
    Chat,
    /// <summary>A posture: gazing up in wonder.</summary>
    Marvel,
}
