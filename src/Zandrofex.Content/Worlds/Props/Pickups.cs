/*
 * Builds the floating rewards as shared templates, each on its first read. Armour and Coins give
 * Build their model, effect, callout and a function that makes the reward component. Build adds
 * what they have in common, such as rays, trigger, animation, sound and Pickup, and then calls
 * that function with the finished Pickup.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The rewards that float in a level until they are clicked.</summary>
public static class Pickups
{
    public static SceneObject Armour => field ??= Build(nameof(Armour), ActorEffects.ArmourTaken, Callouts.ArmourPickup, Model.Of(m =>
    {
        m.Extrude(Blue, .16, .04, (-.36, .32), (-.34, -.12), (0, -.46), (.34, -.12), (.36, .32), (0, .43));
        m.Box(White, .4, .13, .2).Glowing();
        m.Box(White, .13, .4, .2).Glowing();
    }), pickup => new ArmourPickup { pickup = pickup });

    public static SceneObject Coins => field ??= Build(nameof(Coins), ActorEffects.CoinsTaken, Callouts.BonusPickup, Model.Of(m =>
    {
        // Worlds.Coins is written out because plain Coins means this property here.
        m.Add(Worlds.Coins.CoinModel).Scaled(.52).At(.2, -.14, .06).Mirrored();
        m.Add(Worlds.Coins.CoinModel).Scaled(.6).At(0, .13, -.06);
    }), pickup => new CoinsPickup { pickup = pickup, coinPrefab = Worlds.Coins.Coin });

    /// <summary>
    /// The clip finds its objects by name, so "Model" and "Rays" must match the names used in
    /// Build. In 1.2 seconds the rays turn 90 degrees, which is three steps of a twelve-pointed
    /// star, and the loop restarts without a visible jump.
    /// </summary>
    private static AnimationClip Float => field ??= new AnimationClip(nameof(Float), 1.2f, loop: true)
        .ScaleBy("Model", (0f, 1f), (.3f, 1.15f), (.6f, 1f), (.9f, 1.15f), (1.2f, 1f))
        .Turn("Rays", seconds => new Vector3(0f, 0f, 75f * seconds));

    private static SceneObject Build(string name, EffectDefinition taken, Callout callout, Model model, Func<Pickup, Component> reward) =>
        Template.Build($"{name} pickup", root =>
        {
            root.Layer = Layers.IndexOf(LayerRules.Pickup);
            var rays = root.AddModel("Rays", Model.Of(m => m.Extrude(FireCore, .02, 0, Outline.Star(12, .78, .55)).Glowing()), at: (0, 0, .25));
            // The radius of .85 reaches past the rays' .78, so a click at the edge of the star
            // still counts.
            root.Add(new SphereCollider { Radius = .85f, IsTrigger = true });
            root.Add<UIElement>();
            var visibility = root.Add(new RendererExtra { Renderer = root.AddModel("Model", model), preCachedRenderers = [rays] });
            root.Add(new Animator { controller = AnimatorController.Of(Float) });
            root.Add(new SimpleSoundEffect { soundEffectDefinition = PickupSounds.Appear });
            // The inner Add runs first, so the reward is handed a Pickup that already belongs to
            // the root, with its recycler in place.
            root.Add(reward(root.Add(new Pickup
            {
                pickedUpEffect = taken.SceneObject, pickupCallout = callout, timeoutBlinker = Blinks.Pickup, rendererExtra = visibility,
                recycler = root.Add(new RecycleObject { recycleWhen = RecycleWhen.Custom }), globalScalar = 1f, swayDegrees = 20f,
            })));
        });
}
