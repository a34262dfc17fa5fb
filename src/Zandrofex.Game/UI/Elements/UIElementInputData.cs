/*
 * Joins an input record to the camera and world point of its hit, which the dispatcher refills for
 * each element it calls.
 */
namespace Zandrofex.Game.UI;

/// <summary>An input record with the place at which it met an element.</summary>
public sealed class UIElementInputData : InputData
{
    public Camera? cam;
    public Vector3 worldPoint;

    public UIElementInputData()
    {
    }

    /// <summary>
    /// The copy keeps its own camera and point when the source is refilled.
    /// </summary>
    public UIElementInputData(UIElementInputData other) => Initialise(other);

    public UIElementInputData(InputData input, Camera? camera, Vector3 point) => Initialise(input, camera, point);

    public void Initialise(UIElementInputData other) => Initialise(other, other.cam, other.worldPoint);

    public void Initialise(InputData input, Camera? camera, Vector3 point)
    {
        base.Initialise(input);
        cam = camera;
        worldPoint = point;
    }
}
