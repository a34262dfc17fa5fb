namespace Zandrofex.Content.Screens;

/// <summary>Marks the badge of a level's pin, its number and medals, which the you-are-here tag keeps clear of (<see cref="SignHider"/>).</summary>
public sealed class LevelBadge : Component
{
    private static readonly List<LevelBadge> shown = [];

    private List<Renderer> parts = [];
    private MapPin? pin;

    /// <summary>Whether a part of a shown badge, other than that of the given level, meets the pixels as the camera sees it now.</summary>
    public static bool AnyMeets(Rect area, Camera camera, MapLevelSelector? except)
    {
        foreach (var badge in shown)
        {
            if (badge.pin is { } pin && pin.selector == except)
                continue;

            foreach (var part in badge.parts)
            {
                if (part.Enabled && part.SceneObject.ActiveInHierarchy && part.Space == MeshSpace.Local
                    && ClearOfSigns.AreaOf(part.MeshBounds, part.Transform.LocalToWorld, camera).Intersection(area) is { Width: > 0f, Height: > 0f })
                    return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        parts = GetAllInChildren<Renderer>(includeInactive: true);
        pin = GetInParent<MapPin>();
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
