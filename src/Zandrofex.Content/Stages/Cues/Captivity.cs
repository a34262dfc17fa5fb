namespace Zandrofex.Content.Stages;

/// <summary>A hostage who is freed when his guards are beaten.</summary>
public sealed record Captivity(Hostage Template, Spot Spot, Cue Guards) : Cue
{
    private const double BeforeGuards = .6;

    // Above the RESCUE! banner that comes with the guards, which a lower bubble hid, and so clear of the combo counter in the
    // corner below it as well.
    private static readonly Vector3 BelowTheFight = new(.64f, .39f, 0f);

    public bool Explained { get; init; }

    public override IEnumerable<Foe> Foes => Guards.Foes;

    public override void AddTo(Script script, Site site)
    {
        // He is freed when he is all that is left of his group, so the group holds nothing but him and one node of guards.
        var group = script.Together(Delay);
        var step = group.Add(new SequencedHostage { pickupSpawnOffset = Vector3.Up });
        step.spawnParameters = new HostageSpawnParameters { hostagePrefab = Template, faceHero = true };
        step.Transform.Position = site.Origin + Spot.Position;
        var captors = group.InTurn();
        captors.Play(site, Cast.Callout(ActionCalloutText.Rescue), Guards.After(BeforeGuards));
        if (!Explained)
            return;

        // The next wave would come while the player is still being told to click the pickup.
        step.sequenceProgressionEvent = SequencedHostage.ProgressionEvent.OnPickupExpiredOrCollectedOrHostageKilled;
        step.SceneObject.Add(new HostageTutorial
        {
            bubblePrefab = SpeechBubbles.Template, hostageSequence = step, captorsSequence = captors.Node, bubblePosition = BelowTheFight,
        });
    }
}
