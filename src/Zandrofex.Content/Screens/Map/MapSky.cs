/*
 * Dresses a LevelMapController with its sky: a sheet, a far moon, and the gradients and curves
 * that colour them along the way. Dress needs mapCamera to be set already, since the sheet, the
 * moon and the MapLens all go on that camera's object and so move with the view. Light stands
 * apart from this and is taken by the camera when MapScreen creates it.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The sky behind the map: noon over the Ocean, dusk over the desert, and stars from there on.</summary>
internal static class MapSky
{
    /// <summary>Nothing beyond the sky is drawn. It draws back in space, where the Moon is seen from afar.</summary>
    private const float Distance = 18f;

    public static Lighting Light => field ??= new Lighting
    {
        Name = "Map",
        SunDirection = new Vector3(0.5f, -0.68f, 0.54f),
        Sun = new Colour(0.52f, 0.46f, 0.3f),
        SkyAmbient = new Colour(0.64f, 0.69f, 0.82f),
        GroundAmbient = new Colour(0.56f, 0.52f, 0.62f),
        ShadowDistance = 12f,
        Fog = false,
    };

    public static void Dress(LevelMapController map)
    {
        var eye = map.mapCamera.SceneObject;
        map.defaultSkyMaterial = new Material(Shader.Sky) { Name = "Map sky", CastsShadows = false };
        map.skyRenderer = eye.AddMesh(Sheet(), map.defaultSkyMaterial, (0, 0, Distance));
        // MapLens reads the sheet's local z and sets the far plane one unit behind it, 19 for a z
        // of 18, so moving the sheet also moves the limit of sight.
        eye.Add(new MapLens { sky = map.skyRenderer.Transform });
        // One unit nearer than the sheet, at z 17, so that the sky does not cover it.
        map.moonRenderers = [eye.AddModel("Moon", FarMoon, Materials.Transparent, (-3.4, 6.7, Distance - 1))];
        map.skyColour1 = Along((.1, 0x2E96F5), (.27, 0x2FB2D8), (.45, 0x4A7FE8), (.58, 0x7A55C4), (.66, 0x3A2A86), (.73, 0x0D0A2B));
        map.skyColour2 = Along((.1, 0xC4EDFF), (.27, 0xDDF7CE), (.45, 0xE2EBFF), (.58, 0xFFC58A), (.655, 0xFF8E72), (.69, 0x8A3FA0), (.73, 0x2A1C66));
        // The stars are half in at .66, since (.66 - .58) / (.74 - .58) = .5, just where the
        // moon's colour is at its fullest.
        map.starsFade = new Gradient((.58f, Colour.White.WithAlpha(0f)), (.74f, Colour.White));
        map.starsDistance = Curve.Eased((.62f, 1f), (.7f, 1.3f));
        map.starsScroll = Curve.Linear((0f, 0f), (1f, 3f));
        // The last key repeats FireCore without alpha, so that between .66 and .69 the moon only
        // fades and does not change its hue.
        map.moonColor = new Gradient(
            (.3f, Colour.White.WithAlpha(0f)), (.45f, Colour.White.WithAlpha(.55f)), (.66f, Palette.FireCore), (.69f, Palette.FireCore.WithAlpha(0f)));
    }

    /// <summary>
    /// The half turn about y brings the three small spots, set at z .01, round to the camera's side
    /// of the disc, so that they lie over it. It also mirrors their x.
    /// </summary>
    private static Model FarMoon => Model.Of(m => m.Group(() =>
    {
        m.Spot(Colour.White, 2, 2, sides: 28);
        foreach (var (x, y, size) in new[] { (-.35, .3, .5), (.4, -.1, .36), (-.1, -.5, .28) })
            m.Spot(Colour.Hex(0xD2D0EA), size, size, sides: 12).At(x, y, .01);
    }).Scaled(.8).Turned(0, 180, 0));

    private static Gradient Along(params (double Share, uint Hex)[] stops) => new([.. stops.Select(stop => ((float)stop.Share, Colour.Hex(stop.Hex)))]);

    /// <summary>Stars fill it, and the gradient, which runs along the second coordinates, fills the strip over the horizon.</summary>
    private static Mesh Sheet()
    {
        const float HalfWidth = 60f;
        var mesh = new Mesh { Name = "Sky" };
        (float Y, float Share)[] rows = [(-20f, 0f), (4.7f, 0f), (9.4f, 1f), (20f, 1f)];
        // The share changes only between y 4.7 and 9.4, where y 7.05 gives .5; the bands above and
        // below hold a single value.
        foreach (var (y, share) in rows)
        {
            mesh.Positions.AddRange([new Vector3(-HalfWidth, y, 0f), new Vector3(HalfWidth, y, 0f)]);
            mesh.Uv.AddRange([Vector2.One, Vector2.One]);
            mesh.Uv2.AddRange([new Vector2(0f, share), new Vector2(0f, share)]);
        }

        // A row adds its left corner and then its right, so row r starts at 2r. Four rows give
        // quads from 0, 2 and 4, the first being 0, 2, 3, 1, which runs clockwise as the camera
        // sees it.
        for (var corner = 0; corner < 2 * (rows.Length - 1); corner += 2)
            mesh.AddQuad(corner, corner + 2, corner + 3, corner + 1);

        return mesh;
    }
}
