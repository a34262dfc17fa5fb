/*
 * Fills onScreenTargets with the screen points from which NewTouch picks one at random. Ordinary
 * shootables are gathered only when no priority one is in view, while buttons compete in either
 * case.
 */
namespace Zandrofex.Game.Foundation;

// The points of the screen that are worth touching.
public sealed partial class DebugSoakTest
{
    private readonly List<Vector3> onScreenTargets = [];

    private static Camera? uiCamera => UIMenuManager.UICamera;

    /// <summary>
    /// A target without health counts as vulnerable.
    /// </summary>
    private static bool IsVulnerable(Shootable target) => !target.Health.Exists() || (!target.Health.Invincible && target.damageMultiplier > 0f);

    private void GatherTargets()
    {
        onScreenTargets.Clear();
        if (Camera.Main is not null && HeroCamera.Instance is { } view)
        {
            GatherShootables(view.aimCamera, static target => target.targetType.priorityTarget && IsVulnerable(target));
            // Here soakTarget lets in a target that cannot be hurt.
            if (onScreenTargets.Count == 0)
                GatherShootables(view.aimCamera, static target => target.targetType.target && (target.soakTarget || IsVulnerable(target)));
        }

        GatherButtons();
    }

    private void GatherShootables(Camera camera, Predicate<Shootable> wanted)
    {
        foreach (var target in Shootable.Targets)
        {
            if (target.Exists() && target.IsActiveAndEnabled && target.SceneObject.Layer != LayerManager.disabledLayer
                && target.Health.OrNull() is not { IsAlive: false } && wanted(target))
                AddIfSeen(camera, target.TargetingTransform.Position);
        }
    }

    private void GatherButtons()
    {
        // The list is static and can outlive a scene's buttons; they are dropped before the loop
        // because a list must not change while it is enumerated.
        DebugSoakTestButton.targets.RemoveAll(static button => !button.Exists());
        foreach (var button in DebugSoakTestButton.targets)
        {
            // The chance is drawn anew for each touch: at 0.25 a button is a candidate about one
            // time in four.
            if (Rng.Value() < button.clickChance && uiCamera is not null)
                AddIfSeen(button.cam.OrNull() ?? uiCamera, button.Collider.OrNull()?.Bounds.Centre ?? button.Transform.Position);
        }
    }

    private void AddIfSeen(Camera camera, Vector3 point)
    {
        if (camera.WorldPointInViewport(point))
            onScreenTargets.Add(camera.WorldToScreen(point).WithZ(0f));
    }
}
