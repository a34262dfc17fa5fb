/*
 * Measures its offset from the parent in Attach and rebuilds its pose from that on each update.
 * The static list holds the attached effects, so that a new one can find and recycle those on the
 * same parent. Detach undoes an attachment, and runs before a new one and on enabling and
 * disabling, since a pooled object is used again. Once the parent is gone or inactive, the effect
 * detaches and recycles itself.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>An effect object that follows a parent without being its child, is hidden with it, and goes when it goes.</summary>
public sealed class AttachedEffect : Component
{
    public RecycleObject? recycler;
    public bool followPosition = true;
    public bool followRotation = true;

    /// <summary>When clear, attaching recycles the effects that the parent already has.</summary>
    public bool allowMultipleInstances;

    public bool attachToTaggedObject;
    public string taggedAttachToObject = "";
    public Renderer[] visibilityRenderers = [];
    public bool destroyOnSceneChange;

    private static readonly List<AttachedEffect> liveEffects = [];

    private Vector3 offsetPosition;
    private Quaternion offsetRotation = Quaternion.Identity;
    private RendererExtra? visibilityController;

    public Transform? attachedTo { get; private set; }

    public bool attached => attachedTo is not null;

    public void Attach(Transform? attachParent)
    {
        if (!attachParent.Exists())
        {
            Log.Error("attachParent transform to attach to is null");
            return;
        }

        if (!recycler.Exists())
        {
            Log.Warning(SceneObject.Name + " GetComponent<RecycleObject>()");
            recycler = Get<RecycleObject>();
        }

        // Also takes this effect off the list, so that the recycling below cannot hit it when it
        // is attached to the same parent again.
        Detach();
        if (!allowMultipleInstances)
            RecycleEffectsOn(attachParent);
        LendRenderers(attachParent);
        // Held in the parent's axes, so that the effect swings round with it when the parent
        // turns.
        offsetPosition = attachParent.InverseTransformDirection(Transform.Position - attachParent.Position);
        // For a unit rotation the conjugate is the inverse, so the parent's rotation times this
        // gives back the effect's rotation.
        offsetRotation = Quaternion.Conjugate(attachParent.Rotation) * Transform.Rotation;
        attachedTo = attachParent;
        liveEffects.Add(this);
    }

    public void Recycle()
    {
        if (recycler.Exists())
            recycler.Recycle();
        else
            SceneObject.Destroy();
    }

    public void OnEndOfLevelAutoPool() => Recycle();

    protected override void OnEnable()
    {
        Detach();
        if (attachToTaggedObject && taggedAttachToObject.Length > 0 && CachedUniqueTagObjectMap.GetObject(taggedAttachToObject) is { } tagged)
        {
            // The pose comes first, because Attach measures the offset from it. Here that offset
            // is none.
            Transform.SetPose(tagged.Transform.Position, tagged.Transform.Rotation);
            Attach(tagged.Transform);
        }

        // OnDisable tests the same flag, so it must not change while the object is enabled, or the
        // handler is left behind.
        if (destroyOnSceneChange)
            LevelController.onLevelStart += Recycle;
    }

    protected override void OnUpdate()
    {
        // This catches only a plain null. A parent that has been destroyed is caught by the next
        // test.
        if (attachedTo is not { } parent)
            return;

        if (!parent.Exists() || !parent.SceneObject.ActiveInHierarchy)
        {
            Dismiss();
            return;
        }

        if (followPosition)
            Transform.Position = parent.Rotation * offsetPosition + parent.Position;
        if (followRotation)
            Transform.Rotation = parent.Rotation * offsetRotation;
    }

    protected override void OnDisable()
    {
        if (destroyOnSceneChange)
            LevelController.onLevelStart -= Recycle;
        Detach();
    }

    /// <summary>
    /// Steps on from the lower of index and count: if the recycling at index 4 leaves 2 entries,
    /// index 1 is next.
    /// </summary>
    private static void RecycleEffectsOn(Transform parent)
    {
        // Recycling one effect can take others off the list too.
        for (var i = liveEffects.Count - 1; i >= 0; i = Math.Min(i, liveEffects.Count) - 1)
        {
            if (!liveEffects[i].Exists())
                liveEffects.RemoveAt(i);
            else if (liveEffects[i].attachedTo == parent)
                liveEffects[i].Dismiss();
        }
    }

    /// <summary>
    /// Detaching first gives the renderers back and clears the list entry before the object returns
    /// to its pool.
    /// </summary>
    private void Dismiss()
    {
        Detach();
        Recycle();
    }

    private void LendRenderers(Transform parent)
    {
        if (visibilityRenderers.Length == 0)
            return;

        visibilityController = parent.GetInParent<RendererExtra>();
        visibilityController?.ControlVisibility(visibilityRenderers);
    }

    /// <summary>
    /// A second call in a row finds nothing left to undo.
    /// </summary>
    private void Detach()
    {
        if (attached)
            liveEffects.Remove(this);
        attachedTo = null;
        if (visibilityController is null)
            return;

        // Taken back while the parent was hidden, they would stay hidden in this pooled object's next use.
        visibilityController.StopControllingVisibility(visibilityRenderers);
        foreach (var renderer in visibilityRenderers)
            renderer.OrNull()?.Enabled = true;
        visibilityController = null;
    }
}
