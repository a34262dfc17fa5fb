namespace Zandrofex.Game.Levels;

/// <summary>A level's air resistance, and the flow that carries its world past a hero who rides on the spot.</summary>
public sealed class GlobalSettings : Component
{
    public Vector3 globalMovement;
    public float airResistance = 0.1f;

    private static readonly ShaderProperty OffsetProperty = "_GlobalMovementOffset";
    private static float globalMovementBlendSpeed = 1f;
    private static Vector3 globalMovementTarget;

    private Vector3 globalMovementAbsoluteOffset;

    public static float AirResistance { get; set; }

    public static Vector3 GlobalMovement { get; set; }

    /// <summary>Changes the flow at a constant rate, or at once if no time is given.</summary>
    public static void BlendGlobalMovement(Vector3 newSpeed, float blendTime)
    {
        globalMovementTarget = newSpeed;
        if (blendTime > 0f)
            globalMovementBlendSpeed = Vector3.Distance(newSpeed, GlobalMovement) / blendTime;
        else
            GlobalMovement = newSpeed;
    }

    protected override void OnCreate()
    {
        GlobalMovement = globalMovementTarget = globalMovement;
        AirResistance = airResistance;
    }

    protected override void OnUpdate()
    {
        GlobalMovement = Vector3.MoveTowards(GlobalMovement, globalMovementTarget, globalMovementBlendSpeed * Time.Delta);
        globalMovementAbsoluteOffset += GlobalMovement * Time.Delta;
        ShaderGlobals.SetVector(OffsetProperty, globalMovementAbsoluteOffset);
    }
}
