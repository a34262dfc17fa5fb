/*
 * Blends from a start value to a fixed end. The start is read once, at the first Show, and kept,
 * so that later loops and restarts begin from the same value.
 */
namespace Zandrofex.Platform.Tweening;

/// <summary>Takes one value from wherever it is when the tween first runs to an end value.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly SceneItem? owner;
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private readonly T end;
    private T start = default!;
    private bool hasStart;

    public ValueTween(SceneItem? owner, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
        : base(Ease.OutQuad)
    {
        (this.owner, this.read, this.write, this.end, this.blend) = (owner, read, write, end, blend);
        // A duration of 0 ends in the first Advance, where Seek shows 1 without dividing by it.
        Duration = MathF.Max(0f, seconds);
    }

    internal override bool IsOrphaned => owner is not null && !owner.Exists();

    internal override void Rewind()
    {
        base.Rewind();
        // The base constructor gets here before the delegates are set. There is no start value
        // yet, which keeps write from being called while it is null.
        if (hasStart && !IsOrphaned)
            write(start);
    }

    private protected override void Show(float progress)
    {
        if (!hasStart)
            (start, hasStart) = (read(), true);
        // Writes the end itself, since a blend could miss it by rounding.
        write(progress == 1f ? end : blend(start, end, progress));
    }
}
