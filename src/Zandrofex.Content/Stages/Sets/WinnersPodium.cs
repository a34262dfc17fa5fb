using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The round stand under an arch of pennants at which every mission ends.</summary>
public static class WinnersPodium
{
    public const double Height = .28;

    public static void Build(Site site)
    {
        const double Mast = 3.5, Span = 2.3, Behind = 1.1;
        site.Draw(m =>
        {
            m.Cylinder(Navy, 1.15, Height / 2, sides: 20, bevel: .03).Standing(0, 0, 0);
            m.Cylinder(Gold, .92, Height, sides: 20, bevel: .04).Topped(White, 10).Standing(0, 0, 0);
            m.Group(() =>
            {
                m.Rod(White, (0, 0, 0), (0, Mast, 0), .05);
                m.Ball(Gold, .12).At(0, Mast, 0);
                m.Decal(Blue, (0, 0), (0, -1), (.95, -.95), (.7, -.5), (.95, -.05)).TwoSided().At(.05, Mast - .15, 0);
                m.Extrude(Gold, .04, 0, Outline.Star(5, .26, .11)).At(.4, Mast - .66, 0);
            }).At(Span, 0, Behind).Mirrored();
            m.Add(Harbour.Bunting((-Span, Mast - .1, Behind), (Span, Mast - .1, Behind), sag: .35));
        });
        site.Floor((0, Height, 0), 1.2, 1.2, thickness: Height);
    }

    /// <summary>Frames the hero for each menu that is shown beside him. The stage itself stays in view as the backdrop.</summary>
    public static PodiumMenuBackground AddMenuBackground(Transform heroStand) => heroStand.SceneObject.Add(new PodiumMenuBackground
    {
        heroAttachNode = heroStand,
        includeHeroInBackground = true,
        defaultCamera = Beside(ahead: 0f, back: 11f),
        tallyCamera = Beside(ahead: 2.05f, back: 10.8f),
        armouryCamera = HeroCameraRig.Framing(.85f, 1.45f, 9, 3, seconds: .5f),
        customeCamera = HeroCameraRig.Framing(1.1f, 1.35f, 7, 3, seconds: .5f),
        mapCamera = Beside(ahead: 0f, back: 11f),
        survivalLevelsCamera = Beside(ahead: 2.1f, back: 11f),
    });

    /// <summary>Confetti that falls once its object is shown.</summary>
    public static SceneObject AddCelebration(Site site)
    {
        var confetti = site.AddObject("Confetti", (0, 4.6, .3));
        confetti.SetActive(false);
        confetti.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit,
            Look = ParticleLook.Mesh,
            ParticleMesh = Model.Of(m => m.Box(White, 1, .6, .05).Even()).ToMesh("Confetti"),
            Palette = Gradient.Through(Coral, Yellow, Teal, Blue, Pink),
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(8f, 1f, 3f),
            StartSpeed = 0f,
            StartSize = (.09f, .15f),
            StartLifetime = 3f,
            StartAngle = (0f, 360f),
            Spin = (200f, 500f),
            Gravity = 6f,
            Drag = 3f,
            Rate = 60f,
            Duration = 4f,
            Bursts = [new(60, 60)],
        });
        return confetti;
    }

    private static HeroCameraSettingsData Beside(float ahead, float back) => HeroCameraRig.Framing(ahead, up: 1.6f, back, pitch: 3f, seconds: 1.2f);
}
