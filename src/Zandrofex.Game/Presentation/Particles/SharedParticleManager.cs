/*
 * Builds one copy of each template in the resource folder and hands that same copy to whoever asks
 * with the template. The copies are made once, when the manager is created, and hang under it far
 * from the origin until an emitter moves one for a burst. Those that follow the world's flow stop
 * updating themselves, and OnUpdate refreshes them together when the flow changes.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Keeps one particle system for each effect template, which every emitter of that effect borrows.</summary>
public sealed class SharedParticleManager : Component
{
    private const float SameMovementSquared = 1e-10f;
    private static readonly Vector3 OutOfSight = new(-1000f, 0f, 0f);

    private static SharedParticleManager? instance;

    private readonly Dictionary<SceneObject, ParticleSystem> particleMap = [];
    private readonly List<ParticleSystem> particleSystems = [];
    private readonly List<GlobalMovementParticles> updateParticles = new(40);
    private bool instantiated;
    private Vector3 lastGlobalMovement;

    public static SharedParticleManager? GetInstance() => instance.OrNull();

    public static bool InstanceExists() => instance.Exists();

    /// <summary>None, with an error logged, unless the template is in the resource folder of shared particles.</summary>
    public static ParticleSystem? GetSharedParticleEffect(SceneObject? template)
    {
        if (!instance.Exists())
            return Refuse("SharedParticleManager.GetSharedEffect() sharedParticlesInstance does not exist");
        if (!template.Exists())
            return Refuse("SharedParticles.GetSharedEffect() Prefab is null");

        // Does nothing once the copies exist, so a template that was not in the folder then is
        // refused from then on.
        instance.InstantiateParticleSystems(Constants.ResourceFolders.SharedParticleSystems);
        return instance.particleMap.GetValueOrDefault(template)
            ?? Refuse("SharedParticles.GetSharedEffect() shared particle effect does not exist: " + template.Name);
    }

    public static void ClearParticles()
    {
        if (!instance.Exists())
            return;

        foreach (var system in instance.particleSystems)
        {
            // The list keeps systems that have since been destroyed, so each is checked before
            // use.
            system.OrNull()?.Stop();
            system.OrNull()?.Clear();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Transform.Position = OutOfSight;
        InstantiateParticleSystems(Constants.ResourceFolders.SharedParticleSystems);
    }

    protected override void OnUpdate()
    {
        var globalMovementVector = GlobalSettings.GlobalMovement;
        // The remembered flow moves on only after a refresh, so changes too small to count alone
        // add up until they pass the threshold, a distance of 0.00001.
        if (Vector3.DistanceSquared(globalMovementVector, lastGlobalMovement) < SameMovementSquared)
            return;

        foreach (var follower in updateParticles)
            follower.UpdateSystem();
        lastGlobalMovement = globalMovementVector;
    }

    private static ParticleSystem? Refuse(string reason)
    {
        Log.Error(reason);
        return null;
    }

    private void InstantiateParticleSystems(string folder)
    {
        if (instantiated)
            return;

        // Set before the loop, so that a request arriving while the copies are being built does
        // not load the folder a second time.
        instantiated = true;
        // A template listed twice would get a second copy, which would replace the first in the
        // map.
        foreach (var template in ResourceFolders.LoadAll<SceneObject>(folder).Distinct())
        {
            var copy = template.Instantiate(Transform.Position, Transform.Rotation, Transform);
            if (copy.TryGet<ParticleSystem>(out var system))
                Register(template, system);
        }
    }

    private void Register(SceneObject template, ParticleSystem system)
    {
        particleMap[template] = system;
        particleSystems.Add(system);
        if (!system.TryGet<GlobalMovementParticles>(out var follower))
            return;

        // Without this the follower would also refresh itself every frame, on top of the manager's
        // call.
        follower.updateSelf = false;
        updateParticles.Add(follower);
    }
}
