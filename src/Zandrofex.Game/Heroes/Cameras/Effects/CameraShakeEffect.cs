namespace Zandrofex.Game.Heroes;

/// <summary>Shakes the camera once, the less the farther away it happens.</summary>
public sealed class CameraShakeEffect : Component
{
    public float amplitude;
    public float frequency;
    public float duration;
    public bool shakeOnStart = true;

    public void Shake() => ShakeOneshot(Transform.Position);

    public void ShakeOneshot(Vector3 position) => HeroCamera.ShakeOneshot(amplitude, frequency, duration, position);

    protected override void OnStart()
    {
        if (shakeOnStart)
            Shake();
    }
}
