namespace Zandrofex.Game.Presentation;

/// <summary>Lets particles drift with the flowing world, or be dragged along by its air.</summary>
public sealed class GlobalMovementParticles : Component
{
    public ParticleSystem? emitter;
    public bool globalMovement = true;
    public bool airResistance;
    public float globalMovementAirResistance = 1f;

    /// <summary>Cleared on shared systems, which their manager updates when the flow changes.</summary>
    public bool updateSelf = true;

    public void UpdateSystem()
    {
        if (!emitter.Exists())
            return;

        var globalMovementVector = GlobalSettings.GlobalMovement;
        if (globalMovement)
            emitter.VelocityOverLife = globalMovementVector;
        if (airResistance)
            emitter.ForceOverLife = (globalMovementVector * GlobalSettings.AirResistance * globalMovementAirResistance).WithY(emitter.ForceOverLife.Y);
    }

    protected override void OnCreate()
    {
        if (!emitter.Exists())
        {
            Log.Warning(SceneObject.Name + " GetComponent<ParticleSystem>()");
            emitter = Get<ParticleSystem>();
        }

        UpdateSystem();
    }

    protected override void OnUpdate()
    {
        if (updateSelf)
            UpdateSystem();
    }
}
