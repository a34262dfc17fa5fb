/*
 * The bubble's sequence events decide when a jump counts: a start subscribes to the current hero,
 * and an end, pause or reset unsubscribes, as do the first jump and destruction.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Ends the speech bubble of its step when the hero jumps.</summary>
public sealed class JumpDismissBubble : Component
{
    private SequencedSpeechBubble bubble = null!;
    private Hero? hero;

    protected override void OnCreate()
    {
        bubble = Require<SequencedSpeechBubble>();
        bubble.onSequenceStart += Listen;
        bubble.onSequenceEnd += StopListening;
        bubble.onSequencePaused += StopListening;
        bubble.onSequenceReset += StopListening;
    }

    protected override void OnDestroy() => StopListening(bubble);

    private void Listen(LevelSequence step)
    {
        // A start that comes while a living subscription is held must not add a second handler.
        if (hero.Exists())
            return;

        hero = Hero.GetHero();
        hero?.onJump += OnJump;
    }

    private void StopListening(LevelSequence step)
    {
        hero?.onJump -= OnJump;
        hero = null;
    }

    private void OnJump()
    {
        bubble.ManualDismiss();
        StopListening(bubble);
    }
}
