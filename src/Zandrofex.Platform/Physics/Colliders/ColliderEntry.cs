using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zandrofex.Platform.Physics;

/// <summary>What the world knows of a collider. It is brought up to date when next needed, so an idle collider costs nothing.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    private const string HiddenLayer = "Disabled";

    /// <summary>How far a collider may move before the tree has to hear of it.</summary>
    private const float Slack = 0.2f;

    private bool stale;

    public Collider Collider => collider;

    public Solid Solid { get; private set; }

    public Bounds Bounds { get; private set; }

    public Body? Body { get; private set; }

    public int Layer { get; private set; }

    public bool InTree { get; private set; }

    /// <summary>Rises whenever the collider leaves the world, so that what it touched before is met anew.</summary>
    public int Life { get; private set; }

    /// <summary>Its neighbours must be looked at again in the next step.</summary>
    public bool Disturbed { get; set; }

    /// <summary>It has changed pose or size since the last step, which wakes what rests on it.</summary>
    public bool Shifted { get; set; }

    /// <summary>The body, if contacts can move it.</summary>
    public Body? FreeBody => Body is { IsFree: true } ? Body : null;

    /// <summary>Scenery sets off no trigger that is scenery too.</summary>
    public bool IsScenery => Body is null && collider is not CharacterMover;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    private bool IsHidden => Layers.NameOf(collider.SceneObject.Layer) == HiddenLayer;

    public void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        ColliderTree.Stale.Add(this);
    }

    public void Withdraw()
    {
        Life++;
        Invalidate();
        Body?.ForgetMassShape();
    }

    public void LayerChanged()
    {
        if (IsHidden)
            Life++;
        Invalidate();
    }

    public void Refresh(DynamicTree tree)
    {
        stale = false;
        var running = collider.Exists() && collider.IsActiveAndEnabled;
        AttachTo(running && collider.AttachedBody is { IsActiveAndEnabled: true } body ? body : null);
        if (running && !IsHidden && Body is not { DetectCollisions: false } && collider.Measure() is { IsEmpty: false } solid)
        {
            Place(solid, tree);
        }
        else if (InTree)
        {
            tree.RemoveProxy(this);
            InTree = false;
            Life++;
        }
    }

    public bool Meets(ColliderEntry other) =>
        other != this && (Body is null || Body != other.Body)
        && PhysicsWorld.LayersCollide(Layer, other.Layer) && !collider.Ignores(other.Collider);

    private void AttachTo(Body? body)
    {
        if (Body == body)
            return;
        Body?.Detach(this);
        Body = body;
        body?.Attach(this);
    }

    private void Place(in Solid solid, DynamicTree tree)
    {
        Shifted |= InTree && solid != Solid;
        (Solid, Bounds, Layer) = (solid, solid.Bounds, collider.SceneObject.Layer);
        ContactFinder.Disturb(this);
        var (min, max) = (Bounds.Min, Bounds.Max);
        if (InTree && Vector3.LessThanOrEqualAll(WorldBoundingBox.Min, min) && Vector3.LessThanOrEqualAll(max, WorldBoundingBox.Max))
            return;
        WorldBoundingBox = new JBoundingBox(min - new Vector3(Slack), max + new Vector3(Slack));
        if (InTree)
            tree.Update(this);
        else
            tree.AddProxy(this, active: false);
        InTree = true;
    }
}
