/*
 * Builds the tree of blends that points the hero's weapon, and the clip for reloading. Aims picks
 * a branch by aim state, FreeAims by kind of weapon and ByHands by one hand or two; at the bottom
 * AllRound blends still poses by pitch and yaw. The helpers at the end alter the face of a stance,
 * or add wind, breath and blinking to an act.
 */
namespace Zandrofex.Content.Characters;

// Aiming in every direction, and reloading.
public static partial class HeroClips
{
    /// <summary>
    /// A still pose needs only a sixtieth of a second. The .0 matters: 1 / 60 in whole numbers is
    /// 0.
    /// </summary>
    private const double Instant = 1 / 60.0;

    /// <summary>
    /// Kept in rising order and within 180 either way, so that the blend positions worked out from
    /// them rise too.
    /// </summary>
    private static readonly double[] AimYaws = [-160, -120, -90, -65, -40, -20, 0, 25, 60, 110, 160];
    /// <summary>
    /// Degrees downwards, so 45 looks at the ground. They fall because the blend position is the
    /// negated sine: -.71, 0 and .82.
    /// </summary>
    private static readonly double[] AimPitches = [45, 0, -55];

    /// <summary>Animates nothing, so that the layers below show. Its length sets how long a fade from it takes.</summary>
    public static AnimationClip Nothing { get; } = new("Nothing", .6f);

    public static AnimationClip Reload => field ??= Clip("Reload", Reloading);

    /// <summary>
    /// The enum's own numbers are the blend positions, so a parameter that holds one of them
    /// exactly plays that branch alone.
    /// </summary>
    public static Motion Aims => field ??= new BlendTree(nameof(HeroAnimationProperty.AimTypeBlend),
        ((int)WeaponAimState.WeaponSelected, FreeAims),
        ((int)WeaponAimState.HangSecondaryArm, OneArmedAims("Hanging", Overhead, rightIfTwoHanded: true)),
        ((int)WeaponAimState.MotorcycleSecondaryArm, OneArmedAims("Riding", Handlebar, rightIfTwoHanded: true)),
        ((int)WeaponAimState.NoAim, Nothing),
        ((int)WeaponAimState.GrenadeAim, Nothing),
        ((int)WeaponAimState.HangPrimaryArm, OneArmedAims("Hanging", Overhead, rightIfTwoHanded: false)));

    private static Motion FreeAims => new BlendTree(nameof(HeroAnimationProperty.WeaponTypeBlend),
        ((int)HeroWeaponAnimationType.Gun,
            ByHands(AllRound("Handgun", HeroHolds.Handgun.Aimed), AllRound("Long gun", HeroHolds.LongGun.Aimed))),
        ((int)HeroWeaponAnimationType.Bow, AllRound("Bow", HeroHolds.Bow.Aimed)),
        ((int)HeroWeaponAnimationType.Throw, AllRound("Throw", HeroHolds.Throw.Aimed)),
        ((int)HeroWeaponAnimationType.Dual, AllRound("Pair", HeroHolds.Pair.Aimed)),
        ((int)HeroWeaponAnimationType.Large, AllRound("Shouldered", HeroHolds.Shouldered.Aimed)),
        ((int)HeroWeaponAnimationType.ChainGun, AllRound("At hip", HeroHolds.AtHip.Aimed)));

    /// <summary>Gun up, magazine out, down to the belt, and a slap home just as the weapon fills.</summary>
    private static Act<Stance> Reloading
    {
        get
        {
            // The other three poses are copies of this one, so a change to its legs or hips
            // carries through the whole reload.
            var raised = HeroHolds.Braced with
            {
                Chest = (8, 22, 0),
                Head = (14, 34, 0),
                RightHand = (.3, -.1, .34),
                RightAim = (-30, -10, -20),
                LeftHand = (.16, -.19, .38),
            };
            var fetching = raised with { Chest = (14, 8, 4), LeftHand = (-.27, -.33, .1), Head = (22, 14, 0) };
            var slapped = raised with
            {
                Chest = (0, 26, 0),
                RightHand = (.3, .03, .4),
                RightAim = (-58, -10, -10),
                LeftHand = (.22, -.1, .38),
            };
            var racked = slapped with { RightAim = (-30, -8, 0), RightHand = (.27, 0, .34), LeftHand = (.16, .12, .22), Head = (2, 14, 0) };
            // The slap lands at .1 + .18 + .18 + .09 = .55 s of a clip 1 s long. Changing an
            // earlier step moves it away from the moment the weapon fills.
            return Act.From(raised).Hold(.1).To(fetching, .18).To(raised, .18).To(slapped, .09, Pace.Snap).To(racked, .2, Pace.Overshoot)
                .Hold(.25);
        }
    }

