/*
 * Chooses the point that the root moves to, from the section's settings and a sample of the hero.
 * SampleHero should run first, since GetTargetPosition reads the hero's state from the sample it
 * is given. On a spline the search also writes lastSplineT into the settings, which the next
 * search and the camera's rotation both use.
 */
namespace Zandrofex.Game.Heroes;

// Where the rig's root wants to be.
public sealed partial class HeroCamera
{
    private const float SplineWindow = 0.05f;

    private HeroSettings lastHeroSettings;
    private Vector3 target;

    public Vector3 GetTargetPosition(HeroCameraSettingsData settings, HeroSettings heroSettings, bool isCut)
    {
        // After death the rig keeps its last target, whatever the settings say.
        if (heroSettings.DeathTrigger)
            return target;
        if (settings.point.Exists())
            return settings.point.Position;
        var tracks = heroSettings.CameraTracking && !settings.disableCameraTracking;
        // A spline is followed even when tracking is off; tracking matters just for settings
        // without one.
        if (!hero.Exists() || !(tracks || settings.spline.Exists()))
            return settings.TriggerTransform.OrNull()?.Position ?? target;

        var focus = heroSettings.AlternateCameraFocusPoint && heroSettings.aimOrigin.Exists()
            ? heroSettings.aimOrigin.Position : hero.Transform.Position;
        // In the air the focus may sink but not rise above the rig, so a jump does not lift the
        // view while a fall is followed. A cut ignores this, as the rig's height still belongs to
        // the old place.
        if (!isCut && (heroSettings.JumpState || !(heroSettings.IsKinematic || heroSettings.Grounded)))
            focus.Y = MathF.Min(focus.Y, Transform.Position.Y);
        return settings.spline.Exists() ? Beside(focus, settings, settings.spline) : focus;
    }

    private static Vector3 Beside(Vector3 focus, HeroCameraSettingsData settings, Spline rail)
    {
        var last = settings.lastSplineT;
        // Near a known place just a window is searched: 0.5 gives 0.45 to 0.55 in steps of 0.005.
        // This is cheaper and keeps the rig from leaping to another stretch that passes close by.
        var (from, to) = last < 0f ? (0f, 1f) : (MathF.Clamp01(last - SplineWindow), MathF.Clamp01(last + SplineWindow));
        settings.lastSplineT = rail.GetClosestPointParamOptimised(focus, 1, from, to, (to - from) * 0.05f);
        return rail.PositionAt(settings.lastSplineT);
    }

    private void SampleHero()
    {
        // A hero that no longer exists is looked up again; if none is found, the last sample stays
        // in force.
        hero = hero.OrNull() ?? Hero.GetHero();
        if (hero is not null)
            lastHeroSettings.Set(hero);
    }

    /// <summary>What the camera needs to know of the hero at one moment.</summary>
    public struct HeroSettings
    {
        public bool IsKinematic;
        public bool Grounded;
        public bool CameraTracking;
        public bool AlternateCameraFocusPoint;
        public bool DeathTrigger;
        public bool JumpState;
        public Transform? aimOrigin;

        public void Set(Hero hero)
        {
            (IsKinematic, Grounded, JumpState, DeathTrigger) = (hero.IsKinematic, hero.Grounded, hero.JumpState, hero.DeathTrigger);
            (CameraTracking, AlternateCameraFocusPoint, aimOrigin) = (hero.CameraTracking, hero.AlternateCameraFocusPoint, hero.aimOrigin);
        }
    }
}
