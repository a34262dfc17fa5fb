namespace Zandrofex.Content.Stages;

/// <summary>
/// Builds a level's scene from its outline. Each verb lays the next stretch along +X and adds to the script what happens there.
/// A new verb is a partial of this class, written with the members of <c>Stage.Parts.cs</c>.
/// </summary>
public sealed partial class Stage
{
    /// <summary>Lane on either side of the stage, so that no end of it is ever in view.</summary>
    private const double Margin = 12;

    /// <summary>Above zero, or the first step would come during the load and never end.</summary>
    private const double HudDelay = .3;

    private readonly SceneObject root = new("Stage");
    private SceneObject hero = null!;
    private Lane lane;
    private int sites;

    private Stage(Setting setting, Lane firstLane)
    {
        Setting = setting;
        lane = firstLane;
        Script = Script.Root(root, "Script");
        Script.Node.startSelf = true;
        Here = (-Margin, setting.LaneHeight, 0);
    }

    public Setting Setting { get; }

    /// <summary>The script that leads from start to finish, one step after another.</summary>
    public Script Script { get; }

    /// <summary>The point on the hero's path that the outline has reached.</summary>
    public Xyz Here { get; set; }

    /// <summary>Starts an outline with the hero running on a lane. It must close with <see cref="Podium"/> or <see cref="End"/>.</summary>
    public static Stage In(Setting setting, Lane firstLane)
    {
        var stage = new Stage(setting, firstLane);
        stage.Advance(Margin, dressed: true);
        stage.AddFixedParts();
        stage.AddStart();
        return stage;
    }

    /// <summary>Closes an outline without a podium: the level is complete when the script gets here.</summary>
    public void End(double afterSeconds = 0)
    {
        Script.Add(new SequencedEndLevel(), afterSeconds);
        Advance(Margin, dressed: true);
        EndPath();
        Setting.Complete(root, length: Here.X);
    }

    private void AddFixedParts()
    {
        StartUp.AnnounceScene();
        root.Add(new GlobalSettings());
        root.Add(new PhysicsManager { gravity = Setting.Gravity });
        root.AddChild("Lighting").Add(Setting.MakeLighting());
        root.AddChild("Theme").Add(Setting.MakeTheme());
        hero = HeroTemplate.Template.Instantiate(Here, Quaternion.LookRotation(Vector3.Right));
        HeroCameraRig.Template.Instantiate(Here, Quaternion.Identity);
    }

    private void AddStart()
    {
        var start = root.AddChild("Start", Here);
        start.Add(FiredByScript(Section(HeroAnimationStates.Run, BeginPath())));
        start.Add(new StartLocation());

        // Without a delay this runs during the load, so the very first picture is framed.
        Fire(Framing.Running.ToTrigger());
        Script.Add(new SequencedStartLevel(), HudDelay);
    }
}
