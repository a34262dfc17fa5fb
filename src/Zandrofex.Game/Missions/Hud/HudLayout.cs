namespace Zandrofex.Game.Missions;

/// <summary>
/// Where a HUD's pieces along the top and the foot of the picture lie about the points that pin them to its edges, as they are
/// laid out, before any clip has moved them: <see cref="HudArea"/> measures them from there at whatever size the window has.
/// </summary>
public sealed class HudLayout : Component
{
    private static readonly List<HudLayout> laid = [];

    private readonly List<Row> rows = [];

    /// <summary>The HUDs that have been shown, whether or not they are up now.</summary>
    internal static IReadOnlyList<HudLayout> Laid => laid;

    internal IReadOnlyList<Row> Rows => rows;

    // Created with its screen as it first comes, before its entrance slides the docks in and before a piece's own clips run.
    protected override void OnCreate()
    {
        laid.Add(this);
        foreach (var pin in SceneObject.GetAllInChildren<CameraSpaceAnchor>(includeInactive: true))
        {
            if (pin.anchorPoint.Y is > 0f and < 1f || Box(pin) is not { } box)
                continue;
            rows.Add(new Row(pin, Top: pin.anchorPoint.Y >= 1f, box));
        }
    }

    protected override void OnDestroy() => laid.Remove(this);

    /// <summary>
    /// Round all that is pinned there, in the pin's space. What comes and goes, as the jump button or the combo does, has its place
    /// kept, so that the open part does not change as it does.
    /// </summary>
    private static Bounds? Box(CameraSpaceAnchor pin)
    {
        Bounds? box = null;
        var fromWorld = pin.Transform.WorldToLocal;
        foreach (var part in pin.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var toPin = part.Space == MeshSpace.Local ? part.Transform.LocalToWorld * fromWorld : fromWorld;
            var bounds = part.MeshBounds.Transformed(toPin);
            box = box?.Including(bounds) ?? bounds;
        }

        return box;
    }

    /// <summary>What is pinned to a point of the top edge or of the foot.</summary>
    internal readonly record struct Row(CameraSpaceAnchor Pin, bool Top, Bounds Box);
}
