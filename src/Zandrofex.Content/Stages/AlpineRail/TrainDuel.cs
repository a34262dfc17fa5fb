using static Zandrofex.Content.Characters.MidnightExpress;
using static Zandrofex.Game.Levels.SequencedTrainBoss;

namespace Zandrofex.Content.Stages;

/// <summary>The armoured train on the track beside a ride, and the cues of a fight with it.</summary>
public sealed class TrainDuel
{
    /// <summary>Where the car that is being fought keeps station, clear of the hero.</summary>
    private const double Abreast = 5.5;

    private const double Astern = -42;

    private readonly TrainBoss train;
    private readonly TargetPositionBlender mover;

    public TrainDuel(Site site)
    {
        train = Train.Instantiate(site.Origin + Start, Quaternion.Identity);
        mover = train.Require<TargetPositionBlender>();
    }

    private static Xyz Start => (Astern, -RollingStock.Roof, AlpineSets.DownLine);

    public Cue Volley => Phase(SequenceType.Missiles);

    /// <summary>Shows the reactor, which is still too strong to be destroyed.</summary>
    public Cue VentReactor => Phase(SequenceType.Reactor);

    /// <summary>The engine is uncoupled and races away, and the wreck drops astern.</summary>
    public Cue Uncouple => new CustomCue((script, _) =>
    {
        script.Move(train.SceneObject.Bone(EngineNode).Require<TargetPositionBlender>(), (-2 * Astern, 0, 0), seconds: 3.5, wait: false);
        script.Move(mover, default, seconds: 3.5);
        script.Hide(train.SceneObject);
    });

    /// <summary>A spot on a car's deck, so far from its middle.</summary>
    public Spot On(double car, double x, Entrance entrance = Entrance.PopUp) =>
        new(Start + (car + x, MidnightExpressModels.Deck, 0), entrance) { Carrier = train.Transform };

    public Cue Bring(double car, double seconds = 2) =>
        new CustomCue((script, _) => script.Move(mover, (Abreast - car - Astern, 0, 0), seconds));

    /// <summary>The train surges ahead to fire, again and again, until the cues have played.</summary>
    public Cue UnderFire(params Cue[] cues) => new CustomCue((script, site) =>
    {
        var group = script.Together();
        group.InTurn().Play(site, cues);
        group.Add(PhaseStep(SequenceType.RepeatMissiles));
    });

    /// <summary>The reactor opens, and the cues play whenever it has closed again, until it is destroyed.</summary>
    public Cue DestroyReactor(params Cue[] between) => new CustomCue((script, site) =>
    {
        script.Play(site, Cast.Callout(ActionCalloutText.Destroy));
        var group = script.Together();
        var round = group.InTurn();
        round.Node.repeat = true;
        round.Play(site, [Phase(SequenceType.FinalReactor), .. between]);
        group.Add(new SequencedTargetObject { targetObject = train.reactorHealth });
    });

    private Cue Phase(SequenceType type) => Cast.Step(() => PhaseStep(type));

    private SequencedTrainBoss PhaseStep(SequenceType type) =>
        new() { boss = train, trainBossSequenceType = type, trainPositionBlender = mover };
}
