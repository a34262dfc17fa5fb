/*
 * Asks AudioVolumeControl to flip the music mute and shows the result. It also redraws on the mute
 * event while enabled, so a change made elsewhere appears here.
 */
namespace Zandrofex.Game.UI;

/// <summary>The switch of the music.</summary>
public sealed class UIMusicMuteToggle : SettingToggle
{
    public SceneObject unmuteState = null!;
    public SceneObject muteState = null!;

    public void ToggleMusicMute()
    {
        AudioVolumeControl.GetInstance()?.ToggleMusicMute();
        Refresh();
    }

    /// <summary>
    /// Without an AudioVolumeControl the pattern fails, and the unmuted state shows.
    /// </summary>
    protected override void Refresh() => ShowEither(AudioVolumeControl.GetInstance() is { muteMusic: true }, muteState, unmuteState);

    protected override void Listen() => AudioVolumeControl.onMusicMuteChanged += Refresh;

    protected override void OnDisable() => AudioVolumeControl.onMusicMuteChanged -= Refresh;
}
