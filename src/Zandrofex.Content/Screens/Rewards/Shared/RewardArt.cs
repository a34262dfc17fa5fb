/*
 * Draws the pictures of the reward screens from inline SVG and sets up their particle bursts. The
 * materials and the lightning bolt are built when first read and then kept, so their users share
 * one instance. The particle methods differ only in the look they describe: each hands its system
 * to AddBurst, which fills in the common settings and hangs it on a new child of the parent. Play
 * on enable is turned off there, so whoever receives the system has to set it off.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The pictures, particles and lightning of the reward screens.</summary>
public static class RewardArt
{
    private const int StickerPoints = 14;
    /// <summary>
    /// Serves both as the bolt's lifetime and as the last key of its alpha curve, so the bolt
    /// reaches zero alpha just as its time ends.
    /// </summary>
    private const float BoltSeconds = 0.7f;

    /// <summary>
    /// Full size for three quarters of a particle's life, then down to nothing: a scrap that lives
    /// 2 seconds shrinks during the last 0.5.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Linear((0f, 1f), (0.75f, 1f), (1f, 0f));

    /// <summary>
    /// The outer radius of 122 leaves 6 of the 128 to the edge, enough for the 4.5 by which half
    /// the stroke sticks out.
    /// </summary>
    public static Material Sticker => field ??= Picture(Shader.UI, 256, 256, $"""
        <polygon points="{Spikes(122, 103)}" fill="#F03D45" stroke="#1D1630" stroke-width="9" stroke-linejoin="round"/>
        <circle cx="128" cy="128" r="90" fill="#FF5F57" stroke="#FFD9A0" stroke-width="4" stroke-dasharray="10 8"/>
        """);

    public static Material Paper => field ??= Picture(Shader.UI, 400, 256, """
        <rect x="4" y="4" width="392" height="248" rx="16" fill="#1E56C4" stroke="#1D1630" stroke-width="6"/>
        <path d="M56 18V238M104 18V238M152 18V238M200 18V238M248 18V238M296 18V238M344 18V238M18 56H382M18 104H382M18 152H382M18 200H382"
              stroke="#4C82E0" stroke-width="2"/>
        <rect x="18" y="18" width="364" height="220" rx="6" fill="none" stroke="#BFDCFF" stroke-width="3"/>
        """);

    public static LightningBolt Lightning => field ??= Panel.Part(nameof(Lightning), band: UIBand.Popups, build: root =>
    {
        // Keys are in seconds, not fractions of the life, with two dips to 0.3 before the end.
        var flicker = Curve.Linear((0f, 1f), (0.1f, 1f), (0.3f, 1f), (0.35f, 0.3f), (0.42f, 1f), (0.5f, 0.3f), (0.56f, 1f), (BoltSeconds, 0f));
        var (line, _) = root.AddRibbon(Bolt);
        return root.Add(new LightningBolt
        {
            lineRenderer = line, width = 5f, pointCount = 2, startAlpha = flicker, endAlpha = flicker, lifeTime = BoltSeconds, realtime = true,
        });
    });

    private static Material Bolt => field ??= Picture(Shader.Transparent, 512, 192, """
        <polygon points="2,96 120,40 135,92 250,22 268,88 385,34 398,86 510,96 372,150 360,104 240,172 224,108 108,150 98,104"
                 fill="#FFFFFF" stroke="#6FE3FF" stroke-width="12" stroke-linejoin="round"/>
        """);

    /// <summary>Scraps of paper that shoot out and flutter down.</summary>
    public static ParticleSystem AddScraps(this SceneItem parent, int count) => parent.AddBurst(count, new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = Mesh.Quad(1f, 0.55f), MaxParticles = 400,
        Palette = Gradient.Through(Tone.Danger, Tone.Prize, Tone.Go, Colour.White, Tone.Neutral, Tone.Special),
        StartSize = (0.3f, 0.55f), StartSpeed = (10f, 46f), StartLifetime = (1.3f, 2.2f), Spin = (-540f, 540f), Drag = 3f, Gravity = 12f,
    });

    public static ParticleSystem AddSparks(this SceneItem parent, int count) => parent.AddBurst(count, new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Twinkle, ShapeRadius = 2.5f,
        StartSize = (0.7f, 1.7f), StartSpeed = (10f, 30f), StartLifetime = (0.5f, 0.95f), Spin = (-200f, 200f), Drag = 4f,
    });

    /// <summary>Rays that shoot out and fade.</summary>
    public static ParticleSystem AddBlaze(this SceneItem parent, Colour colour)
    {
        var blaze = parent.AddBurst(3, new ParticleSystem
        {
            SharedMaterial = Backdrops.Rays, StartColour = colour, StartSize = (28f, 36f), StartSpeed = 0f, StartLifetime = 0.9f,
            Spin = (-50f, 50f),
            ColourOverLife = Gradient.Through(Colour.White, Colour.White, Colour.White.WithAlpha(0f)),
        });
        // Has to follow AddBurst, which would overwrite it with Dwindle. The rays have no speed,
        // so this growth is their only outward movement.
        blaze.SizeOverLife = Curve.Smooth((0f, 0.2f), (0.15f, 0.85f), (1f, 1f));
        return blaze;
    }

    /// <summary>A shower of coins, or of any other icon.</summary>
    public static ParticleSystem AddShower(this SceneItem parent, Icon icon, int count) => parent.AddBurst(count, new ParticleSystem
    {
        SharedMaterial = Icons.MaterialOf(icon), ShapeRadius = 1.5f,
        StartSize = (0.9f, 1.6f), StartSpeed = (12f, 28f), StartLifetime = (0.8f, 1.2f), Spin = (-300f, 300f), Drag = 1.5f, Gravity = 30f,
    });

    /// <summary>
    /// Overwrites shape, angle, size over life and the three flags, so setting those in a caller's
    /// initialiser has no effect.
    /// </summary>
    private static ParticleSystem AddBurst(this SceneItem parent, int count, ParticleSystem system)
    {
        (system.Shape, system.StartAngle, system.SizeOverLife) = (ParticleShape.Circle, (0f, 360f), Dwindle);
        (system.PlayOnEnable, system.RealTime, system.CastsShadows) = (false, true, false);
        system.Bursts = [new ParticleBurst(count, count + 1)];
        return parent.AddGroup("Burst").Add(system);
    }

    private static string Spikes(float outer, float inner) => string.Join(' ', Enumerable.Range(0, 2 * StickerPoints).Select(corner =>
    {
        // Even corners take the outer radius and odd ones the inner, which makes 14 points from 28
        // corners. Corner 0 of the sticker lands on 128,250 and corner 1 on 150,228. The casts
        // keep the output to whole numbers, free of any culture's decimal comma.
        var (sine, cosine) = MathF.SinCos(corner * MathF.PI / StickerPoints);
        var radius = corner % 2 == 0 ? outer : inner;
        return $"{128 + (int)(sine * radius)},{128 + (int)(cosine * radius)}";
    }));

    /// <summary>
    /// The view box equals the texture's size, so coordinates in the shapes are texture pixels.
    /// </summary>
    private static Material Picture(Shader shader, int width, int height, string shapes) => new(shader)
    {
        MainTexture = Texture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""", width, height),
    };
}
