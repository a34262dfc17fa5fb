namespace Zandrofex.Game.Levels;

/// <summary>Changes the speed at which the world flows past.</summary>
public sealed class SequencedGlobalMovement : OneShotStep
{
    public Vector3 globalMovement;
    public float blendTime = 1f;

    protected override void Act() => GlobalSettings.BlendGlobalMovement(globalMovement, blendTime);
}
