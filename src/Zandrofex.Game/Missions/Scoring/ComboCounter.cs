namespace Zandrofex.Game.Missions;

/// <summary>Sums the damage of hits that follow each other quickly, and pays it, multiplied, into the score when they stop.</summary>
public sealed partial class ComboCounter : Component
{
    private const float TallyDelay = 0.2f;

    private static readonly StatCounter damage = StatCounter.GetStatCounter(StatID.ComboDamage);
    private static readonly StatCounter multiplier = StatCounter.GetStatCounter(StatID.ComboMultiplier);
    private static readonly StatCounter multiplierTime = StatCounter.GetStatCounter(StatID.ComboTimer);
    private static readonly StatCounter comboDuration = StatCounter.GetStatCounter(StatID.ComboDuration);
    private static float hitTime;
    private static float duration;

    /// <summary>Extra scale by the time gone in the window. The time of its last key is the window's length.</summary>
    public Curve comboTimeoutPulse = null!;

    public static event Action? onComboOver;

    public static ComboCounter? instance { get => field.OrNull(); private set; }

    public static bool comboActive { get; private set; }

    /// <summary>The seconds left in the window.</summary>
    public static float comboTimer { get; private set; }

    public static bool IsComboActive() => comboActive;

    public static float ComboDuration() => duration;

    public static void AddHit(float addition)
    {
        ActivateCombo();
        damage.Add(addition);
        hitTime = Time.GameTime;
        instance?.ShowHits();
        ExtendCombo(1f);
    }

    public static void AddMultiplier(float addition, float comboExtensionScalar)
    {
        ActivateCombo();
        multiplier.Add(addition);
        multiplierTime.ChangeValue(Time.GameTime);
        instance?.ShowMultiplier();
        ExtendCombo(comboExtensionScalar);
        instance?.PlayMultiplierSound();
    }

    /// <summary>Adds a share of a full window, up to a full window.</summary>
    public static void ExtendCombo(float scalar) => comboTimer = MathF.Min(comboTimer + scalar * duration, duration);

    public static void ResetComboTimer() => comboTimer = duration;

    /// <summary>Queues the combo's score without sound or show.</summary>
    public static void FinalComboTally()
    {
        if (!comboActive)
            return;

        ScoreCounter.AddScoreAnimated(MathF.Ceiling(damage.FloatValue) * MathF.Floor(multiplier.FloatValue), TallyDelay);
        ResetCombo();
    }

    public static void ComboTally()
    {
        if (!comboActive)
            return;

        instance?.Announce(instance.comboTallyClip, TallyState);
        FinalComboTally();
    }

    public static void ComboLost()
    {
        if (!comboActive)
            return;

        instance?.Announce(instance.comboLostSound, LostState);
        ResetCombo();
    }

    protected override void OnCreate()
    {
        instance = this;
        hitTime = 0f;
        duration = comboTimeoutPulse.Length;
        Animator.Play(TallyState, 0, 1f);
        ResetCombo();
        LevelController.onLevelRestart += OnLevelRestart;
    }

    protected override void OnEnable() => Animator.Play(comboActive ? CountingState : TallyState, 0, 1f);

    protected override void OnUpdate()
    {
        if (comboActive || comboTimer > 0f)
            RunWindow();
        if (comboActive)
            Pulse();
    }

    protected override void OnDestroy() => LevelController.onLevelRestart -= OnLevelRestart;

    private static void RunWindow()
    {
        comboDuration.Add(Time.Delta);
        comboTimer -= Time.Delta;
        if (comboTimer > 0f)
            return;

        if (!comboActive)
            ResetCombo();
        else if (damage.FloatValue > 0f)
            ComboTally();
        else
            ComboLost();
    }

    private static void ActivateCombo()
    {
        if (comboActive)
            return;

        comboActive = true;
        multiplierAdditionCounter = 0;
        hitTime = 0f;
        comboTimer = duration;
        multiplierTime.ChangeValue(0f);
        // A new run or a new game clears this counter with the other stats, which would make the first combo worthless.
        multiplier.ChangeValue(1f);
        instance?.ShowNewCombo();
    }

    private static void ResetCombo()
    {
        comboDuration.ChangeValue(0f);
        SoundEffectDefinition.ResetClipSelection(instance?.multiplierAddedClip);
        comboActive = false;
        damage.ChangeValue(0f);
        multiplier.ChangeValue(1f);
        onComboOver?.Invoke();
    }

    private void OnLevelRestart()
    {
        ResetCombo();
        Play(TallyState, 1f);
    }
}
