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
    // The cameras drawn over the world light and hold their pictures otherwise, so what they show is readied in them.
    private readonly (Camera Camera, Pending Pending)[] overlays;
    private bool failureLogged;
    private long deadline;
    private bool covered;

    /// <param name="overWorld">The cameras drawn over the world's, into the window.</param>
    public WarmUp(Painter painter, Camera inWorld, ReadOnlySpan<Camera> overWorld)
    {
        this.painter = painter;
        painter.ForgetWarmedUp();
        var (onScreen, worldList) = (new DrawList(), new DrawList());
        onScreen.CollectLoaded(onScreen: true);
        var overLists = new DrawList[overWorld.Length];
        var overLayers = 0;
        for (var i = 0; i < overWorld.Length; i++)
        {
            overLists[i] = new DrawList();
            overLists[i].CollectLoaded(onScreen: false, overWorld[i].CullingMask);
            overLayers |= overWorld[i].CullingMask;
        }

        // What no camera sees now may come into the world's view.
        worldList.CollectLoaded(onScreen: false, inWorld.CullingMask | ~overLayers);
        painting = painter.PaintAhead([onScreen, worldList, .. overLists]);
        (screen, world) = (new Pending(painter, onScreen), new Pending(painter, worldList));
        overlays = [.. overWorld.ToArray().Zip(overLists, (camera, list) => (camera, new Pending(painter, list)))];
    }

    public bool IsDone => screen.IsDone && world.IsDone && !Array.Exists(overlays, IsLeft);

    /// <summary>The cameras over the world's that have something left to ready, and still exist.</summary>
    public IEnumerable<Camera> OverlaysLeft => overlays.Where(IsLeft).Select(overlay => overlay.Camera);

    public bool HasWorldLeft => !world.IsDone;

    /// <summary>Whether anything is left that need not wait for pictures to be painted.</summary>
    public bool HasBareLeft => !screen.BareDone || !world.BareDone || Array.Exists(overlays, overlay => IsLeft(overlay) && !overlay.Pending.BareDone);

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

    /// <summary>As <see cref="DrawScreen"/>, for one of <see cref="OverlaysLeft"/>.</summary>
    public void DrawOver(Camera camera) => Continue(Array.Find(overlays, overlay => overlay.Camera == camera).Pending);

    private static bool IsLeft((Camera Camera, Pending Pending) overlay) => !overlay.Pending.IsDone && overlay.Camera.Exists();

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

        public bool BareDone => Done >= Bare;
    }
}
