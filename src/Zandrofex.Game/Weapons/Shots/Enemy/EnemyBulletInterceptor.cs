namespace Zandrofex.Game.Weapons;

/// <summary>A trigger volume that sets off the enemy bullets that enter it.</summary>
public sealed class EnemyBulletInterceptor : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<EnemyBullet>() is { destroyed: false, detonated: false } bullet)
            bullet.Detonate();
    }

    /// <summary>The volume shows nothing where a shot crosses it.</summary>
    public void TriggerFXCollision(ImpactInfo impactInfo)
    {
    }
}
