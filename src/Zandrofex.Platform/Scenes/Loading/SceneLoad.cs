namespace Zandrofex.Platform.Scenes;

/// <summary>A requested scene load. It happens at the start of a later frame.</summary>
public sealed class SceneLoad
{
    private const float ReadyToActivate = 0.9f;

    internal SceneLoad(int index, bool additive)
    {
        Index = index;
        Additive = additive;
    }

    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Clear it to hold the load just short of done.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1f : ReadyToActivate;

    internal int Index { get; }

    internal bool Additive { get; }

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
