namespace Zandrofex.Content.Stages;

// The words of cut scenes.
public static partial class Cast
{
    /// <summary>All at the same moment, where a wave is staggered.</summary>
    public static Cue Together(params Cue[] cues) => new CustomCue((script, site) => script.Together().Play(site, cues));

    public static Cue CutTo(Framing framing) => GlideTo(framing, seconds: 0);

    /// <summary>The script goes on while the camera moves.</summary>
    public static Cue GlideTo(Framing framing, double seconds) => new CustomCue((script, _) =>
        script.Add(new HeroEnvironmentTriggerSequence()).SceneObject.Add(Stage.FiredByScript((framing with { BlendSeconds = seconds }).ToTrigger())));

    public static Cue Reveal(SceneObject hidden)
    {
        hidden.SetActive(false);
        return Step(() => new SequencedShowObject { hideObject = hidden });
    }

    public static Cue Conceal(SceneObject shown) => Step(() => new SequencedHideObject { hideObject = shown });

    public static Cue BoFeels(HeroEmotion emotion) => Step(() => new SequencedHeroEmotion { heroEmotion = emotion });

    /// <summary>A line of the hero's, which the player clicks away.</summary>
    public static Cue BoSays(string textId, HeroEmotion emotion) => Together(BoFeels(emotion), Say(textId, Portraits.Bo).UntilClicked());
}
