namespace Zandrofex.Platform.Scenes;

/// <summary>The enabled components that override one per-frame hook, in a stable order. It may be edited while it runs.</summary>
internal sealed class PhaseList(Hook phase)
{
    private readonly List<Component?> members = [];
    private bool untidy;

    public void Add(Component component)
    {
        untidy |= members.Count > 0 && !(members[^1]?.Kind.Order <= component.Kind.Order);
        component.SlotIn(phase) = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.SlotIn(phase)] = null;
        untidy = true;
    }

    /// <summary>A component that joins during the run waits for the next one.</summary>
    public void Run()
    {
        if (untidy)
            Tidy();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsStarted: true } component)
                component.Run(phase);
        }
    }

    private void Tidy()
    {
        members.RemoveAll(static member => member is null);
        Lifecycle.SortByOrder(members!);
        for (var i = 0; i < members.Count; i++)
            members[i]!.SlotIn(phase) = i;
        untidy = false;
    }
}
