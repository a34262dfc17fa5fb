namespace Zandrofex.Game.UI;

/// <summary>Shows the state of a setting: from its start on, and afresh whenever it appears.</summary>
public abstract class SettingToggle : Component
{
    private bool started;

    protected static void ShowEither(bool first, SceneObject ifFirst, SceneObject otherwise)
    {
        ifFirst.SetActive(first);
        otherwise.SetActive(!first);
    }

    protected abstract void Refresh();

    /// <summary>Subscribes to whatever else changes the setting's display.</summary>
    protected virtual void Listen()
    {
    }

    protected override void OnStart()
    {
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!started)
            return;
        Refresh();
        Listen();
    }
}
