namespace Zandrofex.Game.PlayerData;

/// <summary>Shows one of two objects, according to whether a stat has reached a threshold.</summary>
public sealed class OnOffStatDisplay : StatDisplayBase
{
    public float threshold;
    public SceneObject? overThreshold;
    public SceneObject? underThreshold;

    public override void UpdateText(StatCounter statCounter, float oldValue, float newValue) =>
        UpdateText(statCounter.FloatValue, oldValue, newValue);

    public override void UpdateText(float newValue, float previousValue, float targetValue)
    {
        var reached = newValue >= threshold;
        overThreshold.OrNull()?.SetActive(reached);
        underThreshold.OrNull()?.SetActive(!reached);
    }
}
