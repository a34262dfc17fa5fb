/*
 * Counts down from a start number to 0 while a revive is on offer, then plays the game over and
 * gives up the run. CountDown shows the numbers one after another through ShowNumber; a popup or a
 * video cuts the current number short and makes the count begin again afterwards. Both the end of
 * the count and a call of GameOver lead into GameOverSequence, with gameOver set first so that the
 * sequence is not started twice.
 */
namespace Zandrofex.Game.Missions;

// The countdown, and the game over at its end.
public sealed partial class ContinueMenu
{
    private const float NumberSeconds = 1f;
    private const float LastNumberSeconds = 1.5f;
    private const int SoakRevivesAt = 2;

    public Label counter = null!;
    public Material timerLowMaterial = null!;

    /// <summary>Multiplies the number's size, over its time on screen from 0 to 1.</summary>
    public Curve scaleCurve = Curve.Constant(1f);
    public ClipOrDefinition heartBeatSound;
    public ClipOrDefinition gameOverSound;
    public Animator Animator = null!;
    public AnimationClip gameOverAnimation = null!;

    private Material defaultMaterial = null!;
    private float initalFontSize;
    private float timer;
    private bool gameOver;

    /// <summary>The player is busy with a popup, a video or a payment.</summary>
    private bool IsHeld => awaitingVideo || UIPopupMananger.IsShowingPopup;

    public void SpeedUpCountDown()
    {
        // A timer of 0 ends the current number at ShowNumber's next check; the count then goes on
        // with the next one.
        if (!DebugSoakTest.IsEnabled)
            timer = MathF.Min(timer, 0f);
    }

    public void GameOver()
    {
        if (gameOver)
            return;

        gameOver = true;
        StopAllRoutines();
        StartRoutine(GameOverSequence());
    }

    private void ResetCounter(string text) => (counter.Text, counter.FontSize, counter.SharedMaterial) = (text, initalFontSize, defaultMaterial);

    private IEnumerator<Wait> CountDown(int startCount)
    {
        GlobalDataManager.ReLifeNum(CountdownSeen);
        for (var number = startCount; number >= 0; number--)
        {
            if (DebugSoakTest.IsEnabled && number <= SoakRevivesAt && !LevelController.SelectedLevelCompleted)
                TryWatchReviveAd();

            yield return Wait.For(ShowNumber(number));
            if (!IsHeld)
                continue;

            yield return Wait.Until(() => !IsHeld);
            // The loop's decrement turns this into startCount: with a start of 5, a popup at 2
            // sets 6 and the next number shown is 5.
            number = startCount + 1;
        }

        gameOver = true;
        yield return Wait.For(GameOverSequence());
    }

    private IEnumerator<Wait> ShowNumber(int number)
    {
        var length = number == 0 ? LastNumberSeconds : NumberSeconds;
        ResetCounter(number.ToStringLookup());
        if (number == 0)
            counter.SharedMaterial = timerLowMaterial;
        SoundEffectManager.PlayUISound(heartBeatSound);
        for (timer = length; timer > 0f && !IsHeld; timer -= TimeController.deltaRealtime)
        {
            counter.FontSize = initalFontSize * scaleCurve.Evaluate(1f - MathF.Clamp01(timer / length));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> GameOverSequence()
    {
        const float BeforeAnimation = 0.2f, BeforeSound = 0.3f, AfterAnimation = 0.2f;
        ProTipId = "";
        ResetCounter(LocalisationManager.GetLocalisedString("ID_GAME_OVER"));
        // Nothing is on offer any more.
        foreach (var offer in (SceneItem[])[adNotifier, freeReviveButton, paidReviveButtons, reLifeButton, reLifeTipText, proTipText])
            offer.SetShown(false);
        yield return Wait.RealSeconds(BeforeAnimation);

        Animator.Play(gameOverAnimation);
        yield return Wait.RealSeconds(BeforeSound);

        SoundEffectManager.PlayUISound(gameOverSound);
        // BeforeSound has already passed since the animation began, so the two waits together last
        // the clip's length plus 0.2 seconds.
        yield return Wait.RealSeconds(gameOverAnimation.Length - BeforeSound + AfterAnimation);

        // Until this point a Continue still revives the hero and stops this sequence.
        mayRevive = false;
        GameModeController.OnDidNotContinue();
        GlobalDataManager.ReLifeNum(NotRevived);
    }
}
