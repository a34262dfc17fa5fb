/*
 * Shows the running combo: its damage, its multiplier, the pulses of both numbers and the sounds
 * of gaining, tallying or losing. The class's scoring methods call in here when a combo starts,
 * grows or ends, and Pulse runs per frame while one is active. The numbers are read from the same
 * stat counters that the tally pays from.
 */
namespace Zandrofex.Game.Missions;

public sealed partial class ComboCounter
{
    public const string CountingState = "ComboCounter";
    public const string TallyState = "ComboTally";
    public const string LostState = "ComboLost";

    private const float LowestPitch = 0.5f;

    /// <summary>The twelve steps of an octave, which the multiplier's sound climbs twice.</summary>
    private static readonly float[] pitchTable =
        [1f, 16f / 15f, 9f / 8f, 6f / 5f, 5f / 4f, 4f / 3f, 45f / 32f, 3f / 2f, 8f / 5f, 5f / 3f, 16f / 9f, 15f / 8f];

    private static int multiplierAdditionCounter;
    private static int lastMultiplierFrame;

    public Animator Animator = null!;

    /// <summary>Extra scale of a number by the time since it last changed.</summary>
    public Curve counterPulse = null!;
    public Label hitsCounter = null!;
    public Label multiplierCounter = null!;
    public Transform hitsScale = null!;
    public Transform multiplierScale = null!;
    public Transform pulseScale = null!;
    public ClipOrDefinition comboTallyClip;
    public ClipOrDefinition comboLostSound;
    public SoundEffectDefinition? multiplierAddedClip;

    private void ShowNewCombo()
    {
        ShowHits();
        ShowMultiplier();
        Play(CountingState, 0f);
    }

    /// <summary>
    /// Rounded up, and the multiplier down, as FinalComboTally does: 10.2 damage at 2.7 shows 11
    /// and 2 and pays 22.
    /// </summary>
    private void ShowHits() => hitsCounter.Text = CounterText.Of(MathF.CeilToInt(damage.FloatValue));

    private void ShowMultiplier() => multiplierCounter.Text = CounterText.Of(MathF.FloorToInt(multiplier.FloatValue));

    private void Announce(ClipOrDefinition sound, string state)
    {
        UIMenuManager.PlayUISound(sound);
        Play(state, 0f);
    }

    private void Play(string state, float normalisedTime)
    {
        // A state asked for while disabled is dropped; OnEnable then picks one from comboActive.
        if (IsActiveAndEnabled)
            Animator.Play(state, 0, normalisedTime);
    }

    private void Pulse()
    {
        hitsScale.LocalScale = new Vector3(1f + counterPulse.Evaluate(Time.GameTime - hitTime));
        multiplierScale.LocalScale = new Vector3(1f + counterPulse.Evaluate(Time.GameTime - multiplierTime.FloatValue));
        pulseScale.LocalScale = new Vector3(1f + comboTimeoutPulse.Evaluate(duration - comboTimer));
    }

    private void PlayMultiplierSound()
    {
        // After a sound in frame 100, additions in 100 and 101 are silent and do not raise the
        // pitch; 102 may sound again.
        if (Time.Frame <= lastMultiplierFrame + 1 || !multiplierAddedClip.Exists())
            return;

        multiplierAdditionCounter++;
        if (multiplierAddedClip.clips.Count == 1)
        {
            var (octave, step) = Math.DivRem(Math.Min(multiplierAdditionCounter, 2 * pitchTable.Length), pitchTable.Length);
            // The 1st sound gives 0.5 * 16/15 * 1, about 0.53; the 12th, at octave 1 and step 0,
            // gives 0.5 * 1 * 2 = 1.
            var pitch = LowestPitch * pitchTable[step] * (octave + 1);
            multiplierAddedClip.pitchRange.SetMinMax(pitch, pitch);
        }

        SoundEffectManager.Play(multiplierAddedClip, SceneObject);
        lastMultiplierFrame = Time.Frame;
    }
}
