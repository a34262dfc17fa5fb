namespace Zandrofex.Game.Presentation;

/// <summary>Moves its object from where it started by three numbers that clips can drive one by one.</summary>
public sealed class SplitPositionAnimation : Component
{
    public float x;
    public float y;
    public float z;

    /// <summary>Also drifts with the flowing world.</summary>
    public bool globalMovement;

    public bool smoothBlend;
    public float smoothTime = 2f;

    private const float JumpDistance = 10f;

    private Vector3 startOffset;
    private Vector3 velocity;
    private Vector3 globalOffset;
    private Vector3 smoothPosition;

    protected override void OnStart() => (startOffset, smoothPosition) = (Transform.LocalPosition, new Vector3(x, y, z));

    protected override void OnUpdate()
    {
        if (globalMovement)
            globalOffset += GlobalSettings.GlobalMovement * Time.Delta;

        var target = new Vector3(x, y, z);
        var follows = smoothBlend && Vector3.Distance(smoothPosition, target) < JumpDistance;
        smoothPosition = follows ? Vector3.SmoothDamp(smoothPosition, target, ref velocity, smoothTime, Time.Delta) : target;
        Transform.LocalPosition = startOffset + globalOffset + smoothPosition;
    }
}
