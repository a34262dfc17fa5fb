namespace Zandrofex.Playtest;

/// <summary>Notices a game that stays on one screen, or in its pause, for longer than any stage lasts.</summary>
internal sealed class StallWatch
{
    // Longer than any stage lasts, even in slow motion.
    private const float StuckSeconds = 400f;

    private string situation = "";
    private float situationSince;
    private float lastRanAt;

    public string? StuckOn { get; private set; }

    /// <summary>Looks at the game now, and gives its scene and screens if they have changed since the last look.</summary>
    public string? Look()
    {
        // A game that never comes out of its pause is stuck too, however many menus come and go.
        if (!TimeController.Paused)
            lastRanAt = Time.RealTime;
        var now = $"{SceneLoader.Active.Name} {ScreenView.Menu} {ScreenView.Popup}";
        var changed = now != situation;
        if (changed)
            (situation, situationSince) = (now, Time.RealTime);
        if (Time.RealTime - MathF.Min(situationSince, lastRanAt) > StuckSeconds)
            StuckOn = now;
        return changed ? now : null;
    }
}
