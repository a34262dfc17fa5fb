namespace Zandrofex.Content.Stages;

// The verbs of the first beach and the last.
public sealed partial class Stage
{
    /// <summary>Starts an outline with the hero on his lounger, where he stays while the cues play.</summary>
    public static Stage AtPicnic(Setting setting, Func<Picnic, Cue[]> scene)
    {
        var stage = new Stage(setting, BeachSets.Dune);
        stage.Advance(Margin, dressed: true);
        stage.AddFixedParts();
        var site = stage.SiteAhead();
        var lounger = site.AddObject("Start", yaw: Picnic.Turn);
        lounger.Add(FiredByScript(Section(HeroAnimationStates.LoungeChair))).nonInteractable = true;
        lounger.Add(new StartLocation());
        stage.Fire(Picnic.Far.ToTrigger());
        stage.Script.Play(site, [Picnic.OffDuty, .. scene(new Picnic(site))]);
        return stage;
    }

    /// <summary>He is up, dressed and running in one puff of sand.</summary>
    public Stage SpringUp()
    {
        Script.Play(SiteAhead(), Cast.Effect(Fx.Poof, new Spot((0, .5, -.4))), Cast.Do(() => Hero.GetHero()!.ArmourController.ResetArmour()));
        RunOn();
        return this;
    }

    /// <summary>Stops in the open, free to fire, and runs on when the cues are over.</summary>
    public Stage Stand(Func<Site, Cue[]> fight)
    {
        var site = SiteAhead();
        Halt(HeroAnimationStates.IdleStand, Framing.Cover);
        Script.Play(site, [.. fight(site), Cast.Pause(BreathAfterFight)]);
        RunOn();
        return this;
    }
}
