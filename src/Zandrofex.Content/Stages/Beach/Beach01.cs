/*
 * Plays the tutorial stage: a picnic, a kidnapping by helicopter, and then lessons in shooting,
 * jumping and rolling before a last fight at the huts. Build joins the cues of Holiday and Kidnap
 * into the opening and hands ShootingLesson over to be staged after the first run. Log marks where
 * each lesson begins and ends, and the intro's pair is split: Holiday logs its start and Kidnap
 * its completion, so both must stay, in that order.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.BeachSets;
using static Zandrofex.Content.Worlds.OceanSets;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Stages;

/// <summary>The holiday ends early. Bo learns one thing at a time on the way to the bathing huts, and nothing here can kill him.</summary>
public static class Beach01
{
    /// <summary>
    /// Height of the hovering helicopter above Juno's mark. It is tied to the length of the winch
    /// rod in Kidnap.
    /// </summary>
    private const double WinchHeight = 3.5;

    /// <summary>
    /// The two jump logs enclose the first jump, the first roll and the urchins, so a new jump
    /// exercise belongs between them. The gunners placed at the huts are Harmless, and one without
    /// that mark would break the rule that nothing here kills.
    /// </summary>
    public static void Build() => Stage.AtPicnic(Noon(seed: 9), picnic => [.. Holiday(picnic), .. Kidnap(picnic)])
        .SpringUp()
        .Run(Dune, metres: 20)
        .Stand(ShootingLesson)
        .Run(Dune, metres: 12)
        .Landmark(DuneEnd)
        .Meanwhile(Log(TutorialIds.TUTORIAL_INTRO_JUMP, TutorialLogType.Start))
        .Run(Pier, metres: 10)
        .FirstJump(BrokenPlanks)
        .FirstRoll(TowelLine)
        .Meanwhile(Say("ID_TUTORIAL_JUMP_AGAIN"))
        .Run(Pier, metres: 12)
        .JumpLesson(Urchins, forgiving: true)
        .Meanwhile(Log(TutorialIds.TUTORIAL_INTRO_JUMP, TutorialLogType.Complete))
        .Cover(Huts, h =>
        [
            Barrels(h.Right.Beside(1.3, -.8)),
            Say("ID_TUTORIAL_SHOOTING_02").UntilClicked(),
            DangerLesson(h.Middle),
            Wave(Gunner.At(h.Left).Harmless(), HatGunner.At(h.Middle).Harmless(), Gunner.At(h.Right).Harmless(), Gunner.At(h.FarRight).Harmless()),
            SlowMotion(seconds: .8),
            Say("ID_TUTORIAL_FAREWELL").UntilClicked().After(.6),
        ])
        .End(afterSeconds: 1);

    /// <summary>
    /// A prompt stays up while the cues passed with it play. The opening one therefore lasts 2 +
    /// 2.2 + 2 = 6.2 seconds, and shortening a pause or the glide cuts the reading time.
    /// </summary>
    private static Cue[] Holiday(Picnic picnic) =>
    [
        Log(TutorialIds.TUTORIAL_INTRO, TutorialLogType.Start),
        // Long enough to be read once the splash has gone.
        Showing(Prompts.Opening.Instantiate(), InTurn(Pause(2), GlideTo(Picnic.Both, seconds: 2.2), Pause(2))),
        Showing(Prompts.Continue.Instantiate(), InTurn(
            picnic.Juno.Says("ID_GIRLFRIEND_INTRO_01"),
            CutTo(Picnic.OnSandwich),
            Effect(Fx.Sparkle, new Spot(Picnic.TableTop + (0, .5, -.3))),
            picnic.Juno.Says("ID_GIRLFRIEND_INTRO_02", Gesture.Point))),
    ];

    /// <summary>
    /// Makes the helicopter and its claw first, as the cues need the objects, and then returns the
    /// scene. Once Juno's mark is attached to the claw, a child of the helicopter, moving the
    /// helicopter carries her along, so Attach must come after the claw reaches her and before the
    /// lift.
    /// </summary>
    private static Cue[] Kidnap(Picnic picnic)
    {
        var (juno, overhead) = (picnic.Juno, Picnic.JunosMark + (0, WinchHeight, 0));
        var helicopter = AddHelicopter(picnic, overhead + (-17, 5, 10));
        var claw = helicopter.AddChild("Winch", new Xyz(0, -2.2, 0));
        claw.AddModel("Claw", Model.Of(m =>
        {
            m.Add(PicnicModels.Claw);
            // The rod's top is 4.2 above the claw. With the claw on Juno's mark and the helicopter
            // 3.5 above it, the rod still reaches .7 past the helicopter's origin. A WinchHeight
            // over 4.2 would leave a gap.
            m.Rod(Palette.Gunmetal, (0, 2.4, 0), (0, 4.2, 0), .03);
        }));
        var sky = Framing.On((2.2, 3.7, 0), distance: 20, pitch: 2);
        return
        [
            CutTo(sky),
            Reveal(helicopter),
            Together(
                Move(helicopter, overhead + (0, 1, 0), seconds: 2.2, pace: Pace.Snap),
                InTurn(Spin(picnic.Parasol, 260), Move(picnic.Parasol, (-13, 3, 5), seconds: 1.5, arc: 1.5, Pace.Gather)).After(.8),
                Move(picnic.Ball, (-9, 0, -2), seconds: 1.2, arc: .8, Pace.Snap).After(1)),
            CutTo(Framing.On((2.1, 2.1, 0), distance: 11.5, pitch: -1)),
            juno.Says("ID_GIRLFRIEND_INTRO_03", Gesture.Shock),
            Together(Move(helicopter, overhead, seconds: .3), Move(claw, Picnic.JunosMark, seconds: .3, pace: Pace.Gather)),
            Sound(ImpactSounds.Metal),
            Attach(juno.Mark, claw),
            juno.Does(Gesture.Dangle),
            Together(BoFeels(HeroEmotion.Confused), Move(helicopter, overhead + (.8, .7, 0), seconds: .6, pace: Pace.Overshoot)),
            juno.Says("ID_GIRLFRIEND_INTRO_04", Gesture.Dangle),
            CutTo(sky),
            Move(helicopter, (20, 5.5, 14), seconds: 2.2, pace: Pace.Gather),
            Conceal(helicopter),
            CutTo(Picnic.OnBo),
            BoSays("ID_BEACH_HERO_SETS_OFF", HeroEmotion.Effort),
            CutTo(Picnic.Both),
            Move(picnic.Sandwich, (0, .6, 0), seconds: .45, arc: .9, Pace.Even),
            Conceal(picnic.Sandwich),
            Log(TutorialIds.TUTORIAL_INTRO, TutorialLogType.Complete),
        ];
    }

    /// <summary>
    /// Uses two levels: the cues move the outer object, while the swaying works on the body inside
    /// it, so neither overwrites the other. The rotor hangs from the body and sways with it, but
    /// the winch is added to the outer object and keeps steady for the grab.
    /// </summary>
    private static SceneObject AddHelicopter(Picnic picnic, Xyz at)
    {
        var helicopter = picnic.Site.AddObject("Helicopter", at);
        var body = helicopter.AddModel("Body", PicnicModels.Helicopter).SceneObject;
        body.Add(new Swaying { degrees = new Vector3(2f, 3f, 3f), travel = Vector3.Up * .06f, seconds = 1.7f });
        body.AddModel("Rotor", PicnicModels.Rotor, at: (0, 2.5, 0)).SceneObject.Add(new Rotate { anglePerSecond = 1100f });
        // Starts when the body is enabled, so the sound needs no cue of its own.
        body.Add(new SoundEffect { soundEffectDefinition = EngineSounds.Helicopter, playWhen = PlayWhen.OnEnable });
        return helicopter;
    }

    /// <summary>
    /// Builds a floating deck beside the run and returns the lesson: one gunner, then a barrel with
    /// three gunners round it.
    /// </summary>
    private static Cue[] ShootingLesson(Site site)
    {
        // Deck is .9 above the sea to match the stilts of .9 drawn below it, so change the two
        // together.
        const double Deck = Sea + .9, Depth = 13;
        site.Draw(Harbour.Deck(site.Seed(), 8.5, 3, stilts: .9), (4.6, Deck, Depth));
        site.Draw(Harbour.Lifebuoy, (2, Deck - .35, Depth - 1.6));
        // The floor repeats the centre and the size of the drawn deck. If they differ, enemies
        // stand on air or the deck has parts without a floor.
        site.Floor((4.6, Deck, Depth), 8.5, 3);
        site.Afloat("Dinghy", Harbour.Dinghy(Palette.EnemyAccent), 10, Depth - 1, yaw: -60);
        // The deck is 8.5 wide about x 4.6, so it ends at 8.85. The gunner farthest right stands
        // at 6.2 + 2.2 = 8.4, which leaves little room to move the drums.
        var (first, drums) = (new Spot((2.4, Deck, Depth)), new Spot((6.2, Deck, Depth - .5)));
        // Made ahead of the list because a cue refers to it. The Reveal cue brings it on with a
        // puff after the first gunner's part.
        var barrel = site.Stand(Props.Barrel, drums.Position);
        return
        [
            Log(TutorialIds.TUTORIAL_SHOOTING, TutorialLogType.Start),
            Say("ID_TUTORIAL_PIKE_CALLS").UntilClicked(),
            Advice("ID_TUTORIAL_SHOOTING_01", Showing(Prompts.Fire.Instantiate(), Gunner.At(first).Harmless())),
            Together(Effect(Fx.Poof, drums), Reveal(barrel)).After(.6),
            Advice("ID_TUTORIAL_BARREL",
                Wave(Gunner.At(drums.Beside(-1.2, .4)).Harmless(), Gunner.At(drums.Beside(1.2, .4)).Harmless(), Gunner.At(drums.Beside(2.2, .8)).Harmless())),
            Log(TutorialIds.TUTORIAL_SHOOTING, TutorialLogType.Complete),
        ];
    }

    private static Cue Log(TutorialIds part, TutorialLogType progress) => Step(() => new SequencedLogTutorialEvent { tutorialId = part, logType = progress });
}
