namespace Zandrofex.Content.Stages;

/// <summary>A world at one time of day: its light, music and physics, and whatever lies behind and under a whole stage.</summary>
public abstract class Setting
{
    /// <summary>The shaders work the rim out for themselves.</summary>
    private static readonly Texture PlainRim = new(1, 1) { Name = "Rim" };

    /// <summary>The height of the path at the start.</summary>
    public virtual double LaneHeight => 0;

    public virtual Vector3 Gravity => new(0f, -18f, 0f);

    /// <summary>All that stands still near the path, in world positions.</summary>
    public abstract Model Scenery { get; }

    protected abstract Lighting Light { get; }

    public abstract AudioTheme MakeTheme();

    /// <summary>Adds the backdrop for a stage that runs from x = 0 to its length, and bakes it and the scenery into chunks.</summary>
    public abstract void Complete(SceneObject stage, double length);

    public LightingSettings MakeLighting()
    {
        var light = Light;
        return new LightingSettings
        {
            daylight = light,
            enableFog = light.Fog,
            fogColour = light.FogColour,
            fogStartDistance = light.FogStart,
            fogEndDistance = light.FogEnd,
            rimLight = PlainRim,
            heroRimLight = PlainRim,
        };
    }
}
