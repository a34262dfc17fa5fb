namespace Zandrofex.Platform.Maths;

/// <summary>A colour that blends from stop to stop. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Colour Colour)[] stops) : Asset
{
    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Through(params Colour[] colours) =>
        new([.. colours.Select((colour, i) => (i / MathF.Max(1f, colours.Length - 1f), colour))]);

    public Colour Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Colour.Lerp(stops[i - 1].Colour, stops[i].Colour, MathF.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops.Length == 0 ? Colour.White : stops[^1].Colour;
    }
}
