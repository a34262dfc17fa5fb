namespace Zandrofex.Game.Actors;

/// <summary>The clock by which glowing eyes blink at uneven intervals.</summary>
internal sealed class EyeBlink
{
    private const float ShutSeconds = 0.1f;

    private float nextBlink = 1f;

    public float blinkTimer { get; private set; }

    public bool IsOpen => blinkTimer > ShutSeconds;

    /// <summary>Shuts the eyes for twice as long as a blink.</summary>
    public void Flinch() => blinkTimer = -ShutSeconds;

    public void Advance()
    {
        blinkTimer += Time.Delta;
        if (blinkTimer <= nextBlink)
            return;
        blinkTimer = 0f;
        nextBlink = Rng.Range(0.3f, 3f);
    }
}
