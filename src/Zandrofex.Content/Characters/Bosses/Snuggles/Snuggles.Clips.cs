/*
 * Builds the keyframed clips for his poses, blows and death, and the animator controller that
 * plays them. Controller makes Idle the base and adds the rest as triggered clips. The cues
 * elsewhere in the class fire those same clip objects, so each clip is kept after it is first
 * read. Clips find nodes by name and drive BossBear, BeamWeapon and BiteWarning through fields and
 * named events. Node names, side numbers and beam numbers must therefore agree with what the
 * constructor builds.
 */
namespace Zandrofex.Content.Characters;

// How he moves. Every blow has the danger marker on it for longer than a slow player needs to duck.
public sealed partial class Snuggles
{
    /// <summary>
    /// Added to the start of a warning to time the blow, and also passed to WarnOfBite, so marker
    /// and hit move together. A punch warns at .4 and lands at 1.7; a beam warns at .6 and fires at
    /// 1.9.
    /// </summary>
    private const float WarningSeconds = 1.3f;

    private static AnimatorController Controller
    {
        get
        {
            var controller = AnimatorController.Of(Idle);
            foreach (var clip in (AnimationClip[])[Roar, Flinch, Volley, .. Punches, .. Beams])
                controller.Base.AddTriggered(clip, fadeSeconds: .15f).Then(Idle);
            // Without Then(Idle), nothing set up here leads out of the slump.
            controller.Base.AddTriggered(Slump);
            return controller;
        }
    }

    /// <summary>
    /// The hips sway once and the head nods twice in the three seconds. Whole cycles bring the
    /// angles back to zero at the loop's seam.
    /// </summary>
    private static AnimationClip Idle => field ??= Watching(new AnimationClip(nameof(Idle), 3f, loop: true))
        .Turn(Hips, time => Vector3.Forward * 2f * MathF.Sin(time / 3f * MathF.Tau))
        .Turn(Head, time => new Vector3(2f * MathF.Sin(time / 1.5f * MathF.Tau), 0f, -5f * MathF.Sin(time / 3f * MathF.Tau)));

    private static AnimationClip Roar => field ??= Watching(new AnimationClip(nameof(Roar), 1.8f))
        .Turn(Hips, Peak(Vector3.Right * 9f, .4f, 1.3f, 1.8f))
        .Turn(Head, time => MathF.Sin(time / 1.8f * MathF.PI) * new Vector3(12f, 9f * MathF.Sin(time * 22f), 0f))
        .Turn("Left shoulder", Peak(Vector3.Left * 70f, .4f, 1.3f, 1.8f))
        .Turn("Right shoulder", Peak(Vector3.Left * 70f, .4f, 1.3f, 1.8f));

    /// <summary>
    /// Ends the warning almost at once, since the attack it cuts short may not reach its own
    /// EndWarning.
    /// </summary>
    private static AnimationClip Flinch => field ??= Watching(new AnimationClip(nameof(Flinch), 1.2f))
        .Turn(Hips, Peak(new Vector3(11f, 0f, 4f), .15f, .5f, 1.2f))
        .Turn(Head, time => Vector3.Up * 26f * MathF.Sin(time * 15f) * (1f - time / 1.2f))
        .Event(.01f, nameof(BiteWarning.EndWarning));

    /// <summary>
    /// Aggregate hangs six Explosion events on the clip, at .3, .6 and so on up to 1.8 seconds.
    /// </summary>
    private static AnimationClip Slump => field ??= Enumerable.Range(1, 6).Aggregate(
        new AnimationClip(nameof(Slump), 2.2f)
            .Turn(Hips, (0f, Vector3.Zero), (.7f, new Vector3(8f, 0f, 6f)), (1.7f, new Vector3(-8f, 0f, -6f)))
            .Turn(Head, (0f, Vector3.Zero), (1f, new Vector3(10f, 25f, 0f)), (2f, new Vector3(-10f, 0f, -14f)))
            .Turn("Left shoulder", (.8f, Vector3.Zero), (1.7f, Vector3.Right * 40f))
            .Turn("Right shoulder", (.8f, Vector3.Zero), (1.9f, Vector3.Right * 40f)),
        (clip, blast) => clip.Event(blast * .3f, nameof(BossBear.Explosion)));

