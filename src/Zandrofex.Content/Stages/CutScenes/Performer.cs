namespace Zandrofex.Content.Stages;

/// <summary>A figure who has been put into a stage, and the cues that make it act.</summary>
public sealed class Performer
{
    private const float BlendSeconds = .25f;

    private readonly Figure figure;
    private readonly Func<AnimationClip, LevelSequence> play;
    private readonly bool speaksAsCompanion;

    private Performer(Figure figure, SceneObject mark, Func<AnimationClip, LevelSequence> play, bool speaksAsCompanion = false) =>
        (this.figure, Mark, this.play, this.speaksAsCompanion) = (figure, mark, play, speaksAsCompanion);

    /// <summary>The object that the figure stands on. Move or hide this.</summary>
    public SceneObject Mark { get; }

    /// <summary>The figure faces along its mark's +Z, so a yaw of 180 faces the camera.</summary>
    public static Performer On(SceneObject mark, Figure figure)
    {
        var animator = figure.Template.Instantiate(mark.Transform).Require<Animator>();
        return new Performer(figure, mark, clip => new SequencedAnimation { Animator = animator, clip = clip, crossfadeDuration = BlendSeconds });
    }

    /// <summary>The companion's figure, whose portrait the game's tips show from then on.</summary>
    public static Performer CompanionOn(SceneObject mark, CompanionType type)
    {
        var spot = mark.Add(new BriefingCompanion { defaultCompanion = Figures.Companion, companionType = type });
        return new Performer(type == CompanionType.Holiday ? Figures.Juno : Figures.Pike, mark,
            clip => new SequencedBriefingCompanionAnimation { companion = spot, clip = clip, endSequenceImmediately = true },
            speaksAsCompanion: type == CompanionType.Briefing);
    }

    /// <summary>The script goes straight on.</summary>
    public Cue Does(Gesture gesture) => Cast.Step(() => play(figure[gesture]));

    /// <summary>A line with its gesture and voice, which the player clicks away unless it is timed.</summary>
    public Cue Says(string textId, Gesture gesture = Gesture.Talk, bool timed = false)
    {
        var upset = gesture is Gesture.Shock or Gesture.Dangle or Gesture.Rant;
        var line = Cast.Say(textId, upset ? figure.DistressedPortrait : figure.Portrait);
        return Cast.Together(Does(gesture), Cast.Step(() => VoiceFor(gesture)), timed ? line : line.UntilClicked());
    }

    private LevelSequence VoiceFor(Gesture gesture)
    {
        var (kind, sound) = gesture switch
        {
            Gesture.Shock => (CompanionSounds.Gasp, figure.Voice.Gasp),
            Gesture.Dangle => (CompanionSounds.Shock, figure.Voice.Shock),
            Gesture.Sigh or Gesture.Marvel => (CompanionSounds.Sigh, figure.Voice.Sigh),
            _ => (CompanionSounds.Talk, figure.Voice.Talk),
        };
        return speaksAsCompanion ? new SequencedBriefingCompanionSound { sound = kind } : new SequencedSound { soundDefinition = sound };
    }
}
