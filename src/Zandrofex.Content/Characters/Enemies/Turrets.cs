/*
 * Builds a standing gun from fixed legs and a separate head, which carries the eye, the barrels
 * and the muzzles. The clips move the head by its node name, and the muzzles go with it. The
 * finished template is kept after the first read.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>Guns that stand by themselves.</summary>
public static class Turrets
{
    /// <summary>
    /// Names the node and is also how the clips find it, so both must use this constant.
    /// </summary>
    private const string Head = "Head";
    /// <summary>
    /// Distance of each barrel from the middle. The drawn barrels and the muzzles both use it, so
    /// shots leave from the tips.
    /// </summary>
    private const double Bore = .27;
    private const double BarrelLength = 1.05;

    /// <summary>A one-eyed dome on three legs, which fires four shots from its two barrels.</summary>
    public static Enemy TwinGun => field ??= Template.Build(nameof(TwinGun), root =>
    {
        var frame = new EnemyFrame(root, health: 5f, coins: 4);
        frame.Show(frame.Model.AddModel("Legs", Legs));
        // The dome is drawn round its own origin, which is the point it turns about. Its
        // underside, at 1 - .25 = .75, sinks into the post, which ends at .8, so no gap shows.
        var head = frame.Model.AddModel(Head, Dome, at: (0, 1, 0));
        frame.Show(head);
        // The hull node stands at 1 and the centre is .2 lower, so the capsule reaches .8 either
        // way from .8: from the ground to 1.6, just under the dome's top at 1.62.
        var shape = new CapsuleCollider { Radius = .55f, Height = 1.6f, Centre = Vector3.Down * .2f };
        frame.AddTarget(frame.Model.AddChild("Hull", Vector3.Up), shape, VictomType.Vehicle, ImpactEffects.Metal);
        frame.Arm(new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 4, DangerShare = .5f, Sound = WeaponSounds.HeavyGun },
            EnemyFrame.AddMuzzle(head.SceneObject, (Bore, 0, BarrelLength)), EnemyFrame.AddMuzzle(head.SceneObject, (-Bore, 0, BarrelLength)));
        frame.Animate(Clips);
        (frame.Enemy.flailRenderer, frame.Enemy.flail, frame.Enemy.blinkyEyes) = (head, false, true);
        (frame.Enemy.health.deathEffect, frame.Enemy.health.deathEffectTransform) = (Fx.SmallExplosion.SceneObject, head.Transform);
        return frame.Enemy;
    });

    /// <summary>
    /// The scan is one whole sine over its second, so it loops without a jump. The shot leaves a
    /// warning's length after it is announced; check the head's keys against that moment, because
    /// the muzzles tilt with it.
    /// </summary>
    private static EnemySpawnParameters Clips => new()
    {
        defaultPosition = new AnimationClip("Rest", .1f).Turn(Head, _ => Vector3.Zero).ScaleBy("Model", _ => 1f),
        spawnAnimation = new AnimationClip("Unfold", .7f).ScaleBy("Model", (0f, .1f), (.25f, 1.15f), (.4f, 1f)),
        idleLoopAnimation = new AnimationClip("Scan", 1f, loop: true).Turn(Head, seconds => Vector3.Up * 15f * MathF.Sin(seconds * MathF.Tau)),
        attackAnimation = new AnimationClip("Fire", 1.8f)
            .Turn(Head, (0f, Vector3.Zero), (.2f, Vector3.Right * -28f), (.45f, Vector3.Zero))
            .Event(HenchmanMoves.AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0),
        shootAnimation = new AnimationClip("Recoil", .15f).Offset(Head, (0f, Vector3.Back * .16f), (.15f, Vector3.Zero)),
    };

    private static Model Legs => Model.Of(m =>
    {
        m.Lathe(Gunmetal, 8, (.3, .45), (.18, .8));
        // One leg is drawn, pointing backwards, and repeated three times round the post.
        m.Group(() =>
        {
            m.Tube(EnemyBody, 5, ((0, .55, -.15), .1), ((0, .5, -.55), .1), ((0, .08, -.75), .07));
            m.Dome(EnemyAccent, .17, sides: 6).At(0, 0, -.75);
        }).Around(3);
    });

    private static Model Dome => Model.Of(m =>
    {
        m.Lathe(EnemyBody, 10, (.3, -.25), (.55, -.15), (.56, .02), (.52, .25), (.34, .52), (0, .62)).Banded(EnemyAccent, -.15, .02).Smoothed(45);
        m.Blob(Palette.EnemyEyes, .36, .17, .16).At(0, .3, .44).Glowing();
        m.Rod(Silver, (Bore, 0, .3), (Bore, 0, BarrelLength), .07).Mirrored();
        m.Cylinder(Gunmetal, .12, .22).AlongZ().At(Bore, 0, BarrelLength - .1).Mirrored();
    });
}
