namespace Zandrofex.Content.Stages;

/// <summary>A group in a stage's script, to which steps are added in the order in which they play.</summary>
public sealed class Script(LevelSequence node)
{
    public LevelSequence Node => node;

    public static Script Root(SceneObject parent, string name) => new(parent.AddChild(name).Add(new LevelSequence()));

    /// <summary>Adds a step that starts exactly so many seconds after its turn has come.</summary>
    public T Add<T>(T step, double delay = 0) where T : LevelSequence
    {
        step.startDelay.SetMinMax((float)delay, (float)delay);
        return node.SceneObject.AddChild(typeof(T).Name).Add(step);
    }

    public Script InTurn(double delay = 0) => new(Add(new LevelSequence(), delay));

    /// <summary>A group whose steps run together, or so many at a time.</summary>
    public Script Together(double delay = 0, int? atOnce = null)
    {
        // A group with a cap always starts two.
        if (atOnce == 1)
            return InTurn(delay);

        var group = new LevelSequence
        {
            subSequenceExecution = LevelSequence.SubSequenceExecution.Simultaneous,
            limitSimultaneousSubSequences = atOnce is not null,
            subSequenceSimultaneousLimit = atOnce ?? 0,
        };
        return new Script(Add(group, delay));
    }

    /// <summary>Keeps an object out of the stage until this point of the script.</summary>
    public void Show(SceneObject thing, double delay = 0)
    {
        thing.SetActive(false);
        Add(new SequencedShowObject { hideObject = thing }, delay);
    }

    public void Hide(SceneObject thing, double delay = 0) => Add(new SequencedHideObject { hideObject = thing }, delay);

    /// <summary>Eases a set piece to an offset from where it was built.</summary>
    public void Move(TargetPositionBlender piece, Xyz offset, double seconds, bool wait = true) => Add(new SequencedTargetPositionBlender
    {
        targetPositionBlender = piece, target = offset, blendTime = (float)seconds, endSequenceImmediately = !wait,
        xBlend = true, yBlend = true, zBlend = true,
    });

    public void Play(Site site, params IEnumerable<Cue> cues)
    {
        foreach (var cue in cues)
            cue.AddTo(this, site);
    }
}
