/*
 * Each name maps to one entry holding a combined delegate, with or without a payload type. Adding
 * creates or extends the entry, removing shortens it, and triggering runs it at once in the order
 * of adding. An entry stays when its last listener leaves, so its kind holds until Clear. A
 * mismatch is silent: after a listener for int, a trigger with a float reaches nobody.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Publish and subscribe by name. A name keeps the kind of payload that it was first given; the other kinds miss it.</summary>
public sealed class TarveshSDK_EventCenter : TarveshSDK_BaseManager<TarveshSDK_EventCenter>
{
    private readonly Dictionary<string, TarveshSDK_IEventInfo> eventDic = [];

    private interface TarveshSDK_IEventInfo;

    public void AddEventListener(string name, Action action)
    {
        // TryAdd stores the first action inside the new entry, so the += runs only for a name that
        // was already there and the first action is not added twice.
        if (!eventDic.TryAdd(name, new TarveshSDK_EventInfo(action)) && eventDic[name] is TarveshSDK_EventInfo entry)
            entry.actions += action;
    }

    public void AddEventListener<T>(string name, Action<T> action)
    {
        if (!eventDic.TryAdd(name, new TarveshSDK_EventInfo<T>(action)) && eventDic[name] is TarveshSDK_EventInfo<T> entry)
            entry.actions += action;
    }

    public void RemoveEventListener(string name, Action action)
    {
        if (eventDic.GetValueOrDefault(name) is TarveshSDK_EventInfo entry)
            entry.actions -= action;
    }

    public void RemoveEventListener<T>(string name, Action<T> action)
    {
        if (eventDic.GetValueOrDefault(name) is TarveshSDK_EventInfo<T> entry)
            entry.actions -= action;
    }

    /// <summary>
    /// The delegate is fixed when the call starts, so a listener removed during a trigger still
    /// runs in that round.
    /// </summary>
    public void EventTrigger(string name) => (eventDic.GetValueOrDefault(name) as TarveshSDK_EventInfo)?.actions?.Invoke();

    public void EventTrigger<T>(string name, T info) => (eventDic.GetValueOrDefault(name) as TarveshSDK_EventInfo<T>)?.actions?.Invoke(info);

    public void Clear() => eventDic.Clear();

    private sealed class TarveshSDK_EventInfo(Action first) : TarveshSDK_IEventInfo
    {
        public Action? actions = first;
    }

    private sealed class TarveshSDK_EventInfo<T>(Action<T> first) : TarveshSDK_IEventInfo
    {
        public Action<T>? actions = first;
    }
}
