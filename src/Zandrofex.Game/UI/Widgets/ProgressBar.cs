/*
 * Turns a count or a fraction into the bounds of two meshes and a text. Both SetProgress overloads
 * end in Show, which sizes the background, then fits the fill inside its border. A fill whose mesh
 * is not made yet keeps its bounds and uses them on creation.
 */
using System.Globalization;

namespace Zandrofex.Game.UI;

/// <summary>A bar of two nine-slice meshes, with a count if it has a label.</summary>
public sealed class ProgressBar : Component
{
    public float width = 10f;
    public float height = 2.5f;
    public float boarderWidth = 1f;
    public Label? text;
    public Mesh9Slice fill = null!;
    public Mesh9Slice background = null!;
    public string counterString = "ID_PROGRESS_COUNTER";
    public int fillTotal = 10000;

    public float percent { get; private set; }

    public void SetTotal(int newTotal, int progress)
    {
        fillTotal = newTotal;
        SetProgress(progress);
    }

    /// <summary>
    /// An int is a count and a float a share: SetProgress(1) means one of the total,
    /// SetProgress(1f) a full bar. A total of zero or less gives an empty bar.
    /// </summary>
    public void SetProgress(int progress) => Show(fillTotal > 0 ? (float)progress / fillTotal : 0f, Math.Clamp(progress, 0, Math.Max(0, fillTotal)));

    /// <summary>
    /// Rounds up, so the smallest progress counts as one: 0.00001 of 10000 is 0.1 and shows 1.
    /// </summary>
    public void SetProgress(float fraction) => Show(fraction, MathF.CeilToInt(MathF.Clamp01(fraction) * fillTotal));

    private static string Format(int count) => count.ToString("#,##0", CultureInfo.InvariantCulture);

    private void Show(float fraction, int count)
    {
        percent = MathF.Clamp01(fraction);
        var (centre, depth) = (background.bounds.Centre, background.bounds.Size.Z);
        background.bounds = new Bounds(centre, new Vector3(width, height, depth));
        background.SetVerticies();
        // Hidden at zero because the mesh is never narrower than its caps and would still show.
        fill.SceneObject.SetActive(percent != 0f);
        // With width 10 and border 1, a quarter gives a fill 2 wide, set at X -4. That is the
        // inner left edge of a background centred on X 0, so the fill needs a left anchor to grow
        // rightwards.
        fill.bounds = new Bounds(
            centre.WithX(boarderWidth - width / 2f), new Vector3((width - 2f * boarderWidth) * percent, height - 2f * boarderWidth, depth));
        fill.SetVerticies();
        text?.Text = LocalisationManager.GetLocalisedString(counterString, Format(count), Format(fillTotal));
    }
}
