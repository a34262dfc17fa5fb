/*
 * Turns a few timings into a visibility curve on a Blinker template, one for corpses and one for
 * pickups, each built once.
 */
namespace Zandrofex.Content.Effects;

/// <summary>How things blink out: steady at first, then flickering ever faster.</summary>
public static class Blinks
{
    public static Blinker Corpse => field ??= Build(nameof(Corpse), steadySeconds: 1.4f, flickers: 4, firstFlicker: .2f);

    public static Blinker Pickup => field ??= Build(nameof(Pickup), steadySeconds: 3f, flickers: 7, firstFlicker: .3f);

    private static Blinker Build(string name, float steadySeconds, int flickers, float firstFlicker)
    {
        const float Quickening = .85f;
        List<(float, float)> keys = [(0f, 1f), (steadySeconds, 1f)];
        var time = steadySeconds;
        for (var i = 0; i < flickers; i++)
        {
            // Half a flicker fades to .2 and half returns to 1, and each flicker lasts .85 of the
            // one before. For Corpse the first runs from 1.4 through 1.5 to 1.6 s, and the curve
            // ends near 2.04 s.
            var half = firstFlicker * MathF.Pow(Quickening, i) / 2f;
            keys.AddRange((time += half, .2f), (time += half, 1f));
        }

        var shown = Curve.Linear([.. keys]);
        return Template.Build($"{name} blink", root => root.Add(new Blinker { blink = root.Add(new ProxyCurve { curve = shown }) }));
    }
}
