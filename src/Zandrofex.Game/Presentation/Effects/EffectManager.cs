namespace Zandrofex.Game.Presentation;

/// <summary>The one way to start an effect, be it a recipe, a plain template or one that follows a parent.</summary>
public sealed class EffectManager : Component
{
    /// <summary>Takes an <see cref="EffectDefinition"/>, an <see cref="AttachedEffect"/> or an object. Anything else spawns nothing.</summary>
    public static EffectInstance SpawnEffect(SceneItem? effect, Vector3 position, Quaternion rotation, Transform? attach = null) =>
        effect.OrNull() switch
        {
            EffectDefinition recipe => recipe.SpawnEffect(position, rotation, attach),
            AttachedEffect follower => SpawnTemplate(follower.SceneObject, position, rotation, attach),
            SceneObject template => SpawnTemplate(template, position, rotation, attach),
            _ => default,
        };

    internal static SceneObject? Create(SceneObject template, Vector3 position, Quaternion rotation, bool pooled) =>
        pooled ? ObjectPoolManager.InstantiatePooled(template, position, rotation) : template.Instantiate(position, rotation);

    private static EffectInstance SpawnTemplate(SceneObject template, Vector3 position, Quaternion rotation, Transform? attach)
    {
        if (template.TryGet<EffectDefinition>(out var recipe))
            return recipe.SpawnEffect(position, rotation, attach);

        var created = Create(template, position, rotation, pooled: template.Get<RecycleObject>() is { pooled: true });
        var attached = attach.Exists() ? created?.Get<AttachedEffect>() : null;
        attached?.Attach(attach);
        return new EffectInstance(created, attached);
    }
}
