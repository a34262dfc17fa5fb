/*
 * Draws a bolt from muzzle to target in one go, either as a launched shot or through
 * StartLightningEffect alone. Each update first lets ActOnAge detonate or end it at its present
 * age, then UpdateLineRenderer ages it, turns its flip book and redraws it.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A flickering, fading bolt. Menus also start it by itself, as a sight.</summary>
public sealed class LightningBolt : BeamProjectile
{
    public int flipBookFrameCount = 1;
    public float flipBookRate = 0.1f;
    public bool randomiseFrames;
    public AlphaCurveSampleType alphaCurveSampleType;
    public bool realtime;

    private FlipBook flipBook;

    public enum AlphaCurveSampleType
    {
        Simple,
        Repeat,
    }

    public void StartLightningEffect(Vector3 targetPosition)
    {
        Enabled = true;
        // A direct start does not pass through Launched, so without this a bolt that had ended
        // before would not be drawn.
        destroyed = false;
        flipBook.RestartTimer();
        Begin(targetPosition);
        UpdateLineRenderer();
    }

    public Rect GetFlipBookFrame() => flipBook.Frame(Rect.Unit, flipBookFrameCount);

    /// <summary>
    /// Also moves the bolt's clock, so an extra call ages it faster.
    /// </summary>
    public void UpdateLineRenderer()
    {
        if (destroyed)
            return;

        var seconds = realtime ? TimeController.deltaRealtime : Time.Delta;
        timeAlive += seconds;
        flipBook.Advance(seconds, flipBookFrameCount, flipBookRate, randomiseFrames);

        // Unlike a ray's, a bolt's texture runs from left to right.
        var frame = GetFlipBookFrame();
        Draw(frame with { X = frame.X + frame.Width, Width = -frame.Width }, Colour.White * Sample(startAlpha), Colour.White * Sample(endAlpha));
    }

    public override void Detonate()
    {
        CheckFXCollision(projectileInfo, GetStartPosition(), GetEndPosition() - GetStartPosition());
        base.Detonate();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot) => StartLightningEffect(AimPoint);

    protected override void OnProjectileUpdate()
    {
        ActOnAge();
        UpdateLineRenderer();
    }

    /// <summary>
    /// With Repeat, a curve of length 0.4 is read at 0.2 for an age of 1; a length of 0 would make
    /// the remainder NaN, so the plain age is used.
    /// </summary>
    private float Sample(Curve alpha) =>
        alpha.Evaluate(alphaCurveSampleType == AlphaCurveSampleType.Repeat && alpha.Length > 0f ? timeAlive % alpha.Length : timeAlive);
}
