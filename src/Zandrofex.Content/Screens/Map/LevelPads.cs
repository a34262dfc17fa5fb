/*
 * Supplies the mesh and texture for each state a level's button can be in. NewIcon asks Pad for
 * one pair per state, and Pad builds a pair with Shape and Face only when its tone, picture and
 * size are new. LevelSites calls NewIcon for every level, so the levels share these meshes and
 * textures, and a change to one shows on all that use it.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Screens;

/// <summary>The round buttons that stand for levels, each with a picture on its face.</summary>
internal static class LevelPads
{
    private const float FaceRadius = .27f, FaceTilt = -22f, FaceHeight = .17f;
    /// <summary>
    /// Shape compares a pad's size with this constant to give it a gold ring, so boss pads must
    /// pass exactly this value.
    /// </summary>
    private const double BossSize = 1.35;

    private static readonly Dictionary<(Colour, Icon, double), (Mesh, Texture)> Made = [];

    public static MapLevelIcon NewIcon()
    {
        var icon = new MapLevelIcon();
        (icon.lockedMesh, icon.lockedTexture) = Pad(Tone.Idle, Icon.Lock, .85);
        (icon.unlockedMesh, icon.unlockedTexture) = Pad(Tone.Go, Icon.Play, 1.1);
        (icon.completedMesh, icon.completedTexture) = Pad(Tone.Neutral, Icon.Star, 1);
        (icon.briefingMesh, icon.briefingTexture) = Pad(Tone.Special, Icon.Mail, 1);
        (icon.bossLockedMesh, icon.bossLockedTexture) = Pad(Tone.Night, Icon.Skull, BossSize);
        (icon.bossUnlockedMesh, icon.bossUnlockedTexture) = Pad(Tone.Danger, Icon.Skull, BossSize);
        (icon.bossCompletedMesh, icon.bossCompletedTexture) = Pad(Tone.Neutral, Icon.Crown, BossSize);
        return icon;
    }

    private static (Mesh, Texture) Pad(Colour tone, Icon picture, double size) =>
        Made.TryGetValue((tone, picture, size), out var pad) ? pad : Made[(tone, picture, size)] = (Shape(tone, size), Face(tone, picture));

    private static Mesh Shape(Colour tone, double size)
    {
        var mesh = Model.Of(m =>
        {
            m.Lathe(Ink, 18, (.395, -.16), (.395, .035)).Glowing();
            m.Lathe(size == BossSize ? Gold : White, 18, (.37, 0), (.37, .05), (.33, .08));
            // The face is painted white while it is still level; once tilted by 22 degrees its
            // normal's Y is only .93 and would fail the test.
            m.Lathe(tone.Darker(.2f), 18, (.3, -.2), (.3, -.03), (FaceRadius, 0)).Painted(Colour.White, (_, normal) => normal.Y > .99f)
                .Even().Turned(FaceTilt, 0, 0).At(0, FaceHeight, 0);
            m.All.Scaled(size);
        }).ToMesh("Pad");

        var flatten = Quaternion.Euler(-FaceTilt, 0f, 0f);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Both tests are needed: the white ring's level top has the right colour, but
            // flattening tilts its normal to a Y of .93.
            var onFace = (flatten * mesh.Normals[i]).Y > .99f && mesh.Colours[i] == Colour.White;
            // Undoes size, height and tilt in the reverse of the order they were applied, so that
            // X and Z from -.27 to .27 map to 0 to 1 on the texture.
            var flat = flatten * (mesh.Positions[i] / (float)size - Vector3.Up * FaceHeight);
            // Everything but the face shows the texture's white corner.
            mesh.Uv.Add(onFace ? new Vector2(flat.X, flat.Z) / (2f * FaceRadius) + new Vector2(.5f) : new Vector2(.02f));
            mesh.Glow[i] = onFace ? 1f : 0f;
        }

        return mesh;
    }

    private static Texture Face(Colour tone, Icon picture)
    {
        var drawing = EmbeddedAssets.ReadText($"Icons/{picture}.svg");
        // Keeps what is inside the root element, so the icon file must begin with its svg tag; a
        // declaration before it would own the first closing bracket.
        var shapes = drawing[(drawing.IndexOf('>') + 1)..drawing.LastIndexOf('<')];
        // The pale circle leaves white only in the corners: the .02 that Shape samples is 1.92
        // units in, 65 from the middle and outside the radius of 52.
        return Texture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="96" height="96" stroke-linejoin="round" stroke-linecap="round">
              <rect width="96" height="96" fill="#FFF"/><circle cx="48" cy="48" r="52" fill="{Css(tone.Lighter(.35f))}"/>
              <circle cx="48" cy="51" r="44" fill="{Css(tone)}"/><g transform="translate(16 16)">{shapes}</g>
            </svg>
            """, 192, 192);
    }

    private static string Css(Colour colour) => $"rgb({colour.R * 255f:0},{colour.G * 255f:0},{colour.B * 255f:0})";
}
