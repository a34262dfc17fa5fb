namespace Zandrofex.Game.Economy;

/// <summary>A stand in a menu that shows a copy of a weapon or other model, fitted into a box. The source stays the caller's.</summary>
public sealed partial class WeaponUIMount : Component
{
    /// <summary>Small things are fitted as if they were this large, so that a pistol does not look like a cannon.</summary>
    private static readonly Vector3 SmallestSize = new(0f, 0.75f, 1.25f);

    /// <summary>Scaled and shifted to fit. Its parent is put at the middle of the box.</summary>
    public Transform mount = null!;
    public Transform primaryMount = null!;
    public Transform secondaryMount = null!;

    /// <summary>In the space of the mount's grandparent.</summary>
    public Bounds iconBounds;

    private Weapon? weapon;
    private SceneObject? icon;

    private Transform Stand => mount.Parent!;

    public bool HasMountedObject() => icon.Exists() || weapon.Exists();

    public SceneObject? GetIcon() => icon;

    public void MountInstanceOfWeapon(Weapon modifiedWeaponPrefab) => MountWeapon(modifiedWeaponPrefab, asBlueprint: false);

    public void MountBlueprintOfWeapon(Weapon modifiedWeaponPrefab) => MountWeapon(modifiedWeaponPrefab, asBlueprint: true);

    public void MountInstanceOfPrefab(SceneObject template, bool greyScale)
    {
        Mount(template, primaryMount, greyScale);
        CenterIcon(useZasX: false);
        if (template.TryGet<WeaponUIMountOffset>(out var offset))
            AdjustIcon(offset.positionOffset, offset.rotationOffset, offset.scale);
    }

    /// <summary>Shows a piece as it looks when it has flown off the hero.</summary>
    public void MountArmourPiece(ArmourPiece piece)
    {
        if (piece.SpawnLooseCopy(Transform, Vector3.Zero, isKinematic: true) is not { } loose)
        {
            ClearWeaponMount();
            return;
        }

        MountInstanceOfPrefab(loose, greyScale: false);
        // On the stand the piece must not blink out and leave as it would on the ground.
        icon?.Get<RecycleObject>()?.RemoveNow();
        ObjectPoolManager.DestroyPooled(loose);
    }

    public SceneObject Mount(SceneObject template, Transform parent, bool greyScale)
    {
        var copy = PlaceCopy(template, parent);
        DressInColour(copy, greyScale);
        return copy;
    }

    public SceneObject MountBlueprint(SceneObject template, Transform parent)
    {
        var copy = PlaceCopy(template, parent);
        DressAsBlueprint(copy);
        return copy;
    }

    public void ClearWeaponMount()
    {
        // Detached, since destruction waits for the end of the frame and the next copy is measured before that.
        icon.OrNull()?.Transform.SetParent(null);
        if (weapon.Exists())
            weapon.DestroyMe();
        else
            icon.OrNull()?.Destroy();
        (icon, weapon) = (null, null);
        primaryMount.LocalRotation = secondaryMount.LocalRotation = Quaternion.Identity;
    }

    /// <summary>With <paramref name="useZasX"/> it is the length along z that must fit the box's width, as a weapon's does.</summary>
    public void CenterIcon(bool useZasX)
    {
        var box = mount.CalculateBounds(Space.Self);
        var size = Vector3.Max(box.Size, SmallestSize);
        var scale = MathF.Min(iconBounds.Size.Y / size.Y, iconBounds.Size.X / (useZasX ? size.Z : size.X));
        Stand.LocalPosition = iconBounds.Centre;
        mount.LocalPosition = -scale * box.Centre;
        mount.LocalScale = new Vector3(scale);
    }

    public void AdjustIcon(Vector3 adjustPosition, Vector3 adjustRotation, Vector3 adjustScale)
    {
        mount.LocalPosition += adjustPosition;
        mount.Rotate(adjustRotation);
        mount.LocalScale *= adjustScale;
    }

    private SceneObject PlaceCopy(SceneObject template, Transform parent)
    {
        ClearWeaponMount();
        Stand.LocalPosition = Vector3.Zero;
        mount.ResetLocalPose();
        // Made under its parent, so that a popup that is still growing from nothing does not blow the copy up.
        icon = template.Instantiate(parent);
        icon.Transform.LocalPosition = Vector3.Zero;
        icon.Transform.LocalRotation = Quaternion.Identity;
        icon.SetActive(true);
        icon.SetLayerRecursively(parent.SceneObject.Layer);
        return icon;
    }

    private void MountWeapon(Weapon source, bool asBlueprint)
    {
        var copy = PlaceCopy(source.SceneObject, Stand);
        if (source.uiMesh is not null)
            copy.GetInChildren<MeshRenderer>(includeInactive: true)?.SharedMesh = source.uiMesh;
        if (asBlueprint)
            DressAsBlueprint(copy);
        else
            DressInColour(copy, greyScale: false);

        weapon = copy.Require<Weapon>();
        weapon.AttachToTransforms(primaryMount, secondaryMount, null);
        primaryMount.Rotate(weapon.uiRotationOffset);
        secondaryMount.Rotate(weapon.uiRotationOffset);
        CenterIcon(useZasX: true);
        AdjustIcon(weapon.uiPositionOffset, Vector3.Zero, weapon.uiScale);
    }
}
