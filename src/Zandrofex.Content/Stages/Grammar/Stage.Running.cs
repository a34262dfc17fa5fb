namespace Zandrofex.Content.Stages;

// The verbs of a hero on the move.
public sealed partial class Stage
{
    /// <summary>From the checkpoint to an obstacle: time enough to see it coming, also straight after a restart.</summary>
    private const double RunUp = 9;

    private const double Landing = 4;

    /// <summary>Runs on along a lane, past targets that are spread evenly over the way and need not be shot.</summary>
    public Stage Run(Lane along, double metres, params Passer[] passing)
    {
        ChangeLane(along);
        foreach (var (index, passer) in passing.Index())
            AddPasser(passer, ahead: metres * (index + .5) / passing.Length);
        Advance(metres, dressed: true);
        return this;
    }

    /// <summary>A run-up, something to jump, and room to land. A miss costs one layer of armour and another try.</summary>
    public Stage Jump(Obstacle obstacle)
    {
        Approach(obstacle);
        if (obstacle.IsGap)
            Here += (obstacle.Length, 0, 0);
        else
            Advance(obstacle.Length);
        Advance(Landing, dressed: true);
        return this;
    }

    /// <summary>A run-up and something to roll under, which leaves 1.1 m clear. A miss costs one layer of armour.</summary>
    public Stage Roll(Action<Site> overhead)
    {
        Advance(RunUp, dressed: true);
        var site = SiteAhead();
        overhead(site);
        site.Draw(WarningSigns.OnPost(ObstacleAnswer.Roll), (-2.2, 0, 1.05));
        var hazard = site.AddObject("Hazard");
        hazard.Add(new PathObstacle { Answer = ObstacleAnswer.Roll });
        hazard.Add(new DodgedObstacle { hitEffect = Fx.Sparks.SceneObject });
        Advance(Landing, dressed: true);
        return this;
    }

    /// <summary>Plays cues in turn as the hero runs past this point, without holding him up.</summary>
    public Stage Meanwhile(params Cue[] cues)
    {
        SideScript(nameof(Meanwhile)).Play(SiteAhead(), cues);
        return this;
    }

    /// <summary>Blends to another framing from here until the next halt.</summary>
    public Stage Frame(Framing framing)
    {
        Volume(framing.ToTrigger());
        return this;
    }

    /// <summary>Tints all light from here on: a cave, a tunnel, nightfall. White is the setting's own light.</summary>
    /// <param name="indoors">Explosions light up the place, until a light that is not indoors.</param>
    public Stage Light(Colour tint, double seconds = 1, bool indoors = false)
    {
        var volume = Volume(new HeroLightingTrigger { enableInteriorLightingEffects = indoors });
        var blend = Curve.Eased((0f, 0f), ((float)seconds, 1f));
        volume.ambientLighting = volume.SceneObject.Add(new LightingEffectSettings { lightColour = tint, brightness = blend });
        return this;
    }

    /// <summary>Builds something to look at beside the path, with its origin here.</summary>
    public Stage Landmark(Action<Site> build)
    {
        build(SiteAhead());
        return this;
    }

    /// <summary>Deep enough below the lowest brink that only a hero who is past saving touches it.</summary>
    private static Bounds Pit(double length, double brink = 0)
    {
        const double Top = -.7, Bottom = -6, Spill = 2;
        return Bounds.Between(new Xyz(-Spill, brink + Bottom, -LaneWidth), new Xyz(length + Spill, brink + Top, LaneWidth));
    }

    private static SceneObject AddHazard(Site site, Bounds box, HeroEnvironmentTrigger harm)
    {
        var hazard = site.AddObject("Hazard");
        MakeVolume(hazard, box);
        hazard.Add(harm).pauseWhen = TriggerWhen.Never;
        return hazard;
    }

    /// <summary>Lays a checkpoint and a run-up, and builds the obstacle at its end.</summary>
    private void Approach(Obstacle obstacle)
    {
        Volume(Section(HeroAnimationStates.Run, Path));
        Advance(RunUp, dressed: true);
        var site = SiteAhead();
        obstacle.Build(site);
        var box = obstacle.IsGap
            ? Pit(obstacle.Length)
            : Bounds.Between(new Xyz(0, 0, -LaneWidth), new Xyz(obstacle.Length, obstacle.Height, LaneWidth));
        AddHazard(site, box, obstacle.Burns ? new HeroDamageTrigger() : new HeroDeathTrigger())
            .Add(new PathObstacle { length = (float)obstacle.Length, height = (float)obstacle.Height });
    }

    private void AddPasser(Passer passer, double ahead)
    {
        // He takes his place out of sight, and is put away once he has been left behind.
        const double OutOfSight = 3;
        var site = SiteAhead(ahead);
        var spot = passer.Perch(site);
        var reach = Framing.Running.HalfWidthAt(spot.Position.Z) + OutOfSight;
        var inView = ahead + spot.Position.X - Framing.Running.Eye.X - reach;
        SideScript("Passing", inView, length: 2 * reach, endsWhenPassed: true).Play(site, passer.Role.Waiting(spot));
    }
}
