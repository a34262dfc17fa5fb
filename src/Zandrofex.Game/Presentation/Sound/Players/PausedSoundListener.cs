namespace Zandrofex.Game.Presentation;

/// <summary>Lets its object's source play through a pause.</summary>
public sealed class PausedSoundListener : Component
{
    protected override void OnCreate()
    {
        Log.Warning($"no longer needed? ({SceneObject.Path})");
        Require<AudioSource>().IgnoreListenerPause = true;
        Enabled = false;
    }
}
