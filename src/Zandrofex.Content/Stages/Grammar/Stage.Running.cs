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
        Volume(Section(HeroAnimationStates.Run, Path));
        Advance(RunUp, dressed: true);
        var site = SiteAhead();
        obstacle.Build(site);
        AddHazard(site, obstacle);
        if (obstacle.IsGap)
            Here += (obstacle.Length, 0, 0);
        else
            Advance(obstacle.Length);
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
    public Stage Light(Colour tint, double seconds = 1)
    {
        var volume = Volume(new HeroLightingTrigger());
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

    private static void AddHazard(Site site, Obstacle obstacle)
    {
        // Deep enough that only a hero who is past saving touches it.
        const double PitTop = -.7, PitBottom = -6, PitSpill = 2;
        var box = obstacle.IsGap
            ? Bounds.Between(new Xyz(-PitSpill, PitBottom, -LaneWidth), new Xyz(obstacle.Length + PitSpill, PitTop, LaneWidth))
            : Bounds.Between(new Xyz(0, 0, -LaneWidth), new Xyz(obstacle.Length, obstacle.Height, LaneWidth));
        var hazard = site.AddObject("Hazard");
        MakeVolume(hazard, box);
        hazard.Add(new HeroDeathTrigger { pauseWhen = TriggerWhen.Never });
        hazard.Add(new PathObstacle { length = (float)obstacle.Length, height = (float)obstacle.Height });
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
