namespace Zandrofex.Content.Stages;

/// <summary>A speech bubble. Without a portrait the companion speaks.</summary>
public sealed record Line(string TextId, Material? Portrait = null) : Cue
{
    private const float TimedSeconds = 3f;

    /// <summary>The bubble adds to this, enough that a stray click skips nothing.</summary>
    private const float GlanceSeconds = .05f;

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
            minReadTime = EndsBy == SequencedSpeechBubble.EndSequenceType.Timer ? TimedSeconds : GlanceSeconds,
        };
        script.Add(bubble, Delay);
    }
}
