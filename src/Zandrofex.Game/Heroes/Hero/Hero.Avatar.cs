/*
 * Looks up the points on his body and swaps that body for another while he is in play.
 * SetHeroAvatar first moves weapons and armour off the old body, then has ReplaceBody build the
 * new one and ResumeState put its animator back into the last triggered state, and finally hangs
 * everything on the new hands. The order matters, since ReplaceBody destroys the old body with
 * whatever is still parented to it. Animator, Renderer, rendererExtra and the hand, aim and root
 * transforms are all reassigned on the way, so references to them held elsewhere go stale.
 */
namespace Zandrofex.Game.Heroes;

// His body: the points that things hang on, and changing it for another.
public sealed partial class Hero
{
    private readonly Dictionary<HeroAttachPointId, Transform> heroAttachPoints = [];
    private HeroAvatar currentAvatar = null!;

    public float WeaponScale => currentAvatar.weaponScale;

    /// <summary>His own transform, if his body has no such point.</summary>
    public Transform GetAttachPoint(HeroAttachPointId id)
    {
        // A cached point dies with the old body; the Exists test then fails and the point is
        // searched for again on the new one.
        if (heroAttachPoints.TryGetValue(id, out var known) && known.Exists())
            return known;
        // The fallback is not cached, so a point that is missing now can still be found by a later
        // call.
        return Animator.Transform.FindDescendant(id.ToString()) is { } found ? heroAttachPoints[id] = found : Transform;
    }

    public Vector3 GetHelmetOffset(HeroAttachPointId id) =>
        id == HeroAttachPointId.Head ? currentAvatar.headOffset : currentAvatar.helmetOffset;

    public Vector3 GetJetpackRotationOffset() => currentAvatar.jetpackRotationOffset;

    public void ControlVisibility(SceneObject worn) => rendererExtra.ControlVisibility(worn);

    public void StopControllingVisibility(SceneObject worn) => rendererExtra.StopControllingVisibility(worn);

    public void ResetHeroAvatar() => defaultHeroAvatar.SetAvatar();

    /// <summary>Weapons, armour and state all carry over to the new body.</summary>
    public void SetHeroAvatar(HeroAvatar? newAvatar)
    {
        // Tested before anything is detached, so a refused change leaves him fully equipped.
        if (!newAvatar.Exists() || newAvatar == currentAvatar || !Animator.Exists())
            return;
        // The weapons are parked on his own transform, which outlives the body.
        foreach (var held in (ReadOnlySpan<Weapon?>)[normalWeapon, overrideWeapon, grenadeInstance])
            held.OrNull()?.DetachTransformsTo(Transform);
        ArmourController.DetachAllArmour();

        currentAvatar = newAvatar;
        ReplaceBody(newAvatar);
        ResumeState();
        leftHand.LocalScale = rightHand.LocalScale = new Vector3(newAvatar.weaponScale);

        ArmourController.AttachAllArmour();
        // Both hands are new transforms by now, and the weapons have to be attached to them again.
        SetWeaponHands();
        if (normalWeapon.Exists())
            rendererExtra.ControlVisibility(normalWeapon.renderers);
        if (Weapon is { } current)
            HoldAs(current);
    }

    private static SkinnedRenderer StripToSkin(SceneObject body)
    {
        var skin = body.GetInChildren<SkinnedRenderer>(includeInactive: true)!;
        foreach (var other in body.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // Destroying one object takes its children along, hence the Exists test for those
            // later in the list. Ancestors of the skin are spared, or the skin would go with them.
            if (other.Exists() && !skin.Transform.IsWithin(other.Transform))
                other.SceneObject.DestroyNow();
        }
        return skin;
    }

    /// <summary>
    /// Searches the new body for a bone with the old one's name. If the old one is gone the usual
    /// name serves, and if nothing matches the root of the body does.
    /// </summary>
    private static Transform Counterpart(SceneObject body, Transform? old, string usualName) =>
        body.Transform.FindDescendant(old.OrNull()?.SceneObject.Name ?? usualName) ?? body.Transform;

    private void ReplaceBody(HeroAvatar avatar)
    {
        var (old, material) = (Animator, Renderer.SharedMaterial);
        var body = avatar.avatar.Instantiate(old.Transform.Parent);
        body.Name = old.SceneObject.Name;
        body.SetLayerRecursively(old.SceneObject.Layer);
        Animator = body.GetInChildren<Animator>() ?? body.Add<Animator>();
        (Animator.controller, Animator.realTime) = (avatar.animationController, old.realTime);
        Animator.SceneObject.GetOrAdd<HeroAnimator>();

        Renderer = StripToSkin(body);
        Renderer.SharedMaterial = material;
        rendererExtra = Renderer.SceneObject.Get<RendererExtra>() ?? Renderer.SceneObject.Add(new RendererExtra { Renderer = Renderer });
        leftHand = Counterpart(body, leftHand, Constants.HeroBones.WeaponAttatchLeft);
        rightHand = Counterpart(body, rightHand, Constants.HeroBones.WeaponAttatchRight);
        aimOrigin = Shootable.transformOverride = Counterpart(body, aimOrigin, Constants.HeroBones.AimOrigin);
        rootNode = Counterpart(body, rootNode, Constants.HeroBones.RootNode);
        // Destroyed last, because the bone names, layer, parent and animator settings above are
        // read from the old body.
        old.SceneObject.DestroyNow();
    }

    private void ResumeState()
    {
        Animator.Rebind();
        Set(HeroAnimationProperty.Mirror, Mirror);
        Set(HeroAnimationProperty.AimTypeBlend, weaponAimState.Int());
        Animator.Update(0.1f);
        // The state is cleared and triggered afresh at normalised time 1 without a crossfade, so
        // the new body takes the end pose instead of playing the clip through.
        currentState = HeroAnimationStates.None;
        TriggerAnimationState(lastTriggerState, animationStartTimeNormalised: 1f, crossfadeTime: 0f);
    }
}
