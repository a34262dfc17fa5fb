/*
 * Lifts the vehicle through one parabolic arc and rocks its pitch through one sine wave, starting
 * again only on the frame when the attached hero's jump begins.
 */
namespace Zandrofex.Content.Stages;

/// <summary>Leaps, nose first, whenever the hero who rides it hops.</summary>
public sealed class HoppingVehicle : Component
{
    private const float PitchDegrees = 11f;

    public float height = 1f;

    private float progress = 1f;
    private bool wasHopping;

    protected override void OnUpdate()
    {
        var isHopping = Hero.GetHero() is { JumpState: true, AttachedToTransform: { } seat } && seat.IsWithin(Transform);
        progress = isHopping && !wasHopping ? 0f : MathF.Min(progress + Time.Delta / (float)HeroClips.JumpSeconds, 1f);
        wasHopping = isHopping;
        // Halfway, at .5, the lift equals height; at 0 and 1 it is zero, so a finished hop rests
        // level.
        Transform.LocalPosition = Vector3.Up * (4f * height * progress * (1f - progress));
        Transform.LocalEulerAngles = new Vector3(0f, 0f, PitchDegrees * MathF.Sin(progress * MathF.Tau));
    }
}
