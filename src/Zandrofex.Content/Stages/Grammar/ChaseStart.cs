namespace Zandrofex.Content.Stages;

/// <summary>Brings a roller out behind the hero and sets it going.</summary>
public sealed class ChaseStart : HeroEnvironmentTrigger
{
    public ChaseObject chase = null!;

    public ChaseStart() => OnEveryFiring(_ =>
    {
        chase.SceneObject.SetActive(true);
        chase.StartChase();
    });
}
