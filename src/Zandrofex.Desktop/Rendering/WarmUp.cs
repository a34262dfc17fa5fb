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
    private int screenDone;
    private int worldDone;
    private long deadline;
    private bool painted;

    public WarmUp(Painter painter)
    {
        this.painter = painter;
        painter.ForgetWarmedUp();
        screen.CollectLoaded(onScreen: true);
        world.CollectLoaded(onScreen: false);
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
        if (!painted)
        {
            painter.Prepaint(screen.Solid);
            painter.Prepaint(screen.Blended);
            painter.Prepaint(world.Solid);
            painter.Prepaint(world.Blended);
            painted = true;
        }

        if (done < list.Solid.Length)
            done += painter.WarmUp(list.Solid[done..], deadline);
        if (done >= list.Solid.Length && done < Count(list))
            done += painter.WarmUp(list.Blended[(done - list.Solid.Length)..], deadline);
        return done;
    }
}
