namespace Zandrofex.Content.Stages;

/// <summary>The words with which a stage says who appears and what happens. Stages import them with <c>using static</c>.</summary>
public static partial class Cast
{
    public static Role Gunner => new(Henchmen.Gunner);

    public static Role HatGunner => new(Henchmen.HatGunner);

    public static Role Lobber => new(Henchmen.Lobber);

    public static Role BurstGunner => new(Henchmen.BurstGunner);

    public static Role Grenadier => new(Henchmen.Grenadier);

    public static Role Rocketeer => new(Henchmen.Rocketeer);

    public static Role ShieldCarrier => new(Henchmen.ShieldCarrier);

    public static Role Runner => new(Henchmen.Runner);

    public static Role Turret => new(Turrets.TwinGun);

    /// <summary>All come within a moment of each other.</summary>
    public static Cue Wave(params Cue[] cues) => new Group(cues);

    /// <summary>So many come first, and one more for each that falls.</summary>
    public static Cue Wave(int atOnce, params Cue[] cues) => new Group(cues, atOnce);

    public static Cue InTurn(params Cue[] cues) => new Group(cues, AtOnce: 1);

    /// <summary>A hostage and the wave that guards him.</summary>
    public static Cue Rescue(Spot hostage, params Cue[] guards) => new Captivity(Hostages.Tourist, hostage, Wave(guards));

    /// <summary>They stand there from the start of the stage, wherever in the fight they are named.</summary>
    public static Cue Barrels(params Spot[] spots) => Standing(Props.Barrel, spots);

    public static Cue Crates(params Spot[] spots) => Standing(Props.Crate, spots);

    public static Line Say(string textId, Material? portrait = null) => new(textId, portrait);

    public static Cue Callout(ActionCalloutText text) => Step(() => new ActionCalloutSequence { calloutTextId = text, endDelay = new(.4f, .4f) });

    public static Cue Pause(double seconds) => Step(() => new LevelSequence()).After(seconds);

    /// <summary>Holds the script for as long, in real seconds.</summary>
    public static Cue SlowMotion(double seconds, double scale = .3) => Step(() => new SequencedSlowMotionEffect
    {
        timeScale = (float)scale,
        realTimeSlowMotionDuration = (float)seconds,
        endSequenceImmediately = false,
    });

    public static Cue Effect(SceneItem effect, Spot at) =>
        new CustomCue((script, site) => script.Add(new SequencedEffect { effect = effect.SceneObject })
            .Transform.Position = site.Origin + at.Position);

    /// <summary>Any step that ends by itself.</summary>
    public static Cue Step(Func<LevelSequence> make) => new CustomCue((script, _) => script.Add(make()));

    private static CustomCue Standing(SceneItem template, Spot[] spots) =>
        new((_, site) => Array.ForEach(spots, spot => site.Stand(template, spot.Position)));
}
