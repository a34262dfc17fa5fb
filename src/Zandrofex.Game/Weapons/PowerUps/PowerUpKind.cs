/*
 * Hooks a subclass's handlers to its PowerUp's three events on creation, so the power-up decides
 * when they run and the subclass decides what they do.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>What a <see cref="PowerUp"/> does. Disabling it resets the power-up.</summary>
public abstract class PowerUpKind : Component
{
    public PowerUp powerUp = null!;
    public SceneObject? activationEffect;
    public ClipOrDefinition activatedClip;

    protected override void OnCreate()
    {
        if (!powerUp.Exists())
        {
            Log.Warning($"{SceneObject.Path}: the PowerUp is not set");
            powerUp = Require<PowerUp>();
        }

        powerUp.onInitialise += OnInitialise;
        powerUp.onActivate += OnActivate;
        powerUp.onReset += OnReset;
    }

    /// <summary>
    /// Reset raises onReset, so a subclass's OnReset also runs when this component is disabled.
    /// </summary>
    protected override void OnDisable() => powerUp.OrNull()?.Reset();

    protected virtual void OnInitialise()
    {
    }

    protected abstract void OnActivate();

    protected abstract void OnReset();
}
