/*
 * Converts between degrees and radians by multiplying with float constants, pi/180 one way and
 * 180/pi back.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Angles and vectors.</summary>
public static class TarveshSDK_MathTool
{
    public static float AngleToRadians(float angle) => angle * 0.017453292f;

    public static float RadiansToAngle(float radians) => radians * 57.295776f;

    public static Vector2 VecAdd(Vector2 a, Vector2 b) => a + b;
}
