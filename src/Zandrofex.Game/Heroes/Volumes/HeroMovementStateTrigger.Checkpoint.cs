/*
 * Restarts the hero from the static checkpoint that Trigger recorded last. TriggerCheckpoint
 * places him and reapplies the section, then calls FinishRespawn at once if he lived, or through
 * the timed HeroRevive if not.
 */
namespace Zandrofex.Game.Heroes;

// Putting the hero back at the last checkpoint.
public sealed partial class HeroMovementStateTrigger
{
    private const float ProbeHeight = 0.75f;
    private const float ProbeLength = 10f;
    private const float RiseSeconds = 0.5f;

    private static HeroMovementStateTrigger? checkpoint;
    private static bool wasTriggerableAtCheckpoint;

    /// <param name="wasAlive">He goes on at once, without being revived first.</param>
    public static void TriggerCheckpoint(bool wasAlive)
    {
        if (checkpoint.OrNull() is not { } last || Hero.GetHero() is not { } hero)
            return;
        // Read before RespawnStarted, so that nothing it changes can affect the choice of position
        // below.
        var tookHazard = hero.DeathTrigger;
        hero.RespawnStarted();
        if (tookHazard || (!last.reviveAtDeathPosition && hero.GamePlayState != HeroGamePlayState.RunNGun))
            hero.Transform.Position = last.GetGroundPosition();
        HeroCamera.CutToTargetSettings();
        last.Reapply(hero);
        if (wasAlive)
            FinishRespawn(hero);
        else
            last.StartRoutine(last.HeroRevive(hero));
    }

    public static void FinishRespawn(Hero hero)
    {
        // The follow-on timer restarted by Reapply can run out during a long revival. He then goes
        // on to that state instead of beginning the section again.
        if (checkpoint.OrNull() is { followedOn: true, followOnState: not HeroAnimationStates.None and var next })
            hero.TriggerAnimationState(next);
        else
            checkpoint.OrNull()?.Reapply(hero);
        hero.RespawnFinished();
    }

    public IEnumerator<Wait> HeroRevive(Hero hero)
    {
        hero.TriggerAnimationState(overrideReviveState == HeroAnimationStates.None ? HeroAnimationStates.Revive : overrideReviveState);
        // The revive state has replaced the checkpoint's, so the flag recorded there is put back.
        hero.IsTriggerable = wasTriggerableAtCheckpoint;
        yield return Wait.Seconds(hero.RespawnTime);
        hero.ArmourController.Revive();
        yield return Wait.Seconds(RiseSeconds);
        FinishRespawn(hero);
    }

    public Vector3 GetGroundPosition()
    {
        var (position, hits) = (AttachTransform.Position, PhysicsNoAllocHelper.raycastResults);
        // Starting 0.75 above finds ground slightly higher than the attach point; from Y 2 the ray
        // covers 2.75 down to -7.25.
        var probe = new Ray(position + Vector3.Up * ProbeHeight, Vector3.Down);
        var count = PhysicsWorld.Raycast(probe, hits, ProbeLength, LayerManager.GetGroundLayerMask(), hitTriggers: false);
        return Hero.GetHero()?.NearestGround(hits.AsSpan(0, count)) is { } ground ? position.WithY(ground.Point.Y) : position;
    }

    private void Reapply(Hero hero)
    {
        // Trigger ignores an exhausted checkpoint, so the flag must be cleared first.
        exhusted = false;
        Trigger(hero);
    }
}
