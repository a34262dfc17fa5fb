namespace Zandrofex.Platform.Tweening;

/// <summary>Tweens on one timeline. A tween put into it follows the sequence's clock, pause and loops instead of its own.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    internal TweenSequence()
        : base(Ease.Linear)
    {
    }

    internal override bool IsOrphaned => steps.Exists(step => step.Tween.IsOrphaned);

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Together with the step added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0f, tween);

    public TweenSequence AppendCall(Action action) => Append(Sequence().OnComplete(action));

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        tween.Kill();
        steps.Add((atSeconds, tween));
        Duration = MathF.Max(Duration, atSeconds + tween.Duration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        // Backwards, so that of two steps on one value the earlier has the last word.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        var now = MathF.Max(0f, progress * Duration);
        for (var i = 0; i < steps.Count; i++)
        {
            var (start, tween) = steps[i];
            if (now >= start && !tween.IsOrphaned)
                tween.Seek(progress >= 1f ? tween.Duration : now - start);
        }
    }
}
