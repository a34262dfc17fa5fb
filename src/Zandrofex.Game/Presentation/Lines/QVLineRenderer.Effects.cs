/*
 * Animates the line by rewriting its colours and texture coordinates in place, a step per frame.
 * The dirty flags set here make the next UpdateMesh upload the result. SetVertCount also uses
 * Sweep, with nothing hidden, to lay the starting coordinates.
 */
namespace Zandrofex.Game.Presentation;

public sealed partial class QVLineRenderer
{
    /// <summary>A routine, to be started on this component.</summary>
    public IEnumerator<Wait> FadeOut(float fadeTime, bool realtime)
    {
        for (var remaining = fadeTime; fadeTime > 0f && remaining >= 0f;)
        {
            var step = FrameStep(realtime);
            remaining -= step;
            Fade(step / fadeTime);
            yield return Wait.Frame;
        }

        // An infinite loss brings every alpha to exactly 0, also when a fade time of 0 skipped the
        // loop.
        Fade(float.PositiveInfinity);
    }

    /// <summary>A routine, to be started on this component: reveals the line from its first point to its last.</summary>
    public IEnumerator<Wait> SweepOnUVs(float sweepTime, bool realtime)
    {
        for (var remaining = sweepTime; sweepTime > 0f && remaining >= 0f;)
        {
            remaining -= FrameStep(realtime);
            Sweep(remaining / sweepTime);
            yield return Wait.Frame;
        }

        Sweep(hiddenShare: 0f);
    }

    private static float FrameStep(bool realtime) => realtime ? TimeController.deltaRealtime : Time.Delta;

    private void Fade(float loss)
    {
        foreach (ref var colour in colours.AsSpan())
            colour = colour.WithAlpha(MathF.Max(0f, colour.A - loss));
        coloursDirty = true;
    }

    private void Sweep(float hiddenShare)
    {
        for (var i = 0; i < uv.Length; i++)
        {
            // For three points with half hidden, u is 0.5, 1 and 1.5: the last pair is clamped to
            // 1 and turns transparent.
            var u = Along(i / 2, PairCount) + hiddenShare;
            uv[i] = new Vector2(MathF.Clamp01(u), i % 2);
            colours[i] = colours[i].WithAlpha(u <= 1f ? 1f : 0f);
        }

        uvDirty = coloursDirty = true;
    }
}
