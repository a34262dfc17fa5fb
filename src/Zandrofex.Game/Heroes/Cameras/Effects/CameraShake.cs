namespace Zandrofex.Game.Heroes;

/// <summary>Moves its node by the sum of all the shakes that are running.</summary>
public sealed class CameraShake : Component
{
    public float blendScale = 1f;
    public Vector3 scale = Vector3.One;
    public float blendUpOneshotDuration = 0.05f;

    private const int UsualCount = 10;
    private const float ScaleRate = 5f;

    // Out of step with the sideways motion, so that the two never settle into a line.
    private const float VerticalRate = 1.7674f;

    private readonly List<OneshotShake> oneshotShakeList = new(UsualCount);
    private readonly List<OneshotShake> continuousShakeList = new(UsualCount);
    private Vector2 terms;
    private Vector3 currentScale;

    /// <summary>Adds to this frame's shake alone. The phase is in cycles.</summary>
    public void Shake(float amplitude, float sample) =>
        terms += new Vector2(MathF.Sin(MathF.Tau * sample), MathF.Sin(VerticalRate * MathF.Tau * sample)) * amplitude;

    public void ShakeOneshot(float amplitude, float frequency, float duration) =>
        oneshotShakeList.Add(new OneshotShake(amplitude, frequency)
        {
            endTime = Time.GameTime + duration, fadeDuration = duration - blendUpOneshotDuration,
        });

    public OneshotShake StartShakeContinuous(float amplitude, float frequency)
    {
        continuousShakeList.Add(new OneshotShake(amplitude, frequency));
        return continuousShakeList[^1];
    }

    public void EndContinuousShake(OneshotShake shake, float fadeDuration)
    {
        if (continuousShakeList.Contains(shake))
            (shake.endTime, shake.fadeDuration) = (Time.GameTime + fadeDuration, fadeDuration);
    }

    protected override void OnUpdate()
    {
        Advance(oneshotShakeList, slowestRate: 0f);
        Advance(continuousShakeList, slowestRate: 0.5f);
        currentScale = Vector3.MoveTowards(currentScale, scale * blendScale, ScaleRate * Time.Delta);
        if (currentScale != Vector3.Zero)
            Transform.LocalPosition = (terms * currentScale.XY).WithZ(0f);
        terms = Vector2.Zero;
    }

    /// <summary>A shake slows as it dies.</summary>
    private void Advance(List<OneshotShake> shakes, float slowestRate)
    {
        var now = Time.GameTime;
        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            var shake = shakes[i];
            var ends = shake.endTime >= 0f;
            if (ends && shake.endTime < now)
            {
                shakes.RemoveAt(i);
                continue;
            }
            var left = ends ? 1f - MathF.InverseLerp(shake.endTime - shake.fadeDuration, shake.endTime, now) : 1f;
            var risen = MathF.InverseLerp(shake.startTime, shake.startTime + blendUpOneshotDuration, now);
            Shake(risen * left * left * shake.amplitude, shake.sample);
            shake.sample += MathF.LerpClamped(slowestRate, 1f, left * left) * Time.Delta * shake.frequency;
        }
    }

    /// <summary>A running shake. The holder of a continuous one may change its amplitude and frequency.</summary>
    public sealed class OneshotShake(float amplitude, float frequency)
    {
        public float startTime = Time.GameTime;

        /// <summary>Below 0 while it has no end.</summary>
        public float endTime = -1f;

        public float fadeDuration;
        public float frequency = frequency;
        public float amplitude = amplitude;
        public float sample = Time.GameTime;
    }
}
