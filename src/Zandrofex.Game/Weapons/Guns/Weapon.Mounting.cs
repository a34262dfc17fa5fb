/*
 * Mounts the weapon's held parts and worn pieces on a hero or another parent, and shows, mirrors
 * and destroys them. GatherParts runs at creation and records the transforms while they still hang
 * under the weapon. MountHeldParts then moves the held parts to their mounts, and Wear does the
 * same for each entry of attachments. Layer changes and destruction go through stored references,
 * so they still reach parts that have left the weapon's own hierarchy.
 */
namespace Zandrofex.Game.Weapons;

public sealed partial class Weapon
{
    public Transform? primaryAttachment;
    public Transform? secondaryAttachment;
    public Transform? dualPrimaryAttachment;
    public Transform? dualSecondaryAttachment;
    public AttachTransform[] attachments = [];
    public bool enableMirror;

    /// <summary>
    /// Filled once by GatherParts. A later mounting changes a part's parent but not this list, and
    /// entries since destroyed are skipped in MoveToLayer.
    /// </summary>
    private readonly List<Transform> weaponTransforms = [];
    private bool hidden;

    public bool Hidden
    {
        get => hidden;
        set
        {
            // Layers are touched only when the value changes; calling Show or Hide directly leaves
            // this flag as it was.
            if (value && !hidden)
                Hide();
            else if (!value && hidden)
                Show();
            hidden = value;
        }
    }

    public void Show() => MoveToLayer(LayerManager.heroLayer);

    public void Hide() => MoveToLayer(LayerManager.disabledLayer);

    public void SetMirror(float mirror)
    {
        if (!enableMirror)
            return;

        // The absolute value comes first, so repeated calls don't flip a part back: an X scale of
        // -1 with a mirror of -1 stays -1.
        foreach (var part in (ReadOnlySpan<Transform?>)[primaryAttachment, secondaryAttachment])
        {
            if (part.Exists())
                part.LocalScale = part.LocalScale.WithX(MathF.Abs(part.LocalScale.X) * mirror);
        }
    }

    /// <summary>Without a hero, as in a menu, the pieces that he would wear are left out.</summary>
    public void AttachToTransforms(Transform primaryMount, Transform secondaryMount, Hero? hero)
    {
        MountHeldParts(primaryMount, secondaryMount);
        foreach (var piece in attachments)
        {
            if (hero.Exists())
                piece.Wear(hero.GetAttachPoint(piece.attachPoint), hero.WeaponScale);
            else
                SetActive(piece.attach, false);
        }
    }

    public void DetachTransformsTo(Transform parent)
    {
        MountHeldParts(parent, parent);
        foreach (var piece in attachments)
            piece.Wear(parent, scale: 1f);
    }

    /// <summary>Destroys the weapon with its parts, wherever they are mounted.</summary>
    public void DestroyMe()
    {
        foreach (var part in (ReadOnlySpan<Transform?>)[primaryAttachment, secondaryAttachment, dualPrimaryAttachment, dualSecondaryAttachment])
            DestroyPart(part);
        foreach (var piece in attachments)
            DestroyPart(piece.attach);
        SceneObject.Destroy();
    }

    private static void Hold(Transform? part, Transform mount)
    {
        if (!part.Exists())
            return;

        // The sign of X is read before the pose is reset, so a mirrored part stays mirrored on its
        // new mount: an X scale of -2 becomes (-1, 1, 1).
        var side = MathF.SignOrOne(part.LocalScale.X);
        part.SetParent(mount, keepWorldPose: false);
        part.ResetLocalPose();
        part.LocalScale = new Vector3(side, 1f, 1f);
    }

    private void MountHeldParts(Transform primaryMount, Transform secondaryMount)
    {
        Hold(primaryAttachment, primaryMount);
        Hold(secondaryAttachment, secondaryMount);
        // The second gun is crossed over: its primary part goes to the secondary mount and its
        // secondary part to the primary one. For other activation types the dual parts are
        // destroyed for good, so triggerActivationType must be settled before the first mounting.
        if (triggerActivationType == TriggerActivationType.DualWield)
        {
            Hold(dualPrimaryAttachment, secondaryMount);
            Hold(dualSecondaryAttachment, primaryMount);
            return;
        }

        dualPrimaryAttachment.OrNull()?.SceneObject.DestroyNow();
        dualSecondaryAttachment.OrNull()?.SceneObject.DestroyNow();
    }

    private void DestroyPart(Transform? part)
    {
        // A part may be the weapon's own transform, which DestroyMe destroys last, after it has
        // gone through the others.
        if (!part.Exists() || part == Transform)
            return;

        part.SetParent(null);
        part.SceneObject.Destroy();
    }

    private void GatherParts()
    {
        foreach (var part in SceneObject.SelfAndDescendants())
            weaponTransforms.Add(part.Transform);
        // Renderers that were assigned beforehand are kept; only an empty array is filled from the
        // children.
        if (renderers.Length == 0)
            renderers = [.. GetAllInChildren<Renderer>(includeInactive: true)];
        Hidden = false;
    }

    private void MoveToLayer(int layer)
    {
        foreach (var part in weaponTransforms)
            part.OrNull()?.SceneObject.Layer = layer;
    }

    /// <summary>An extra piece of the model, such as a quiver, and where the hero wears it.</summary>
    public sealed class AttachTransform
    {
        public Transform attach = null!;
        public HeroAttachPointId attachPoint;

        internal void Wear(Transform? parent, float scale)
        {
            if (!attach.Exists())
                return;

            attach.SetParent(parent, keepWorldPose: false);
            attach.LocalScale = new Vector3(scale);
        }
    }
}
