/*
 * Forwards pause requests to the shared counters of TimeController. With pauseWhenEnabled set,
 * OnEnable adds one pause and OnDisable takes one away, so neither field may change in between or
 * the counters stay out of balance.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Pauses the game on request, or for as long as it is enabled.</summary>
public sealed class TimeControllerHelper : Component
{
    public bool pauseWhenEnabled;
    public bool pauseSoundAsWell;

    public void Pause() => TimeController.PauseStatic(pauseSoundAsWell);

    public void Pause(bool pauseSound) => TimeController.PauseStatic(pauseSound);

    public void Pause(bool pause, bool pauseSound) => TimeController.PauseStatic(pause, pauseSound);

    public void Unpause() => TimeController.UnpauseStatic(pauseSoundAsWell);

    protected override void OnEnable()
    {
        if (pauseWhenEnabled)
            Pause();
    }

    protected override void OnDisable()
    {
        if (pauseWhenEnabled)
            Unpause();
    }
}