    private static AnimationClip Clip(string name, Act<Stance> act) => HeroModel.Rig.Clip(name, act);

    private static BlendTree ByHands(Motion oneHanded, Motion twoHanded) =>
        new(HeroAnimationHelper.TwoHandedBlend, (0f, oneHanded), (1f, twoHanded));

    /// <summary>The rules move the gun to one hand or the other by whether it is two-handed; the free hand holds on.</summary>
    private static BlendTree OneArmedAims(string name, Xyz hold, bool rightIfTwoHanded)
    {
        var right = AllRound($"{name} right", (pitch, yaw) => HeroHolds.OneArmed(hold, pitch, yaw));
        // The left arm is the right arm's pose for the opposite yaw, mirrored: for 60 it takes the
        // pose for -60, and the mirror turns it back to 60.
        var left = AllRound($"{name} left", (pitch, yaw) => HeroHolds.OneArmed(hold, pitch, -yaw).Mirrored);
        // With true, a two-handed gun is aimed by the right arm and a one-handed one by the left;
        // with false, the other way round.
        return rightIfTwoHanded ? ByHands(left, right) : ByHands(right, left);
    }

    /// <summary>The rules give the sine of the pitch, and 1 less the cosine of the yaw.</summary>
    private static BlendTree AllRound(string name, Func<double, double, Stance> aimed)
    {
        (float, Motion) Corner(double pitch, double yaw) => (
            (float)(Math.Sign(yaw) * (1 - Math.Cos(double.DegreesToRadians(yaw)))),
            Clip($"{name} {pitch} {yaw}", Act.Still(Scowling(aimed(pitch, yaw)), Instant)));
        (float, Motion) Row(double pitch) => (
            (float)-Math.Sin(double.DegreesToRadians(pitch)),
            new BlendTree(nameof(HeroAnimationProperty.AimHorizontal), [.. AimYaws.Select(yaw => Corner(pitch, yaw))]));
        // Three rows of eleven poses, 33 clips in all. The sign tells left from right: a yaw of 90
        // lies at 1, -90 at -1 and 160 at 1.94. A plain sine would not do, as it is the same for
        // 60 and 120.
        return new BlendTree(nameof(HeroAnimationProperty.AimVertical), [.. AimPitches.Select(Row)]);
    }

    /// <summary>
    /// Works on the Extra that the stance already has, so whatever the hold set there is kept.
    /// </summary>
    private static Stance Scowling(Stance stance) =>
        stance with { Extra = stance.Extra.Scale(Bone.Eyes, 1, .7, 1).Move(HeroModel.Brows, 0, -.018, 0) };

    private static Stance Startled(Stance stance) =>
        stance with { Extra = stance.Extra.Scale(Bone.Eyes, 1.1, 1.35, 1).Move(HeroModel.Brows, 0, .03, 0) };

    /// <summary>
    /// Leaves .12 of the height, so that a thin line of the eye remains.
    /// </summary>
    private static Stance EyesShut(Stance stance) => stance with { Extra = stance.Extra.Scale(Bone.Eyes, 1, .12, 1) };

    /// <summary>
    /// The ripples are rounded up to a whole number so that a loop closes without a jump. At a wind
    /// of .25 there are 1.625 a second, so an act of 2 s gets 4, not 3.25.
    /// </summary>
    private static Act<Stance> Windy(Act<Stance> act, double wind) =>
        act.With((stance, phase) => HeroStances.InWind(stance, wind, phase, ripples: (int)Math.Ceiling(act.Seconds * (1 + 2.5 * wind))));

    /// <summary>
    /// Breaths are whole for the same reason: 4 s / 1.3 is 3.08, which becomes 4. He blinks once
    /// the act is .7 through, however long it is.
    /// </summary>
    private static Act<Stance> Alive(Act<Stance> act, double wind = .25) => Windy(act, wind).With((stance, phase) =>
        HeroStances.Blinking(HeroStances.Breathing(stance, phase, breaths: (int)Math.Ceiling(act.Seconds / 1.3)), phase, at: .7f)).Looping;
}
