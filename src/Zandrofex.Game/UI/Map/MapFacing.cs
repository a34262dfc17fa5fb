namespace Zandrofex.Game.UI;

/// <summary>Turns the flat things on the map so that they can be read.</summary>
internal static class MapFacing
{
    /// <summary>Gives the distance to the camera.</summary>
    public static float FaceAwayFrom(this Transform sign, Camera camera)
    {
        var away = sign.Position - camera.Transform.Position;
        sign.LookAt(sign.Position + away, camera.Transform.Up);
        return away.Length();
    }
}
