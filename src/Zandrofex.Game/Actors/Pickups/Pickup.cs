/*
 * Runs a pickup from appearing to being collected or timing out. OnEnable sizes it by its distance
 * from the camera and starts the blinking and the timer, and OnUpdate keeps it swaying towards the
 * camera. A press by a living hero collects it and hides it, and the release recycles it.
 * OnDisable undoes the hiding, so the same object can appear again.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A reward that floats in the world, at about one size on screen, until it is clicked or blinks out.</summary>
public sealed class Pickup : Component
{
    public SceneObject? pickedUpEffect;
    public Callout? pickupCallout;

    /// <summary>Its length is the pickup's lifetime.</summary>
    public Blinker timeoutBlinker = null!;

    public Body? Rigidbody;
    public RendererExtra rendererExtra = null!;
    public RecycleObject recycler = null!;
    public float swaySpeed = 2f;
    public float swayDegrees = 30f;
    public float inverseDefaultDistance = 1f / 30f;
    public float globalDistanceScalar = 1f;
    public float globalScalar = 1.3f;

    private Camera? cam;
    private bool interacting;

    public event Action? onPickedUp;

    /// <summary>False once collected.</summary>
    public bool visible { get; private set; } = true;

    public void OnInputDown(UIElementInputData input)
    {
        if (Hero.GetHero().OrNull() is not { IsAlive: true })
            return;

        // Set even if nothing is collected, so that the rest of this touch is claimed as well.
        interacting = true;
        input.Claim();
        if (onPickedUp is null || !visible)
            return;

        // Set before the reward is given, so that a second press cannot collect it twice.
        visible = false;
        EffectManager.SpawnEffect(pickedUpEffect, Transform.Position, Quaternion.Identity);
        EffectManager.SpawnEffect(pickupCallout?.SceneObject, Transform.Position, Quaternion.Identity);
        if (ComboCounter.comboActive)
            ComboCounter.ResetComboTimer();
        onPickedUp();
        rendererExtra.SetVisible(false);
    }

    public void OnInputMoved(UIElementInputData input)
    {
        if (interacting)
            input.Claim();
    }

    public void OnInputStationary(UIElementInputData input) => OnInputMoved(input);

    public void OnInputUp(UIElementInputData input)
    {
        OnInputMoved(input);
        recycler.Recycle();
    }

    public void OnInputCanceled(UIElementInputData input) => OnInputUp(input);

    protected override void OnEnable()
    {
        interacting = false;
        cam = Camera.Main;
        if (cam.Exists())
        {
            var sight = Transform.Position - cam.Transform.Position;
            Transform.Rotation = Quaternion.LookRotation(sight);
            // At 30 units the defaults give 1.3 × 30 × 1/30 = 1.3, at 60 units 2.6, which evens
            // out the perspective. It is measured only here, so later movement does not change the
            // scale.
            Transform.LocalScale = new Vector3(globalScalar * sight.Length() * globalDistanceScalar * inverseDefaultDistance);
        }

        // In a tutorial level the pickup neither blinks nor times out.
        if (TutorialManager.TutorialLevelActive)
            return;
        Blinker.Blink(timeoutBlinker, rendererExtra);
        recycler.RecycleInSeconds(timeoutBlinker.Length());
    }

    protected override void OnUpdate()
    {
        if (!cam.Exists())
            return;
        var sway = Quaternion.AngleAxis(swayDegrees * MathF.Sin(Time.GameTime * swaySpeed), cam.Transform.Up);
        // The rotation is built from the camera's direction each time, so the sway swings about it
        // and never adds up.
        Transform.Rotation = sway * Quaternion.LookRotation(Transform.Position - cam.Transform.Position);
    }

    protected override void OnDisable()
    {
        if (visible)
            return;
        visible = true;
        rendererExtra.SetVisible(true);
    }
}
