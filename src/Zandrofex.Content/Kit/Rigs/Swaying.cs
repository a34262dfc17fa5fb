namespace Zandrofex.Content.Kit;

/// <summary>Rocks and bobs its object for ever: palms in the wind, boats at anchor.</summary>
public sealed class Swaying : Component
{
    public Vector3 degrees = new(0f, 0f, 1.5f);
    public Vector3 travel;
    public float seconds = 4f;

    private Vector3 restPosition;
    private Quaternion restRotation;

    protected override void OnCreate() => (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        // Neighbours are out of step, as if a gust were passing along them.
        var (sin, cos) = MathF.SinCos(Time.GameTime / seconds * MathF.Tau - restPosition.X);
        Transform.LocalRotation = restRotation * Quaternion.Euler(degrees * sin);
        Transform.LocalPosition = restPosition + travel * cos;
    }
}
