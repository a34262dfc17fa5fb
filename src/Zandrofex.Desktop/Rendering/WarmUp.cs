using System.Diagnostics;

namespace Zandrofex.Desktop.Rendering;

/// <summary>
/// What a scene holds but has not shown, drawn out of sight a few milliseconds a frame, so that its buffers, pictures and shaders
/// are ready before it first shows. Whatever is on the screen goes first.
/// </summary>
internal sealed class WarmUp
{
    private const double MillisecondsPerFrame = 4.0;

    private readonly DrawList screen = new();
    private readonly DrawList world = new();
    private readonly Painter painter;
    // Painting a scene's pictures takes longer than a frame, so other threads do it, and nothing is drawn until they are done.
    private readonly Task painting;
    private bool failureLogged;
    private int screenDone;
    private int worldDone;
    private long deadline;

    public WarmUp(Painter painter)
    {
        this.painter = painter;
        painter.ForgetWarmedUp();
        screen.CollectLoaded(onScreen: true);
        world.CollectLoaded(onScreen: false);
        painting = painter.PaintAhead(screen, world);
    }

    public bool IsDone => screenDone == Count(screen) && worldDone == Count(world);

    public bool HasWorldLeft => worldDone < Count(world);

    /// <summary>Starts the frame's share of time.</summary>
    public void BeginFrame() => deadline = Stopwatch.GetTimestamp() + (long)(MillisecondsPerFrame / 1000.0 * Stopwatch.Frequency);

    /// <summary>Into a pixel of the view that the painter is set up for, which must be covered afterwards.</summary>
    public void DrawScreen() => screenDone = Continue(screen, screenDone);

    /// <summary>As <see cref="DrawScreen"/>, for the world.</summary>
    public void DrawWorld() => worldDone = Continue(world, worldDone);

    private static int Count(DrawList list) => list.Solid.Length + list.Blended.Length;

    private int Continue(DrawList list, int done)
    {
        if (done < list.Solid.Length)
            done += WarmUpSome(list.Solid[done..]);
        if (done >= list.Solid.Length && done < Count(list))
            done += WarmUpSome(list.Blended[(done - list.Solid.Length)..]);
        return done;
    }

    private int WarmUpSome(ReadOnlySpan<DrawItem> items)
    {
        if (!painting.IsCompleted)
            return 0;
        // A picture that could not be painted is tried again when drawn, and that failure is logged against its item.
        if (painting.Exception is { } failure && !failureLogged)
        {
            Log.Exception(failure.InnerException ?? failure, nameof(WarmUp));
            failureLogged = true;
        }

        return painter.WarmUp(items, deadline);
    }
}