    private static AnimationClip Volley => field ??= Watching(new AnimationClip(nameof(Volley), 2f))
        .Turn(Hips, Peak(Vector3.Left * 5f, .3f, 1.6f, 2f))
        .Event(.3f, nameof(BossBear.PrepareShot), 0);

    private static AnimationClip[] Punches => field ??= [Punch(0), Punch(1)];

    private static AnimationClip[] Beams => field ??=
        [Beam(0, "Left beam", (-1.6, 8.7, -3)), Beam(1, "Right beam", (1, 8.7, -3)), Beam(2, "Heart beam", (-.3, 3.3, -3.5))];

    private static AnimationClip Punch(int side)
    {
        // Lands is 1.7. The aim settles from 1 to 1.4, then the fist flies from 1.45 to 1.7. It is
        // home by 2.4, and only then does the aim let go.
        const float Lands = .4f + WarningSeconds, Length = 2.7f;
        (float, float)[] aim = [(0f, 0f), (1f, 0f), (Lands - .3f, 1f), (Length - .3f, 1f), (Length, 0f)];
        (float, float)[] reach = [(0f, 0f), (Lands - .25f, 0f), (Lands, 1f), (Lands + .2f, 1f), (Length - .3f, 0f)];
        // For side 0 the body winds up to a yaw of 16 by 1.3 seconds, then swings through to -11.2
        // as the fist lands.
        var twist = new Vector3(4f, -16f * SignOf(side), 0f);
        var clip = Warned(new AnimationClip($"{Sides[side]} punch", Length), (SignOf(side) * 4.6, 5, -4), from: .4f, until: Lands + .05f)
            .Turn(Hips, (0f, Vector3.Zero), (Lands - .4f, twist), (Lands, -twist * .7f), (Length, Vector3.Zero))
            .Turn($"{Sides[side]} shoulder", Peak(Vector3.Left * 35f, .6f, 1f, Lands))
            .Event(Lands, nameof(BossBear.Punch), side);
        return side == 0
            ? clip.Float<BossBear>("", boss => boss.blendLeftAim, aim).Float<BossBear>("", boss => boss.blendLeftPunch, reach)
            : clip.Float<BossBear>("", boss => boss.blendRightAim, aim).Float<BossBear>("", boss => boss.blendRightPunch, reach);
    }

    private static AnimationClip Beam(int index, string node, Xyz source)
    {
        // Fires is 1.9, Stops 2.4 and Length 2.7. The blend creeps to .5 by 1.8 as the charge,
        // then leaps to 1 for the shot.
        const float Fires = .6f + WarningSeconds, Stops = Fires + .5f, Length = Stops + .3f;
        return Warned(new AnimationClip(node, Length), source, from: .6f, until: Stops)
            .Turn(Hips, (0f, Vector3.Zero), (Fires - .2f, Vector3.Right * 5f), (Fires, Vector3.Left * 4f), (Length, Vector3.Zero))
            .Active($"{node} holder", (0f, false), (.3f, true), (Length - .1f, false))
            .Float<BeamWeapon>(node, beam => beam.beamBlend, (.3f, 0f), (Fires - .1f, .5f), (Fires, 1f), (Stops, 1f), (Length - .1f, 0f))
            .Float<BeamWeapon>(node, beam => beam.beamVolume, (.3f, 0f), (Fires - .1f, .1f), (Fires, .5f), (Stops, .5f), (Length - .1f, 0f))
            .Event(Fires, nameof(BossBear.BeamHit), index);
    }

    private static AnimationClip Watching(AnimationClip clip) => clip.Float<BossBear>("", boss => boss.blendLookAtHero, _ => .6f);

    /// <summary>
    /// Threat stays at one point in the root's space, a little off the part: the heart rests at (0,
    /// 3.3, -2.95), its marker at (-.3, 3.3, -3.5).
    /// </summary>
    private static AnimationClip Warned(AnimationClip clip, Xyz at, float from, float until) => Watching(clip)
        .Position(Threat, _ => at.Vector)
        .Event(from, nameof(BiteWarning.WarnOfBite), WarningSeconds)
        .Event(until, nameof(BiteWarning.EndWarning));

    /// <summary>
    /// Rises to the value by from, holds it until until, and is back at zero by over. The three
    /// times must rise in that order.
    /// </summary>
    private static (float, Vector3)[] Peak(Vector3 value, float from, float until, float over) =>
        [(0f, Vector3.Zero), (from, value), (until, value), (over, Vector3.Zero)];
}
