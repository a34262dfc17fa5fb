/*
 * Measures the box around an object tree by merging the bounds of its enabled parts. For a
 * measurement in the object's own axes it briefly moves, turns and rescales the real object, reads
 * the bounds, and then puts the local pose back, so the steps must keep their order.
 */
namespace Zandrofex.Game.Foundation;

public static partial class GameObjectExtensions
{
    /// <summary>
    /// The box about what the object and its active descendants show, widened by <paramref name="bufferZone"/> on every side.
    /// In <see cref="Space.Self"/> the object is measured at unit scale in its own axes.
    /// </summary>
    public static Bounds CalculateBounds(
        this SceneItem instance, Space space, Vector3 bufferZone = default, bool includeColliders = false, bool includeDisabledLayer = false)
    {
        var transform = instance.Transform;
        // Saved before anything changes, since the object itself is altered for the measurement.
        var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        if (space == Space.Self)
        {
            transform.SetPose(Vector3.Zero, Quaternion.Identity);
            var worldScale = transform.WorldScale;
            // Cancels the scale inherited from parents as well: a world scale of 4 multiplies the
            // local scale by 0.25, which brings the world scale to 1.
            transform.LocalScale *= new Vector3(ToUnit(worldScale.X), ToUnit(worldScale.Y), ToUnit(worldScale.Z));
        }

        // With nothing to measure, the result is an empty box at the object's position, read
        // before the pose is restored.
        var box = MeasureParts(instance, includeColliders, includeDisabledLayer) ?? new Bounds(transform.Position, Vector3.Zero);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, rotation, scale);
        // Size spans both sides, so a buffer of 1 adds 2 to it and leaves the centre in place.
        return box with { Size = box.Size + 2f * bufferZone };

        // A scale of zero is returned unchanged, which avoids dividing by it.
        static float ToUnit(float worldScale) => worldScale > 0f ? 1f / worldScale : worldScale;
    }

    private static Bounds? MeasureParts(SceneItem instance, bool includeColliders, bool includeDisabledLayer)
    {
        Bounds? box = null;
        using var parts = ScratchList<Component>.Rent();
        instance.CollectInChildren(parts.Items);
        foreach (var part in parts.Items)
        {
            if (!part.Enabled || !part.SceneObject.ActiveSelf || (!includeDisabledLayer && IsHidden(part.SceneObject)))
                continue;

            Bounds? extent = part switch
            {
                Renderer renderer => renderer.Bounds,
                Collider collider when includeColliders => collider.Bounds,
                _ => null,
            };
            if (extent is { } more)
                box = box?.Including(more) ?? more;
        }

        return box;
    }

    private static bool IsHidden(SceneObject candidate) => candidate.Layer == Layers.IndexOf(Constants.Layers.Disabled);
}
