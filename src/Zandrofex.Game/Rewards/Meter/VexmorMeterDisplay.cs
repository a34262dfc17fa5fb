/*
 * Draws the case meter and plays out a gain in score. TallyVexmor takes the gain one target at a
 * time: it books each part in VexmorMeterManager, animates it with Charge and, if the meter is
 * full and a slot is free, levels up, earns a case and drains the bar with Sweep. The charge sound
 * is kept in a field so that OnDisable or a new tally can stop it.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>The bar of the case meter.</summary>
public sealed class VexmorMeterDisplay : Component
{
    private const float ShortestChargeSeconds = 0.5f;
    private const float DrainSeconds = 1f;

    public SoundEffectDefinition? barChargeSound;
    public SoundEffectDefinition? targetReachedSound;
    public SharedParticleEmitter? targetReachedReachedParticles;

    /// <summary>Its x scale is the fill.</summary>
    public Transform barFill = null!;

    /// <summary>Emits while the bar charges.</summary>
    public SharedParticleEmitter? particles;

    public Label barText = null!;
    public Renderer barFillRenderer = null!;

    private MeterSound? chargeSource;

    private Material barFillMaterial => barFillRenderer.Material;

    public void SetVexmorMeter(float current, float target)
    {
        current = Math.Min(current, target);
        var blocked = current >= target && !RewardCaseManager.HasEmptyCaseSlot();
        barText.Text = blocked ? GetLocalisedString("ID_VEXMOR_CASE_SLOTS_FULL") : $"{current:#,##0}/{target:#,##0}";

        var fill = target > 0f ? MathF.Clamp01(current / target) : 1f;
        barFill.LocalScale = new Vector3(fill, 1f, 1f);
        // The texture is scaled with the bar, so a shorter bar shows less of it instead of
        // squeezing it.
        barFillMaterial.MainTextureScale = new Vector2(fill, 1f);
    }

    /// <summary>Charges the meter, earning a case at each target. With every slot taken it stays full, and the rest is dropped.</summary>
    public IEnumerator<Wait> TallyVexmor(int gained)
    {
        SetVexmorMeter(VexmorMeterManager.Progress, VexmorMeterManager.Target);
        yield return Wait.RealSeconds(0.5f);

        chargeSource?.Stop();
        chargeSource = new MeterSound(barChargeSound);
        // A meter left full earlier still pays out with nothing gained, if a slot is free by now.
        while (gained > 0 || VexmorMeterManager.Progress >= VexmorMeterManager.Target)
        {
            var (start, target) = (VexmorMeterManager.Progress, VexmorMeterManager.Target);
            var end = Math.Min(start + gained, target);
            // With 4000 of 5000 and 2500 gained, this pass adds 1000 and leaves 1500 for the next
            // target.
            gained -= end - start;
            VexmorMeterManager.AddVexmor(end - start);
            yield return Wait.For(Charge(chargeSource, start, end, target));
            if (end < target)
                break;

            targetReachedReachedParticles?.Emit();
            SoundEffectManager.Play(targetReachedSound);
            if (!RewardCaseManager.HasEmptyCaseSlot())
                break;

            VexmorMeterManager.LevelUp();
            RewardCaseManager.CaseEarned();
            // LevelUp has already changed the manager's target, so the drain is drawn against the
            // old one.
            yield return Wait.For(Sweep(end, 0, target, DrainSeconds));
            SetVexmorMeter(0f, VexmorMeterManager.Target);
        }

        LoadSaveManager.Save();
    }

    protected override void OnEnable() => SetVexmorMeter(VexmorMeterManager.Progress, VexmorMeterManager.Target);

    protected override void OnDisable() => chargeSource?.Stop();

    // The sound starts part of the way through, so that its pitch matches the fill.
    private IEnumerator<Wait> Charge(MeterSound sound, int start, int end, int target)
    {
        // Leaves at least half a second for a charge that fills the bar: with a sound of 2 seconds
        // and a start at 0.9, it plays from 0.75.
        var from = Math.Min((float)start / target, 1f - ShortestChargeSeconds / sound.Length);
        sound.PlayFrom(from);
        particles?.emitOnUpdate = true;
        yield return Wait.For(Sweep(start, end, target, sound.Length * ((float)end / target - from)));
        sound.Stop();
        particles?.emitOnUpdate = false;
    }

    private IEnumerator<Wait> Sweep(int from, int to, int target, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            // The sine eases out: halfway through the time, about 71% of the way is covered.
            SetVexmorMeter((int)(from + (to - from) * MathF.Sin(elapsed / seconds * MathF.PI / 2f)), target);
            yield return Wait.Frame;
        }

        // The loop ends short of the goal, or does not run at all for zero seconds, so the exact
        // end is set here.
        SetVexmorMeter(to, target);
    }
}
