namespace Zandrofex.Tests.Support;

/// <summary>Where things are seen, in the pixels of the screen from its top left corner.</summary>
public static class ScreenArea
{
    /// <summary>The rectangle round all that the renderers draw now as the camera sees them, or none when they draw nothing.</summary>
    public static Rect? Of(IEnumerable<Renderer> parts, Camera camera)
    {
        var areas = parts.Where(part => part.Enabled && part.SceneObject.ActiveInHierarchy).Select(part => Of(part, camera)).ToList();
        return areas.Count == 0
            ? null
            : Rect.Between(areas.Select(area => area.Min).Aggregate(Vector2.Min), areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    /// <summary>The rectangle round the corners of the renderer's mesh as the camera sees them.</summary>
    public static Rect Of(Renderer part, Camera camera)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var box = part.MeshBounds;
        foreach (var corner in new[] { box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X } })
        {
            var world = part.Space == MeshSpace.Local ? Vector3.Transform(corner, part.Transform.LocalToWorld) : corner;
            var pixel = camera.WorldToScreen(world).XY;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    /// <summary>What a part draws now as the UI's cameras see it; a part that draws nothing fails the test.</summary>
    public static Rect OnScreen(SceneItem part) => Of(part.GetAllInChildren<Renderer>(), UIMenuManager.UICamera!)
        ?? throw new Xunit.Sdk.XunitException($"{part.SceneObject.Name} draws nothing.");
}
