namespace Zandrofex.Content.Stages;

/// <summary>A hostage who is freed when his guards are beaten.</summary>
public sealed record Captivity(Hostage Template, Spot Spot, Cue Guards) : Cue
{
    private const double BeforeGuards = .6;

    public override IEnumerable<Foe> Foes => Guards.Foes;

    public override void AddTo(Script script, Site site)
    {
        // He is freed when he is all that is left of his group, so the group holds nothing but him and one node of guards.
        var group = script.Together(Delay);
        var step = group.Add(new SequencedHostage { pickupSpawnOffset = Vector3.Up });
        step.spawnParameters = new HostageSpawnParameters { hostagePrefab = Template, faceHero = true };
        step.Transform.Position = site.Origin + Spot.Position;
        group.InTurn().Play(site, Cast.Callout(ActionCalloutText.Rescue), Guards.After(BeforeGuards));
    }
}
