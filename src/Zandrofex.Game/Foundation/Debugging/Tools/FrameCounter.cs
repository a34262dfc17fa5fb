/*
 * Rates recent frame times by colouring a label of dots. Enabling the component starts one endless
 * routine that takes the longest frame of each window, turns it into a rate and picks the colour
 * from that, so a single long frame decides the whole window.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Three dots whose colour tells the slowest frame of the last second.</summary>
public sealed class FrameCounter : Component
{
    private const float WindowSeconds = 1f;
    private const float SmoothRate = 50f;
    private const float PlayableRate = 30f;

    private static readonly Colour Smooth = new(0f, 1f, 0f, 1f);
    private static readonly Colour Slow = new(1f, 0f, 0f, 1f);

    public Label text = null!;

    protected override void OnCreate() => DebugZandrofex.RemoveOutsideDebugBuild(this);

    protected override void OnEnable()
    {
        text.Text = "...";
        // Ends any earlier loop, so that enabling again never leaves two of them colouring the
        // label.
        StopAllRoutines();
        StartRoutine(Measure());
    }

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            var longestFrame = Time.RealDelta;
            for (var left = WindowSeconds; left > 0f; left -= Time.RealDelta)
            {
                yield return Wait.Frame;
                longestFrame = MathF.Max(longestFrame, Time.RealDelta);
            }

            // A longest frame of 0.025 s gives a rate of 40, which is white; 0.05 s gives 20,
            // which is red.
            text.Colour = (1f / longestFrame) switch { >= SmoothRate => Smooth, >= PlayableRate => Colour.White, _ => Slow };
        }
    }
}
