/*
 * Fades the level's shared light and fog distances to a goal, frame by frame. OnStart launches
 * Blend, which notes the starting values and calls Mix with a growing share until that reaches 1.
 * The results are written into Lighting.Current and LightingSettings.instance, and nothing here
 * restores them afterwards.
 */
namespace Zandrofex.Content.Stages;

/// <summary>Blends the level's light into another, from when its object is shown.</summary>
public sealed class MoodChange : Component
{
    public Lighting goal = null!;
    public float seconds = 4f;

    protected override void OnStart() => StartRoutine(Blend());

    private IEnumerator<Wait> Blend()
    {
        // A copy, because Mix overwrites Lighting.Current and each frame must blend from the same
        // start.
        var from = Lighting.Current.Clone();
        var fog = LightingSettings.instance!;
        var (fogStart, fogEnd) = (fog.fogStartDistance, fog.fogEndDistance);
        for (var progress = 0f; progress < 1f;)
        {
            // Capped at 1 so that the last pass lands on the goal. Zero or negative seconds get
            // there in the first pass; over 4 s, a frame of .02 s adds .005.
            progress = seconds > 0f ? MathF.Min(progress + Time.Delta / seconds, 1f) : 1f;
            Mix(Lighting.Current, from, progress);
            (fog.fogStartDistance, fog.fogEndDistance) = (float.Lerp(fogStart, goal.FogStart, progress), float.Lerp(fogEnd, goal.FogEnd, progress));
            yield return Wait.Frame;
        }
    }

    private void Mix(Lighting light, Lighting from, float share)
    {
        light.SunDirection = Vector3.Lerp(from.SunDirection, goal.SunDirection, share);
        light.Sun = Colour.Lerp(from.Sun, goal.Sun, share);
        light.SkyAmbient = Colour.Lerp(from.SkyAmbient, goal.SkyAmbient, share);
        light.GroundAmbient = Colour.Lerp(from.GroundAmbient, goal.GroundAmbient, share);
        light.Rim = Colour.Lerp(from.Rim, goal.Rim, share);
        light.FogColour = Colour.Lerp(from.FogColour, goal.FogColour, share);
        light.SkyTop = Colour.Lerp(from.SkyTop, goal.SkyTop, share);
        light.SkyHorizon = Colour.Lerp(from.SkyHorizon, goal.SkyHorizon, share);
        light.Stars = float.Lerp(from.Stars, goal.Stars, share);
    }
}
