namespace Zandrofex.Content.Stages;

// The words of cut scenes.
public static partial class Cast
{
    /// <summary>All at the same moment, where a wave is staggered.</summary>
    public static Cue Together(params Cue[] cues) => new Group(cues) { Stagger = 0 };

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

    /// <summary>Holds the script while an object travels to a point of the site, by a way that is bowed upwards by an arc.</summary>
    public static Cue Move(SceneObject thing, Xyz to, double seconds, double arc = 0, Pacing? pace = null) => new CustomCue((script, site) =>
        script.Add(new Journey
        {
            traveller = thing.Transform, goal = site.Origin + to, seconds = (float)seconds, arc = (float)arc, pace = pace ?? Pace.Smooth,
        }));

    public static Cue Attach(SceneObject load, SceneObject carrier) => Do(() => load.Transform.SetParent(carrier.Transform));

    public static Cue Face(SceneObject thing, double yaw) => Do(() => thing.Transform.Rotation = new Xyz(0, yaw, 0).Rotation);

    /// <summary>Sets something cartwheeling across the picture.</summary>
    public static Cue Spin(SceneObject thing, float degreesPerSecond) =>
        Do(() => thing.Add(new Rotate { anglePerSecond = degreesPerSecond, axis = Vector3.UnitZ }));

    /// <summary>Whatever takes no time.</summary>
    public static Cue Do(Action act) => Step(() =>
    {
        var step = new LevelSequence { endSelf = true };
        step.onSequenceStart += _ => act();
        return step;
    });

    public static Cue BoFeels(HeroEmotion emotion) => Step(() => new SequencedHeroEmotion { heroEmotion = emotion });

    /// <summary>A line of the hero's, which the player clicks away.</summary>
    public static Cue BoSays(string textId, HeroEmotion emotion) => Together(BoFeels(emotion), Say(textId, Portraits.Bo).UntilClicked());
}
