namespace Zandrofex.Game.Levels;

/// <summary>Starts the sound of a vehicle's engine.</summary>
public sealed class SequencedStartEngine : OneShotStep
{
    public EngineAudio engine = null!;

    protected override void Act() => engine.StartEngine();
}
