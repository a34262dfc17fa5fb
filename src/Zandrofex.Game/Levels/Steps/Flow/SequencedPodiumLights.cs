/*
 * Has the podium's menu background spawn its armoury lights.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Lights the podium.</summary>
public sealed class SequencedPodiumLights : OneShotStep
{
    protected override void Act() => PodiumMenuBackground.SpawnArmouryLights();
}
