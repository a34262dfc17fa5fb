namespace Zandrofex.Content.Worlds;

/// <summary>The Ocean at one time of day: a lane a little above the sea, with islands to the horizon.</summary>
public sealed class OceanSetting(Lighting light, Colour cloudTint, int seed, Colour? seaTint = null) : Setting
{
    /// <summary>The heights of the water and of sand bars, measured from the lane.</summary>
    public const double Sea = -.8;

    public const double Sand = Sea + Seascape.SandHeight;

    public Seascape Coastline { get; } = new(seed) { CloudTint = cloudTint, SeaTint = seaTint ?? Colour.White };

    public override double LaneHeight => -Sea;

    public override Model Scenery => Coastline.Scenery;

    protected override Lighting Light => light;

    /// <summary>The seed varies the backdrop.</summary>
    public static OceanSetting Noon(int seed) => new(OceanLight.Noon, Colour.White, seed);

    public static OceanSetting Sunset(int seed) => new(OceanLight.Sunset, OceanLight.SunsetClouds, seed);

    public static OceanSetting Morning(int seed) => new(OceanLight.Morning, Colour.Hex(0xFFF0E6), seed);

    public static OceanSetting Afternoon(int seed) => new(OceanLight.Afternoon, Colour.Hex(0xFFEFC9), seed);

    public static OceanSetting Storm(int seed) => new(OceanLight.Storm, Colour.Hex(0x66759A), seed, seaTint: Colour.Hex(0xFF9C96));

    public static OceanSetting Moonlight(int seed) => new(OceanLight.Moonlight, Colour.Hex(0x5563B5), seed, seaTint: Colour.Hex(0xC08CC8));

    public override AudioTheme MakeTheme() => Themes.Ocean();

    public override void Complete(SceneObject stage, double length)
    {
        Coastline.AddOpenSea(0, length);
        Coastline.AddTo(stage);
        AddWater(stage, length);
    }

    /// <summary>Whatever falls into the sea makes a splash, and sinks slowly.</summary>
    private static void AddWater(SceneObject stage, double length)
    {
        const double Depth = 6, Reach = 60;
        var water = stage.AddChild("Water", new Xyz(length / 2, -Depth / 2, Reach / 4));
        water.Layer = Layers.IndexOf(Constants.Layers.TransparentFX);
        var volume = water.Add(new BoxCollider { IsTrigger = true, Size = new Xyz(length + Reach, Depth, Reach) });
        water.Add(new WaterVolume { waterVolume = volume, splashEffect = Fx.Splash.SceneObject });
    }
}
