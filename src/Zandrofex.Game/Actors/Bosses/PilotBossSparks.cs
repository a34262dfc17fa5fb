namespace Zandrofex.Game.Actors;

/// <summary>Points a shower of sparks back along the way that it has come.</summary>
public sealed class PilotBossSparks : Component
{
    private Vector3 lastPosition;

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnLateUpdate()
    {
        if (lastPosition != Transform.Position)
            Transform.LookAt(lastPosition);
        lastPosition = Transform.Position;
    }
}
