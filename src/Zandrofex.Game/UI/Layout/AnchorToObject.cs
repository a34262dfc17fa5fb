namespace Zandrofex.Game.UI;

/// <summary>Puts a point of this object's bounds on a point of another's.</summary>
public sealed class AnchorToObject : Component
{
    public Transform? anchorToObject;
    public Vector3 padding;
    public Vector3 offset;

    /// <summary>From 0 at the least corner of the bounds to 1 at the greatest, like <see cref="myAnchor"/>.</summary>
    public Vector3 objectAnchor;
    public Vector3 myAnchor;

    /// <summary>Anchors again in every frame.</summary>
    public bool updateAnchorPosition;
    public bool includeColliders = true;
    public bool includeDisabledLayers;
    public bool anchorOnStart;
    public bool x = true;
    public bool y = true;
    public bool z = true;

    public void UpdatePosition()
    {
        var anchorToPosition = anchorToObject.Exists() ? PointOf(anchorToObject, objectAnchor, Vector3.Zero) : Transform.Position;
        var shift = anchorToPosition - PointOf(Transform, myAnchor, padding) + offset;
        Transform.LocalPosition += new Vector3(x ? shift.X : 0f, y ? shift.Y : 0f, z ? shift.Z : 0f);
    }

    protected override void OnStart()
    {
        if (anchorOnStart)
            UpdatePosition();
    }

    protected override void OnUpdate()
    {
        if (updateAnchorPosition)
            UpdatePosition();
    }

    private Vector3 PointOf(Transform measured, Vector3 share, Vector3 buffer)
    {
        var bounds = measured.CalculateBounds(Space.World, buffer, includeColliders, includeDisabledLayers);
        return bounds.Min + bounds.Size * Vector3.Clamp(share, Vector3.Zero, Vector3.One);
    }
}
