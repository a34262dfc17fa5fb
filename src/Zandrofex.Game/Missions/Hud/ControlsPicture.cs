namespace Zandrofex.Game.Missions;

/// <summary>
/// A lesson's picture of the keys to press. While one is up it takes its part of the screen (<see cref="HudArea"/>), and the HUD's
/// banner is not drawn where it would cover it: "let go to reload" over the jump key hid the very key that the lesson asks for.
/// </summary>
public sealed class ControlsPicture : Component
{
    private readonly List<Renderer> parts = [];

    /// <summary>What it draws now, in shares of the picture; none while it draws nothing.</summary>
    public Rect? Area
    {
        get
        {
            if (UIMenuManager.UICamera is not { } camera)
                return null;
            Rect? area = null;
            foreach (var part in parts)
            {
                if (!part.Exists() || !part.Enabled || !part.SceneObject.ActiveInHierarchy)
                    continue;
                var toWorld = part.Space == MeshSpace.Local ? part.Transform.LocalToWorld : Matrix4x4.Identity;
                if (HudArea.Seen(part.MeshBounds, toWorld, camera) is { } seen)
                    area = area?.Including(seen) ?? seen;
            }

            return area;
        }
    }

    protected override void OnCreate() => SceneObject.CollectInChildren(parts, includeInactive: true);

    protected override void OnEnable()
    {
        HudArea.Show(this);
        ActionCallout.instance?.ShowOrHoldBack();
    }

    protected override void OnDisable()
    {
        HudArea.Hide(this);
        ActionCallout.instance?.ShowOrHoldBack();
    }

    protected override void OnDestroy() => HudArea.Hide(this);
}
