namespace Zandrofex.Platform.Scenes;

/// <summary>Takes components through creation, enabling, their start and the phases of each frame.</summary>
internal static class Lifecycle
{
    public const int PhaseCount = (int)Hook.FrameEnd + 1;

    private static readonly PhaseList[] Phases = [.. Enumerable.Range(0, PhaseCount).Select(phase => new PhaseList((Hook)phase))];
    private static readonly List<Component> PendingStarts = [];

    /// <summary>
    /// Tells components that their objects were switched on or off. Within one execution order
    /// all are created before any is enabled, so that <c>OnEnable</c> may rely on its neighbours.
    /// </summary>
    public static void Settle(List<Component> changed)
    {
        foreach (var component in changed)
        {
            if (!component.SceneObject.ActiveInHierarchy)
                component.StopAllRoutines();
        }

        SortByOrder(changed);
        for (int first = 0, end = 0; first < changed.Count; first = end)
        {
            for (; end < changed.Count && changed[end].Kind.Order == changed[first].Kind.Order; end++)
                changed[end].Create();
            for (var i = first; i < end; i++)
                changed[i].SyncEnabled();
        }
    }

    public static void Join(Component component)
    {
        if (component.AwaitsStart)
            PendingStarts.Add(component);
        for (var phase = 0; phase < PhaseCount; phase++)
        {
            if (component.Kind.Overrides((Hook)phase))
                Phases[phase].Add(component);
        }
    }

    public static void Leave(Component component)
    {
        for (var phase = 0; phase < PhaseCount; phase++)
        {
            if (component.Kind.Overrides((Hook)phase))
                Phases[phase].Remove(component);
        }
    }

    /// <summary>Starts come before every phase, so that nothing made during a frame is updated or drawn unstarted.</summary>
    public static void Run(Hook phase)
    {
        RunPendingStarts();
        Phases[(int)phase].Run();
    }

    public static void RunPendingStarts()
    {
        SortByOrder(PendingStarts);
        for (var i = 0; i < PendingStarts.Count; i++)
        {
            if (PendingStarts[i].AwaitsStart)
                PendingStarts[i].Run(Hook.Start);
        }

        PendingStarts.Clear();
    }

    public static void Broadcast(Hook hook)
    {
        var receivers = SceneObject.FindComponents<Component>();
        SortByOrder(receivers);
        foreach (var component in receivers.Where(component => component.Exists() && component.IsCreated))
            component.Run(hook);
    }

    /// <summary>A stable sort that does not allocate. There are few distinct orders, so it makes one pass for each.</summary>
    public static void SortByOrder(List<Component> components)
    {
        using var unsorted = ScratchList<Component>.Rent();
        unsorted.Items.AddRange(components);
        components.Clear();
        for (var order = int.MinValue; components.Count < unsorted.Items.Count;)
        {
            var next = int.MaxValue;
            foreach (var component in unsorted.Items)
            {
                if (component.Kind.Order == order)
                    components.Add(component);
                else if (component.Kind.Order > order)
                    next = Math.Min(next, component.Kind.Order);
            }

            order = next;
        }
    }
}
