namespace Zandrofex.Content.Stages;

/// <summary>A speech bubble. Without a portrait the companion speaks.</summary>
public sealed record Line(string TextId, Material? Portrait = null) : Cue
{
    private const float TimedSeconds = 3f;

    public SequencedSpeechBubble.EndSequenceType EndsBy { get; init; } = SequencedSpeechBubble.EndSequenceType.Timer;

    public Line UntilClicked() => this with { EndsBy = SequencedSpeechBubble.EndSequenceType.PlayerDismiss };

    public override void AddTo(Script script, Site site)
    {
        var bubble = new SequencedSpeechBubble
        {
            speechBubblePrefab = SpeechBubbles.Template,
            viewportPosition = new Vector3(.5f, .775f, 0f),
            textId = TextId,
            portraitMaterial = Portrait,
            endSequenceType = EndsBy,
            showTag = false,
        };
        if (EndsBy == SequencedSpeechBubble.EndSequenceType.Timer)
            bubble.minReadTime = TimedSeconds;
        script.Add(bubble, Delay);
    }
}
