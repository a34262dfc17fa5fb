namespace Zandrofex.Game.Heroes;

/// <summary>What a focus moment frames, how, and for how long.</summary>
public sealed class CameraFocusMomentParameters
{
    /// <summary>Both blends included. With 0 or less the moment holds until it is ended.</summary>
    public float duration = 2f;

    /// <summary>The seconds that each blend takes.</summary>
    public float blendSpeed = 0.5f;

    public float distanceFromSubject = 40f;
    public bool realTime = true;
    public Transform?[] subjects = [];
    public SequencedEnemy[] enemySubjects = [];
    public bool heroSubject;

    /// <summary>A pan never takes the camera below its usual height.</summary>
    public bool restrictY = true;

    public FocusMethod focusMethod = FocusMethod.Pan;
    public bool alterInfluence;
    public float influenceScalar = 1f;
    public bool dampCamera;

    public enum FocusMethod
    {
        Pan,
        Rotate,
    }

    public static CameraFocusMomentParameters Default() => new();

    internal CameraFocusMomentParameters Copy() => (CameraFocusMomentParameters)MemberwiseClone();
}
