/*
 * Chooses the dust emitters each frame by whether the level scrolls: the idle one at rest, the
 * wheel ones in motion. Each also has to be at or below the ground height, so a raised wheel
 * leaves no dust.
 */
namespace Zandrofex.Game.Heroes;

// Dust from the wheels while they touch the ground.
public sealed partial class Motorcycle
{
    public SharedParticleEmitter? frontEmitter;
    public SharedParticleEmitter? backEmitter;
    public SharedParticleEmitter? idleEmitter;
    public bool lockEmittersToGroundHeight = true;
    public float emitterGroundHeight;

    private const float SlowestScroll = 0.1f;

    protected override void OnUpdate()
    {
        var levelMoves = GlobalSettings.GlobalMovement.Length() > SlowestScroll;
        RaiseDust(idleEmitter, !levelMoves);
        RaiseDust(frontEmitter, levelMoves);
        RaiseDust(backEmitter, levelMoves);
    }

    private void RaiseDust(SharedParticleEmitter? emitter, bool wanted)
    {
        if (!emitter.Exists())
            return;
        // The local position is noted before the node is moved to the ground, and restored after
        // emission. Otherwise the node would stay at that height and no longer rise with the bike.
        var (node, home) = (emitter.Transform, emitter.Transform.LocalPosition);
        emitter.Enabled = wanted && node.Position.Y <= emitterGroundHeight;
        if (!emitter.Enabled)
            return;
        if (lockEmittersToGroundHeight)
            node.Position = node.Position.WithY(emitterGroundHeight);
        emitter.UpdateEmissionInterval(Time.GameTime);
        node.LocalPosition = home;
    }
}
