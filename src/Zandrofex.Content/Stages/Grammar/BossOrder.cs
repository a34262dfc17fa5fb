namespace Zandrofex.Content.Stages;

/// <summary>Has a boss hold its fire, open fire, or show its weak point and become mortal.</summary>
public sealed class BossOrder : OneShotStep
{
    /// <summary>A node of this name, if the boss has one, is shown when it is exposed.</summary>
    public const string WeakPoint = "Weak point";

    public SequencedEnemy boss = null!;
    public Kind order;

    public enum Kind
    {
        HoldFire,
        OpenFire,
        Expose,
    }

    protected override void Act()
    {
        if (boss.LiveEnemy is not { } enemy)
            return;

        if (order == Kind.HoldFire)
            enemy.Pause();
        else
            enemy.Resume();
        enemy.health.Invincible = order != Kind.Expose;
        foreach (var part in enemy.shootables.Where(part => part.SceneObject.Name == WeakPoint))
            part.SceneObject.SetActive(order == Kind.Expose);
    }
}
