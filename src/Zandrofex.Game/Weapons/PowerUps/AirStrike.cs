namespace Zandrofex.Game.Weapons;

/// <summary>A line of bombs, dropped early so that they fall on the target at a slant.</summary>
public sealed class AirStrike : Strike
{
    public Vector3 strikeDirection = new(20f, 0f, 0f);
    public float bombSpeed = 20f;

    protected override Vector3 Sweep => strikeDirection;

    protected override Camera Viewpoint(HeroCamera rig) => rig.aimCamera;

    protected override Vector3 ReleasePoint(Vector3 target)
    {
        var gravity = PhysicsWorld.Gravity.Length();
        return base.ReleasePoint(target) - strikeDirection * (gravity > 0f ? MathF.Sqrt(strikeHeight / gravity) : 0f);
    }

    protected override void Play(ClipOrDefinition sound) => SoundEffectManager.Play(sound);
}
