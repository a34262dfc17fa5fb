namespace Zandrofex.Content.Stages;

/// <summary>A step that moves an object to a point, and ends when it is there.</summary>
public sealed class Journey : LevelSequence
{
    public Transform traveller = null!;
    public Vector3 goal;
    public float seconds = 1f;
    /// <summary>How far above the straight way the middle of the journey lies.</summary>
    public float arc;
    public Pacing pace = Pace.Smooth;

    public Journey() => onSequenceStart += _ => StartRoutine(Travel());

    private IEnumerator<Wait> Travel()
    {
        var start = traveller.Position;
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            var way = pace(time / seconds);
            traveller.Position = Vector3.Lerp(start, goal, way) + Vector3.Up * (4f * arc * way * (1f - way));
            yield return Wait.Frame;
        }

        traveller.Position = goal;
        ForceEndSequence();
    }
}
