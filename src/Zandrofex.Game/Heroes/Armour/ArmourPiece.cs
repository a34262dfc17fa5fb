namespace Zandrofex.Game.Heroes;

/// <summary>One layer of an outfit, or a wig: something hung on the hero, a look for his body, or both.</summary>
public sealed class ArmourPiece : Component
{
    /// <summary>With <see cref="heroMesh"/>, his body's look while this is the outermost piece that has either.</summary>
    public Material? material;

    public Mesh? heroMesh;

    /// <summary>The innermost piece that has one decides his body.</summary>
    public HeroAvatar? heroAvatar;

    public WigId wigId;
    public HeroAudio? heroAudio;
    public HeroAttachPointId attachPoint;
    public List<Renderer> renderers = [];
    public SceneObject? impactEffect;
    public SceneObject? flyOffEffect;
    public Mesh? customFlyOffMesh;
    public Material? customFlyOffMaterial;
    public HeroAttachPointId flyFromSpawnPoint;
    public string flyOffObjective = "";

    private const float FlyOffSpeed = 3f;
    private const float FlyOffSpin = 10f;

    public void Attach(Transform point, Vector3 localPosition = default)
    {
        Transform.SetParent(point, keepWorldPose: false);
        Transform.ResetLocalPose();
        Transform.LocalPosition = localPosition;
    }

    public void ShowAttachment(bool show) => SceneObject.SetActive(show);

    /// <summary>Sends the piece flying up and behind the hero.</summary>
    public SceneObject? SpawnFlyOffEffect(Hero hero) =>
        SpawnFlyOffEffect(hero.GetAttachPoint(flyFromSpawnPoint), (Vector3.Up - hero.Transform.Forward) * FlyOffSpeed, isKinematic: false);

    public SceneObject? SpawnFlyOffEffect(Transform spawn, Vector3 velocity, bool isKinematic)
    {
        if (!string.IsNullOrEmpty(flyOffObjective))
            Objective.TriggerObjectiveEvent(flyOffObjective, 1f);
        return SpawnLooseCopy(spawn, velocity, isKinematic);
    }

    /// <summary>The pooled copy alone, without counting as a piece lost: for showing it in a menu.</summary>
    public SceneObject? SpawnLooseCopy(Transform spawn, Vector3 velocity, bool isKinematic)
    {
        if (!flyOffEffect.Exists() || ObjectPoolManager.InstantiatePooled(flyOffEffect, spawn.Position, spawn.Rotation) is not { } copy)
            return null;
        if (copy.TryGet<Body>(out var body))
            Throw(body, velocity, isKinematic);
        Dress(copy);
        return copy;
    }

    private static void Throw(Body body, Vector3 velocity, bool isKinematic)
    {
        body.IsKinematic = isKinematic;
        if (!isKinematic)
            (body.Velocity, body.AngularVelocity) = (velocity, Rng.OnUnitSphere() * FlyOffSpin);
    }

    private void Dress(SceneObject copy)
    {
        if (customFlyOffMaterial is not null)
            copy.Get<Renderer>()?.SharedMaterial = customFlyOffMaterial;
        if (customFlyOffMesh is null)
            return;
        copy.Get<MeshRenderer>()?.SharedMesh = customFlyOffMesh;
        if (copy.TryGet<BoxCollider>(out var box))
            (box.Centre, box.Size) = customFlyOffMesh.Bounds;
    }
}
