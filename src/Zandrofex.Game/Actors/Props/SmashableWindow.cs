/*
 * Counts hits from shots, effect collisions and solid colliders, which all end in TakeHit. A hit
 * leaves a hole while health remains, and the last one calls OnDeath, which changes the layer and
 * the mesh. OnCreate stores the layer and health that ResetWindow restores, so it must run before
 * the first reset, made in OnStart.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A pane that collects bullet holes until it smashes.</summary>
public sealed class SmashableWindow : Component, ITriggerListener
{
    public bool invincible;
    public bool enableSmashOnTriggerEnter = true;

    /// <summary>The hits that it takes.</summary>
    public int health = 4;

    public Shootable? shootable;
    public MeshRenderer Renderer = null!;
    public Mesh aliveMesh = null!;
    public List<Mesh> deadMeshes = [];
    public SceneObject? bulletHoleEffect;
    public SceneObject? smashEffect;

    private readonly List<SceneObject> bulletHoles = [];
    private int defaultLayer;
    private int defaultHealth;

    public void ResetWindow()
    {
        health = defaultHealth;
        SceneObject.Layer = defaultLayer;
        Renderer.SharedMesh = aliveMesh;
        Renderer.Enabled = true;
        RemoveHoles();
    }

    public void OnImpact(ImpactResult result)
    {
        // An explosion cuts the count to 1, so that TakeHit brings it to 0 and smashes the pane at
        // once. Without the test on health, a smashed pane would return to 1 and smash again.
        if (result.impactInfo.type == ImpactType.Explosion && !invincible && health > 0)
            health = 1;
        TakeHit(result.impactInfo.point);
    }

    public void TriggerFXCollision(ImpactInfo hitInfo) => TakeHit(hitInfo.point);

    public void OnTriggerEnter(Collider other)
    {
        if (enableSmashOnTriggerEnter && !other.IsTrigger)
            TakeHit(Renderer.Bounds.ClosestPoint(other.Bounds.Centre));
    }

    public void ImpactHole(Vector3 point)
    {
        if (!bulletHoleEffect.Exists())
            return;
        // A random turn about the pane's forward axis varies the holes without tilting them.
        var rotation = Quaternion.AngleAxis(Rng.Range(0, 360), Transform.Forward) * Transform.Rotation;
        if (EffectManager.SpawnEffect(bulletHoleEffect, point, rotation, Transform).attachedEffectInstance is { } hole)
            bulletHoles.Add(hole.SceneObject);
    }

    public void OnDeath()
    {
        Objective.TriggerObjectiveEvent("WindowSmash", 1f);
        SceneObject.Layer = LayerManager.transparentFXLayer;
        EffectManager.SpawnEffect(smashEffect, Renderer.Bounds.Centre, Transform.Rotation);
        // With no mesh to show, the pane is hidden until ResetWindow enables the renderer again.
        if (deadMeshes.GetRandomElement() is { } shards)
            Renderer.SharedMesh = shards;
        else
            Renderer.Enabled = false;
        RemoveHoles();
    }

    protected override void OnCreate()
    {
        (defaultLayer, defaultHealth) = (SceneObject.Layer, health);
        shootable?.onImpact += OnImpact;
    }

    protected override void OnStart() => ResetWindow();

    private void TakeHit(Vector3 point)
    {
        if (health <= 0)
            return;
        // Invincible is tested first, so such a pane loses no health and only gains holes. With 4
        // health, three hits leave holes and the fourth smashes it.
        if (invincible || --health > 0)
            ImpactHole(point);
        else
            OnDeath();
    }

    private void RemoveHoles()
    {
        // A hole that has timed out may by now be on another window.
        foreach (var hole in bulletHoles)
        {
            if (hole.Exists() && hole.ActiveSelf && hole.Require<AttachedEffect>().attachedTo == Transform)
                ObjectPoolManager.DestroyPooled(hole);
        }

        bulletHoles.Clear();
    }
}
