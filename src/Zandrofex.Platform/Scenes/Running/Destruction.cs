namespace Zandrofex.Platform.Scenes;

/// <summary>Objects and components that are to go when a frame ends.</summary>
internal static class Destruction
{
    private static readonly List<(SceneItem Item, Deadline Due)> Scheduled = [];

    public static void Schedule(SceneItem item, float seconds, bool realTime) => Scheduled.Add((item, Deadline.In(seconds, realTime)));

    public static void Run()
    {
        // Handlers may schedule more, which go in the same pass.
        for (var i = 0; i < Scheduled.Count; i++)
        {
            var (item, due) = Scheduled[i];
            if (!due.HasPassed)
                continue;
            (item as SceneObject)?.DestroyNow();
            (item as Component)?.RemoveNow();
        }

        Scheduled.RemoveAll(static entry => entry.Item.IsDestroyed);
    }
}
