/*
 * Maps the distance moved since the last counted frame to a volume between `minVolume` and
 * `maxVolume`.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Sets its source's volume from how far the object moves in a frame.</summary>
public sealed class VolumeFromSpeed : Component
{
    public float minVolume;
    public float maxVolume = 1f;
    public float minVolumeSpeed;
    public float maxVolumeSpeed = 1f;

    private Vector3 oldPosition;
    private AudioSource audioSource = null!;

    protected override void OnStart()
    {
        Log.Warning("component obsolete.");
        audioSource = Require<AudioSource>();
        oldPosition = Transform.Position;
    }

    protected override void OnUpdate()
    {
        // While time stands still `oldPosition` is kept, so movement made meanwhile counts in the
        // next running frame.
        if (Time.Delta <= 0f)
            return;
        var moved = Vector3.Distance(Transform.Position, oldPosition);
        // With the default limits, a move of 0.25 gives volume 0.25.
        audioSource.Volume = float.Lerp(minVolume, maxVolume, MathF.InverseLerp(minVolumeSpeed, maxVolumeSpeed, moved));
        oldPosition = Transform.Position;
    }
}
