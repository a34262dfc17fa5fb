/*
 * Runs a reload from its animator state: entry rearms the refill, updates set the layer's weight
 * and refill the weapon once, and exit ends the reload animation. Leaving before the refill point
 * skips CompleteReload but still calls EndReloadAniamtion.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Fades the weapon layer in and out over a reload, and refills the weapon part of the way through.</summary>
public sealed class ReloadAnimationState : StateBehaviour
{
    public const float reloadCompletePercent = 0.55f;

    private const float FadeSeconds = 0.15f;
    private const float RestSeconds = 0.05f;

    private Hero? hero;
    private bool reloadFinished;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        hero ??= HeroAnimator.Of(animator);
        hero?.ReloadStateFrame = Time.Frame;
        reloadFinished = false;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        hero?.ReloadStateFrame = Time.Frame;
        if (hero is not { IsReloading: true })
            return;

        var seconds = state.NormalisedTime * state.Length;
        // The smaller of the time since the start and the time left before the rest decides the
        // weight. In a state of 2 seconds it climbs to 1 by 0.15, starts falling at 1.8 and is 0
        // from 1.95 on.
        var fade = MathF.Clamp01(MathF.Min(seconds, state.Length - RestSeconds - seconds) / FadeSeconds);
        animator.SetLayerWeight(layer, hero.CanReload ? fade : 0f);
        if (reloadFinished || state.NormalisedTime <= reloadCompletePercent)
            return;
        // Set until the next entry, so that later updates past the 55 per cent mark do not refill
        // again.
        reloadFinished = true;
        hero.CompleteReload();
    }

    public override void OnStateExit(Animator animator, StateInfo state, int layer) => hero?.EndReloadAniamtion();
}
