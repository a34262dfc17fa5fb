namespace Zandrofex.Content.Stages;

// The tutorials that are given from cover.
public static partial class Cast
{
    /// <summary>Whatever the difficulty, he marks a shot when he is told to.</summary>
    private static Enemy Marksman => field ??= (HenchmanKinds.Gunner with
    {
        Finish = frame => frame.Enemy.GetInChildren<EnemyBulletLauncher>()!.ignoreScalingDifficulty = true,
    }).Build();

    /// <summary>A gunner who cannot be hurt until one of his marked shots has been avoided. He never takes a life.</summary>
    public static Cue DangerLesson(Spot spot) => new Lesson(new Foe(Marksman, spot), (script, site, foe) =>
    {
        var (lesson, entrance) = (script.Add(new LevelSequence()), Script.Root(site.AddObject("Lesson"), "Marksman"));
        var duel = entrance.Together();
        var step = Staged(duel, site, foe.With(marksman =>
            (marksman.attackAnimation, marksman.isNonLeathal) = (Marksman.defaultParameters.idleLoopAnimation, true)));
        // A player who has found that shots bounce off him must be told when they no longer do.
        var yourTurn = duel.InTurn();
        yourTurn.Add(new Vigil { isOver = () => step.LiveEnemy is not { health.Invincible: true } });
        yourTurn.Play(site, Showing(Prompts.Fire.Instantiate(), Step(() => new Vigil { isOver = () => step.LiveEnemy is null })));
        lesson.SceneObject.Add(new DangerShotTutorial2
        {
            bubblePrefab = SpeechBubbles.Template, tutorialSequence = lesson, enemySequence = entrance.Node, sequencedEnemy = step,
        });
    });

    /// <summary>A grenadier who falls only to his own grenade. Once that is learnt he is an ordinary one.</summary>
    public static Cue GrenadeLesson(Spot spot) => ExplosiveLesson<GrenadeTutorial>(Grenadier.At(spot));

    /// <summary>A rocketeer who cannot be hurt until a missile has been shot down. Once that is learnt he is an ordinary one.</summary>
    public static Cue MissileLesson(Spot spot) => ExplosiveLesson<MissileTutorial>(Rocketeer.At(spot));

    /// <summary>A rescue that is explained, and played again if the hostage is shot.</summary>
    public static Cue RescueLesson(Spot hostage, params Cue[] guards) => new Captivity(Hostages.Tourist, hostage, Wave(guards)) { Explained = true };

    /// <summary>A line that stays up, without taking clicks, for as long as a cue lasts.</summary>
    public static Cue Advice(string textId, Cue during) =>
        Together(during, Say(textId) with { EndsBy = SequencedSpeechBubble.EndSequenceType.SiblingsFinished });

    /// <summary>Has something on show for as long as a cue lasts.</summary>
    public static Cue Showing(SceneObject hidden, Cue during) => InTurn(Reveal(hidden), during, Conceal(hidden));

    private static Lesson ExplosiveLesson<T>(Foe teacher) where T : ExplosiveTutorial, new() => new(teacher, (script, site, foe) =>
    {
        // Side by side, so that the script waits for the lesson and for the enemy, whichever lasts longer.
        var group = script.Together();
        var lesson = group.Add(new LevelSequence());
        lesson.SceneObject.Add(new T { bubblePrefab = SpeechBubbles.Template, sequencedEnemy = Staged(group, site, foe) });

        // The time spent on reading must not be missing from the rest of the fight.
        script.Play(site, Do(() => TimeBombTimer.AddTime(TimeBombTimer.FuseSeconds - TimeBombTimer.timerLeft)));
    });

    private static SequencedEnemy Staged(Script script, Site site, Foe foe)
    {
        foe.AddTo(script, site);
        return script.Node.GetInChildren<SequencedEnemy>()!;
    }

    private sealed record Lesson(Foe Teacher, Action<Script, Site, Foe> Add) : Cue
    {
        public override IEnumerable<Foe> Foes => [Teacher];

        public override void AddTo(Script script, Site site) => Add(script.InTurn(Delay), site, Teacher);
    }
}
