namespace Zandrofex.Content.Stages;

// What verbs are made of: sites, ground, paths, volumes, and the ways in which path and script meet.
public sealed partial class Stage
{
    private const float LaneWidth = 2.6f;
    private const float GroundThickness = .4f;

    /// <summary>No jump clears a volume this high.</summary>
    private const float VolumeHeight = 16f;

    /// <summary>The hero halts some way short of the end of a path, so every path runs on beyond its last volume.</summary>
    private const double Overshoot = 8;

    private BoxCollider? ground;
    private Spline? path;

    /// <summary>The path that the hero is on at this point of the outline.</summary>
    public Spline Path => path ?? throw new InvalidOperationException("The hero is on no path here.");

    /// <summary>A state for the hero and a checkpoint. Without a path he stays where the trigger attaches him.</summary>
    public static HeroMovementStateTrigger Section(HeroAnimationStates state, Spline? along = null) =>
        new() { triggerState = state, followSpline = along };

    /// <summary>Somewhere to build, with its origin on the path this far ahead.</summary>
    public Site SiteAhead(double metres = 0) => new(Setting, root, Here + (metres, 0, 0), seed: ++sites);

    public void ChangeLane(Lane next)
    {
        if (next != lane)
            (lane, ground) = (next, null);
    }

    /// <summary>Lays the present lane with ground under it, and moves on. Only a dressed lane brings scenery of its own.</summary>
    public void Advance(double metres, bool dressed = false)
    {
        var site = SiteAhead();
        lane.Lay(site, metres);
        if (dressed)
            lane.Dress(site, metres);
        ExtendGround((float)metres);
        Here += (metres, 0, 0);
    }

    /// <summary>A volume across the path, which the hero meets this far ahead. Leaving it pauses nothing.</summary>
    public T Volume<T>(T trigger, double ahead = 0, double length = 1) where T : HeroEnvironmentTrigger
    {
        var volume = root.AddChild(typeof(T).Name, Here + (ahead, 0, 0));
        MakeVolume(volume, Bounds.Between(new Xyz(0, -VolumeHeight / 2, -LaneWidth), new Xyz(length, VolumeHeight / 2, LaneWidth)));
        trigger.pauseWhen = TriggerWhen.Never;
        return volume.Add(trigger);
    }

    /// <summary>A script beside the main one, which starts when the hero gets this far ahead.</summary>
    public Script SideScript(string name, double ahead = 0, double length = 1, bool endsWhenPassed = false)
    {
        var trigger = new HeroSequenceTrigger { cancelWhen = endsWhenPassed ? TriggerWhen.OnExit : TriggerWhen.Never };
        var volume = Volume(trigger, ahead, length).SceneObject;
        volume.Name = name;
        return new Script(volume.Add(new LevelSequence()));
    }

    /// <summary>Holds the script until the hero has entered a volume.</summary>
    public void WaitFor(HeroEnvironmentTrigger volume) => Script.Add(new HeroEnvironmentTriggerSequence { blockingTrigger = volume });

    /// <summary>Has the script act on the hero, wherever he is. He would come back to life here.</summary>
    public void Fire(params HeroEnvironmentTrigger[] triggers)
    {
        var step = Script.Add(new HeroEnvironmentTriggerSequence()).SceneObject;
        step.Transform.Position = Here;
        foreach (var trigger in triggers)
            step.Add(FiredByScript(trigger));
    }

    /// <summary>Ends the path, puts the hero into a state at this point and holds the script until he is there.</summary>
    public HeroMovementStateTrigger Halt(HeroAnimationStates state, Framing framing)
    {
        const double Slide = 1.6, CameraLead = 5;
        Volume(framing.ToTrigger(), ahead: -CameraLead);
        var halt = Volume(Section(state), ahead: -Slide, length: Slide + Overshoot);
        halt.optionalAttachNode = halt.SceneObject.AddChild("Stand", new Xyz(Slide, 0, 0)).Transform;
        EndPath();
        WaitFor(halt);
        return halt;
    }

    /// <summary>Has the script send the hero running again after a halt.</summary>
    public void RunOn() => Fire(Section(HeroAnimationStates.Run, BeginPath()), Framing.Running.ToTrigger());

    public Spline BeginPath() =>
        path = root.AddChild("Path").Add(new Spline { nodes = [Here.Vector], straight = true, rotationMode = SplineRotationMode.Tangent });

    public void EndPath()
    {
        path?.nodes.Add((Here + (Overshoot + Here.X / 100, 0, 0)).Vector);
        path = null;
    }

    internal static T FiredByScript<T>(T trigger) where T : HeroEnvironmentTrigger
    {
        trigger.triggerWhen = TriggerWhen.Custom;
        trigger.pauseWhen = TriggerWhen.Never;
        return trigger;
    }

    private static void MakeVolume(SceneObject volume, Bounds box)
    {
        volume.Layer = Layers.IndexOf(Constants.Layers.IgnoreRaycast);
        volume.Add(new BoxCollider { IsTrigger = true, Centre = box.Centre, Size = box.Size });
    }

    private BoxCollider AddGround()
    {
        var piece = root.AddChild("Ground");
        piece.Add(new ProxyHeroAudio { heroAudio = lane.Footsteps });
        return piece.Add(new BoxCollider());
    }

    /// <summary>Unbroken ground of one lane is one box, so that there is no seam to stumble on.</summary>
    private void ExtendGround(float metres)
    {
        var start = Here.Vector - new Vector3(0f, GroundThickness, LaneWidth / 2);
        var box = Bounds.Between(start, start + new Vector3(metres, GroundThickness, LaneWidth));
        if (ground is not null && Vector3.Distance(ground.Bounds.Max, box.Max.WithX(Here.X)) < .01f)
            box = box.Including(ground.Bounds);
        else
            ground = AddGround();
        (ground.Centre, ground.Size) = (box.Centre, box.Size);
    }
}
