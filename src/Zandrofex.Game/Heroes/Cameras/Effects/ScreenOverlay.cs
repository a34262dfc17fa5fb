/*
 * Plays a curve from the moment of StartEffect, which enables the component and its renderer;
 * subclasses decide in Show what the value does. Once the curve's length has passed, OnUpdate
 * disables both again after showing 0.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Something drawn over the whole view while a curve plays once.</summary>
public abstract class ScreenOverlay : Component
{
    public Renderer Renderer = null!;
    public Curve animationCurve = null!;

    private float startTime;

    public void StartEffect()
    {
        Enabled = Renderer.Enabled = true;
        // Calling it again during the effect rewinds the curve to its start.
        startTime = Time.GameTime;
        Show(animationCurve.Evaluate(0f));
    }

    protected abstract void Show(float value);

    protected override void OnCreate() => Enabled = Renderer.Enabled = false;

    protected override void OnUpdate()
    {
        var time = Time.GameTime - startTime;
        Enabled = Renderer.Enabled = time < animationCurve.Length;
        Show(Enabled ? animationCurve.Evaluate(time) : 0f);
    }
}
