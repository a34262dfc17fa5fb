namespace Zandrofex.Game.Missions;

/// <summary>Writes a number of the tally, with a tick for a change unless one has only just sounded.</summary>
internal sealed class TickingCounter
{
    private readonly StatCounter counter;
    private readonly SoundEffectDefinition? sound;
    private readonly float interval;
    private readonly SceneObject? source;
    private float lastTick = float.NegativeInfinity;

    public TickingCounter(StatID shown, SoundEffectDefinition? sound, float interval, SceneObject? source)
    {
        (counter, this.sound, this.interval, this.source) = (StatCounter.GetStatCounter(shown), sound, interval, source);
        SoundEffectDefinition.ResetClipSelection(sound);
    }

    /// <summary>Shows the number at a share of the way. <paramref name="pitch"/> is a share of the sound's range of pitches.</summary>
    public void Show(int from, int to, float share, float? pitch = null)
    {
        var value = (int)(from + (double)(to - from) * share);
        if (value == counter.IntValue)
            return;

        counter.IntValue = value;
        if (sound is null || Time.GameTime - lastTick < interval)
            return;

        lastTick = Time.GameTime;
        var voice = SoundEffectManager.Play(sound, source);
        if (pitch is { } rise)
            voice?.Pitch = float.Lerp(sound.pitchRange.min, sound.pitchRange.max, rise);
    }
}
