/*
 * Asks AudioVolumeControl to flip the mute of the sound effects and shows the result. It also
 * redraws on the mute event while enabled, so a change made elsewhere appears here.
 */
namespace Zandrofex.Game.UI;

/// <summary>The switch of the sound effects.</summary>
public sealed class UISoundMuteToggle : SettingToggle
{
    public SceneObject unmuteState = null!;
    public SceneObject muteState = null!;

    public void ToggleSoundMute()
    {
        AudioVolumeControl.GetInstance()?.ToggleSFXMute();
        Refresh();
    }

    /// <summary>
    /// Without an AudioVolumeControl the pattern fails, and the unmuted state shows.
    /// </summary>
    protected override void Refresh() => ShowEither(AudioVolumeControl.GetInstance() is { muteSFX: true }, muteState, unmuteState);

    protected override void Listen() => AudioVolumeControl.onSoundMuteChanged += Refresh;

    protected override void OnDisable() => AudioVolumeControl.onSoundMuteChanged -= Refresh;
}
