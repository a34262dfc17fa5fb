using System.Diagnostics;

namespace Zandrofex.Desktop.Rendering;

/// <summary>
/// What a scene holds but has not shown, drawn out of sight a few milliseconds a frame, so that its buffers, pictures and shaders
/// are ready before it first shows. Whatever is on the screen goes first.
/// </summary>
internal sealed class WarmUp
{
    private const double MillisecondsPerFrame = 4.0;
    // Behind a loading screen a long frame goes unseen, and what is readied there cannot hitch the play after it.
    private const double MillisecondsPerCoveredFrame = 25.0;

    private readonly Painter painter;
    // Painting a scene's pictures takes longer than a few frames, so other threads do it, and what shows them waits until they are done.
    private readonly Task painting;
    private readonly Pending screen;
    private readonly Pending world;
    private bool failureLogged;
    private long deadline;
    private bool covered;

    public WarmUp(Painter painter)
    {
        this.painter = painter;
        painter.ForgetWarmedUp();
        var (onScreen, inWorld) = (new DrawList(), new DrawList());
        onScreen.CollectLoaded(onScreen: true);
        inWorld.CollectLoaded(onScreen: false);
        painting = painter.PaintAhead(onScreen, inWorld);
        (screen, world) = (new Pending(painter, onScreen), new Pending(painter, inWorld));
    }

    public bool IsDone => screen.IsDone && world.IsDone;

    public bool HasWorldLeft => !world.IsDone;

    /// <summary>Starts the frame's share of time, which is longer while something hides the scene.</summary>
    public void BeginFrame(bool covered)
    {
        this.covered = covered;
        deadline = Stopwatch.GetTimestamp() + (long)((covered ? MillisecondsPerCoveredFrame : MillisecondsPerFrame) / 1000.0 * Stopwatch.Frequency);
    }

    /// <summary>Into a pixel of the view that the painter is set up for, which must be covered afterwards.</summary>
    public void DrawScreen() => Continue(screen);

    /// <summary>As <see cref="DrawScreen"/>, for the world.</summary>
    public void DrawWorld() => Continue(world);

    private void Continue(Pending pending)
    {
        var bareLeft = Math.Max(0, pending.Bare - pending.Done);
        pending.Done += painter.WarmUp(pending.Items.AsSpan(pending.Done, bareLeft), deadline, covered);
        if (pending.Done < pending.Bare || !painting.IsCompleted)
            return;
        // A picture that could not be painted is tried again when drawn, and that failure is logged against its item.
        if (painting.Exception is { } failure && !failureLogged)
        {
            Log.Exception(failure.InnerException ?? failure, nameof(WarmUp));
            failureLogged = true;
        }

        pending.Done += painter.WarmUp(pending.Items.AsSpan(pending.Done), deadline, covered);
    }

    /// <summary>A view's items, those that show no picture still to be painted first, which need not wait for the painting.</summary>
    private sealed class Pending
    {
        public Pending(Painter painter, DrawList list)
        {
            var all = new List<DrawItem>(list.Solid.Length + list.Blended.Length);
            all.AddRange(list.Solid);
            all.AddRange(list.Blended);
            var bare = all.Where(item => !painter.NeedsPicture(item)).ToList();
            Bare = bare.Count;
            Items = [.. bare, .. all.Where(item => painter.NeedsPicture(item))];
        }

        public DrawItem[] Items { get; }

        public int Bare { get; }

        public int Done { get; set; }

        public bool IsDone => Done == Items.Length;
    }
}
