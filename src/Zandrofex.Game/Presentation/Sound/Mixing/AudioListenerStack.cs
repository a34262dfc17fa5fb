namespace Zandrofex.Game.Presentation;

/// <summary>Of all enabled entries, only the one with the highest priority listens, and only its cameras are on.</summary>
public sealed class AudioListenerStack : Component
{
    private static readonly List<AudioListenerStack> listeners = [];

    public int stackPriority;
    public AudioListener? listener;
    public Camera[] disableCameras = [];

    private bool start;

    /// <summary>Between equals, the one that joined last is on top.</summary>
    public static void UpdateListenerStack()
    {
        listeners.RemoveAll(entry => !entry.Exists());
        var ordered = listeners.OrderBy(entry => entry.stackPriority).ToList();
        for (var i = ordered.Count - 1; i >= 0; i--)
            ordered[i].SetOnTop(i == ordered.Count - 1);
    }

    protected override void OnCreate() => listener = listener.OrNull() ?? Get<AudioListener>();

    protected override void OnStart()
    {
        start = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!start || listeners.Contains(this))
            return;
        listeners.Add(this);
        UpdateListenerStack();
    }

    protected override void OnDisable()
    {
        if (!listeners.Remove(this))
            return;
        listener.OrNull()?.Enabled = false;
        UpdateListenerStack();
    }

    private void SetOnTop(bool onTop)
    {
        listener.OrNull()?.Enabled = onTop;
        foreach (var camera in disableCameras)
            camera.OrNull()?.Enabled = onTop;
    }
}
