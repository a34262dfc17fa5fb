namespace Zandrofex.Game.Levels;

/// <summary>Plays sounds on the hero. His voice is left out while he is still speaking.</summary>
public sealed class SequencedHeroSound : OneShotStep
{
    public ClipOrDefinition voiceSound;
    public ClipOrDefinition foleySound;

    protected override void Act()
    {
        if (Hero.GetHero().OrNull()?.HeroAudio is not { } audio)
            return;

        if (foleySound.IsSet)
            audio.PlayFoleySound(foleySound, 1f);
        if (voiceSound.IsSet)
            audio.PlayVoiceSound(voiceSound, false);
    }
}
