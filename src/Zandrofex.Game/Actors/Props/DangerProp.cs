namespace Zandrofex.Game.Actors;

/// <summary>Keeps the danger marker on a prop while its clip asks for that.</summary>
public sealed class DangerProp : Component
{
    public bool dangerIndicatorActive;
    public Transform? indicatorLocator;

    private Health? health;

    protected override void OnCreate() => health = GetInParent<Health>();

    protected override void OnLateUpdate()
    {
        if (dangerIndicatorActive && (!health.Exists() || health.IsAlive))
            DangerIndicator.Show((indicatorLocator ?? Transform).Position);
    }
}
