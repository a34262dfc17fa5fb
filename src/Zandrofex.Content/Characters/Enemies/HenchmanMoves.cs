namespace Zandrofex.Content.Characters;

/// <summary>All the clips of a henchman, made from how he waits and how he attacks.</summary>
/// <param name="attack">Starts and ends at <paramref name="guard"/>. Null for one who never attacks.</param>
public sealed class HenchmanMoves(Stance guard, Act<Stance>? attack) : Asset
{
    /// <summary>When, in an attack, the shot is announced. It leaves <see cref="Gunnery.WarningSeconds"/> later.</summary>
    public const float AnnounceAt = .15f;

    private const float DropHeight = 9f;
    private const float DropSeconds = .6f;

    public static Gait Dash { get; } = HenchmanClips.Scurry with { Seconds = .38, Stride = .66 };

    public AnimationClip Run => field ??= Rig.Clip("Run", HenchmanClips.Running(guard, Dash));

    /// <summary>He starts at the sight of the hero.</summary>
    public AnimationClip Startle => field ??= Rig.Clip("Startle", Act.From(guard)
        .To(Stretched with { Shift = (0, .3, 0) }, .14, Pace.Snap).To(Squatting, .16, Pace.Gather).To(guard, .25, Pace.Overshoot).Hold(.2));

    public AnimationClip PopUp => field ??= Rig.Clip("Pop up", Act.From(Hidden)
        .To(Stretched with { Shift = (0, .45, 0) }, .22, Pace.Snap).To(Squatting, .18, Pace.Gather).To(guard, .25, Pace.Overshoot).Hold(.2));

    public AnimationClip Drop => field ??= Rig.Clip("Drop", Act.From(HenchmanClips.Flung).To(Stretched, DropSeconds)
            .To(Squatting, .07, Pace.Snap).Hold(.1).To(guard, .3, Pace.Overshoot).Hold(.2))
        .Offset(EnemyFrame.Mover, seconds => Vector3.Up * DropHeight * (1f - Pace.Gather(MathF.Clamp01(seconds / DropSeconds))))
        .Event(DropSeconds, nameof(EnemyAnimator.PlayFoleySound), ImpactSounds.BodyFall);

    /// <summary>The template's own record.</summary>
    public EnemySpawnParameters Clips => field ??= new()
    {
        defaultPosition = Rig.Clip("Guard", Act.Still(guard, .1)),
        idleLoopAnimation = Rig.Clip("Idle", HenchmanClips.Waiting(guard)),
        attackAnimation = attack is null
            ? Rig.Clip("Wait", Act.Still(guard))
            : Rig.Clip("Attack", attack.Hold(.15)).Event(AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0),
        despawnAniation = Rig.Clip("Duck", Act.From(guard).To(Stretched, .12).To(Hidden, .18, Pace.Gather).Hold(.2)),
        shootAnimation = HenchmanClips.Recoil,
    };

    private static HumanoidRig Rig => HenchmanModel.Rig;

    private Stance Squatting => guard with { Hips = (0, -.3, -.06), Chest = guard.Chest + (22, 0, 0), Head = (12, 0, 0) };

    private Stance Stretched => guard with
    {
        Hips = default,
        Chest = guard.Chest + (-16, 0, 0),
        Head = (-8, 0, 0),
        RightHand = guard.RightHand + (0, .15, 0),
        RightFoot = (.16, .05, 0),
        LeftFoot = (-.16, .12, .05),
        Extra = Pose.Rest.Scale(Bone.Eyes, 1.1, 1.6, 1),
    };

    /// <summary>Small enough for any cover to hide.</summary>
    private Stance Hidden => Squatting with { Shift = (0, -.3, 0), Extra = Pose.Rest.Scale(Bone.Hip, .3, .3, .3) };
}
