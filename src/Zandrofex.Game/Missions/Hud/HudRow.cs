namespace Zandrofex.Game.Missions;

/// <summary>
/// What a HUD has pinned to a point of the top edge of the picture or of its foot: the box round all of it in the pin's space, as
/// its template lays it out, before any entrance or clip has moved it. <see cref="HudArea"/> measures it from the pin at whatever
/// size the window has.
/// </summary>
public sealed class HudRow
{
    public CameraSpaceAnchor? pin;

    /// <summary>Pinned to the top edge; otherwise to the foot.</summary>
    public bool top;

    public Bounds box;
}
