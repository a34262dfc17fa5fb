namespace Zandrofex.Content.Stages;

// The verbs that take the hero to a lane at another height. Their builders get a site at the end of the old lane, and the height.
public sealed partial class Stage
{
    /// <summary>The degrees by which a ladder is turned from the end of the lane towards the camera, so that its rungs show.</summary>
    public const double LadderYaw = -40;

    /// <summary>Past the edge before the next verb begins, whose volumes would otherwise reach down to him too soon.</summary>
    private const double Clearance = 3.5;
    private const double ArmsLength = .38;

    /// <summary>Climbs, at 3 m a second, a ladder that stands at the end of the lane. The next lane begins at its top.</summary>
    public Stage Ladder(double height, Lane? onto = null, Action<Site, double>? build = null)
    {
        const double HeadAtTheTop = .2;
        Advance(Clearance);
        var halt = Halt(HeroAnimationStates.LadderClimb, Framing.Climbing);
        halt.overrideReviveState = HeroAnimationStates.LadderClimb;
        halt.AttachTransform.Rotation = new Xyz(0, LadderYaw, 0).Rotation;
        Advance(ArmsLength);
        (build ?? DrawSteelLadder)(SiteAhead(), height);

        Here += (0, height, 0);
        AddLedge(HeroAnimationStates.Climb, Bounds.Between(new Xyz(-1.5, HeadAtTheTop, -1), new Xyz(.5, 3, 1)), onto);
        return this;
    }

    /// <summary>A gap to leap, with a ledge beyond it that he catches, hangs from and climbs. A miss is a fall.</summary>
    public Stage Ledge(Obstacle gap, Lane? onto = null)
    {
        // Higher than his head unless he jumps.
        const double Height = 2.7, Grasp = 2.05;
        Approach(gap);
        Volume(Framing.Climbing.ToTrigger(), ahead: -Clearance);
        EndPath();
        Here += (gap.Length, Height, 0);
        var hang = AddLedge(HeroAnimationStates.Hang, Bounds.Between(new Xyz(-.8, Grasp - Height, -1), new Xyz(.5, 4, 1)), onto);
        (hang.followOnState, hang.autoFollowOn, hang.autoFollowTime) = (HeroAnimationStates.Climb, true, .5f);
        return this;
    }

    /// <summary>Runs off the end of the lane, and lands on one so much lower.</summary>
    public Stage Drop(double height, Lane? onto = null)
    {
        Here -= (0, height, 0);
        ChangeLane(onto ?? lane);
        Advance(Hero.jumpSpeed * Math.Sqrt(2 * height / -Setting.Gravity.Y) + Landing);
        CarryOn();
        return this;
    }

    /// <summary>An explosion at the end of the lane throws him, in slow motion, over a gap and on to a lane that may be higher.</summary>
    public Stage Blast(double gap, double rise = 0, Lane? onto = null)
    {
        const double ThrownSpeed = 10, Brink = 1.5, Beyond = 3;
        Advance(Clearance);
        var seconds = (Brink + gap + Beyond) / ThrownSpeed;
        var upwards = rise / seconds - Setting.Gravity.Y * seconds / 2;
        Volume(Framing.Thrown.ToTrigger(), ahead: -Brink - Clearance);
        Volume(new HeroExplodeTrigger { followSpline = Path, explosionVelocity = new Xyz(Hero.runSpeed, upwards, 0) }, ahead: -Brink);
        var site = SiteAhead();
        // He is caught in it: the screen flashes and reddens as he is thrown.
        var caught = site.AddObject("Caught in the blast");
        caught.Add<ScreenFlashEffect>();
        caught.Add<DamageScreenEffect>();
        SideScript(nameof(Blast), ahead: -Brink).Play(site, Cast.Effect(Fx.BigExplosion, new Spot((-Brink - 2, .3, 1.5))), Cast.Reveal(caught));
        AddHazard(SiteAhead(), Pit(gap, Math.Min(rise, 0)), new HeroDeathTrigger());

        Here += (gap, rise, 0);
        ChangeLane(onto ?? lane);
        Advance(Beyond + Landing);
        CarryOn();
        return this;
    }

    /// <summary>A checkpoint on the new lane, and the usual view of it.</summary>
    private void CarryOn()
    {
        Volume(Section(HeroAnimationStates.Run, Path), ahead: -1);
        Volume(Framing.Running.ToTrigger(), ahead: -1);
    }

    private static void DrawSteelLadder(Site site, double height) => site.Draw(m => m.Group(() =>
    {
        const double Rung = .34;
        m.Box(Palette.Yellow, .07, height + .9, .07).Standing(0, 0, .36).MirroredZ();
        m.Rod(Palette.Silver, (0, Rung, -.36), (0, Rung, .36), .028).Repeated((int)(height / Rung), 0, Rung, 0);
    }).Turned(0, LadderYaw, 0).At(-.12, 0, .22));

    /// <summary>Begins a lane whose edge he takes hold of when he touches a box about it.</summary>
    private HeroMovementStateTrigger AddLedge(HeroAnimationStates state, Bounds reach, Lane? onto)
    {
        const double OnTop = .4;
        var volume = root.AddChild("Ledge", Here);
        MakeVolume(volume, reach);
        var grip = volume.Add(Section(state, BeginPath()));
        (grip.pauseWhen, grip.optionalAttachNode) = (TriggerWhen.Never, volume.AddChild("Top", new Xyz(OnTop, 0, 0)).Transform);
        ChangeLane(onto ?? lane);
        Advance(Clearance);
        CarryOn();
        return grip;
    }
}
