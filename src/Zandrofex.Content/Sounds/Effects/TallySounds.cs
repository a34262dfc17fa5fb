namespace Zandrofex.Content.Sounds;

/// <summary>The counting at the end of a run, and the seconds before it is lost.</summary>
public static class TallySounds
{
    public static SoundEffectDefinition Count => field ??= Rising(Sfx.UI.Once(0.08f, -13f, s => s.Blip(880f, 0.018f), voices: 4));

    public static SoundEffectDefinition Coins => field ??= Rising(Sfx.UI.Once(0.25f, -14f, s => s.Chime(1568f, 0.05f), voices: 4));

    public static SoundEffectDefinition Heartbeat => field ??= Sfx.UI.Once(0.6f, -6f, s =>
        s.At([0.01f, 0.21f], n => n.Thump(130f, 56f, 0.05f).Attack(0.004f).Drive(2.5f)));

    private static SoundEffectDefinition Rising(SoundEffectDefinition tick)
    {
        tick.pitchRange = new MinMaxValue(0.8f, 1.6f);
        return tick;
    }
}
