/*
 * Puts the game into story mode and sets up the podium, music and medal count whenever the map's
 * component is enabled, then hands the music volume back on leaving.
 */
namespace Zandrofex.Game.UI;

/// <summary>Sets the mode, the podium, the music and the medal counter while the map shows.</summary>
public sealed class LevelMapMenu : Component
{
    private const float MusicDecibels = -7f;
    private const float BlendSeconds = 1f;

    public Label levelMedalCounter = null!;

    private bool started;

    protected override void OnCreate() => Require<UIMenu>().onTransitionOff += _ => RestoreMusic();

    protected override void OnStart()
    {
        // The first OnEnable does nothing until this flag is set, so OnStart repeats the call
        // itself. Later enablings run the setup directly.
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!started)
            return;

        GameModeController.SelectedMode = GameMode.Story;
        PodiumMenuBackground.SetMapState();
        AudioMixerController.SetMusicMixerVolumeStatic(MusicDecibels, BlendSeconds);
        levelMedalCounter.Text = LevelController.GetMedalEarnedCount().ToStringLookup();
    }

    protected override void OnDisable() => RestoreMusic();

    private static void RestoreMusic() => AudioMixerController.RestoreMusicMixerVolumeStatic(BlendSeconds);
}
