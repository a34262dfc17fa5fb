namespace Zandrofex.Platform.Tweening;

/// <summary>A change spread over time. It plays as soon as it is made, in game time unless told otherwise.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Action? completed;
    private float elapsed;
    private int loopsLeft = 1;
    private int loops = 1;
    private bool realTime;
    private bool reachedEnd;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        Restart();
    }

    /// <summary>Of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; }

    public bool IsPaused { get; private set; }

    internal object? Tag { get; private set; }

    /// <summary>Whether what it changes is gone.</summary>
    internal abstract bool IsOrphaned { get; }

    private Ease Ease { get; set; }

    /// <summary>Eases any value, from what <paramref name="read"/> gives when the tween first runs. It dies with its owner.</summary>
    public static Tween To<T>(SceneItem? owner, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(owner, read, write, end, seconds, blend);

    public static Tween To(SceneItem? owner, Func<float> read, Action<float> write, float end, float seconds) =>
        To(owner, read, write, end, seconds, float.Lerp);

    public static TweenSequence Sequence() => new();

    /// <summary>Without this a single tween eases out and a sequence runs evenly.</summary>
    public Tween WithEase(Ease ease) => With(() => Ease = ease);

    /// <summary>See <see cref="Tweens.Kill"/>.</summary>
    public Tween WithTag(object tag) => With(() => Tag = tag);

    public Tween Looping(int passes = Endless) => With(() => loops = loopsLeft = passes);

    public Tween InRealTime() => With(() => realTime = true);

    public Tween OnComplete(Action action) => With(() => completed += action);

    public void Pause() => IsPaused = true;

    /// <summary>Plays again from its first values, also after it has ended.</summary>
    public void Restart()
    {
        elapsed = 0f;
        loopsLeft = loops;
        IsPaused = false;
        IsAlive = true;
        Rewind();
        Tweens.Add(this);
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        if (IsOrphaned)
            Kill();
        if (!IsAlive || IsPaused)
            return;

        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (elapsed >= Duration && loopsLeft is Endless or > 1)
            BeginNextPass();
        else if (elapsed >= Duration)
            Kill();
        Seek(elapsed);
    }

    /// <summary>Shows the state at a time within one pass, and completes on reaching the end of the last.</summary>
    internal void Seek(float seconds)
    {
        if (reachedEnd)
            return;
        var atEnd = seconds >= Duration;
        reachedEnd = atEnd;
        Show(atEnd ? 1f : Ease.At(seconds / Duration));
        if (atEnd && !IsAlive)
            completed?.Invoke();
    }

    internal virtual void Rewind() => reachedEnd = false;

    private protected abstract void Show(float progress);

    private void BeginNextPass()
    {
        Seek(Duration);
        Rewind();
        elapsed = Duration > 0f ? elapsed % Duration : 0f;
        if (loopsLeft != Endless)
            loopsLeft--;
    }

    private Tween With(Action setting)
    {
        setting();
        return this;
    }
}
