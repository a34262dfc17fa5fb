/*
 * Builds the stand where a mission ends, along with its menu cameras and its confetti. Build draws
 * the stand, masts and bunting into the setting's static scenery, while the flags and flames get
 * objects of their own because they move. Positions are measured from the site's origin, which is
 * the middle of the stand, with the masts and flags behind it on +Z. The menu cameras and the
 * confetti are separate calls, so the menus can also be hung on another transform, as Launch does
 * with the rocket's grip.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The round stand between two burning flags, under an arch of pennants, at which every mission ends.</summary>
public static class WinnersPodium
{
    /// <summary>
    /// This sets both the drawn top and the unseen floor, so his feet meet the surface that is
    /// seen.
    /// </summary>
    public const double Height = .28;

    public static void Build(Site site)
    {
        const double Mast = 3.5, Span = 2.3, Behind = 1.1;
        site.Draw(m =>
        {
            // Both steps stand on the ground. The lower is half as high and wider, so .14 of the
            // upper one shows above it.
            m.Cylinder(Navy, 1.15, Height / 2, sides: 20, bevel: .03).Standing(0, 0, 0);
            m.Cylinder(Gold, .92, Height, sides: 20, bevel: .04).Topped(White, 10).Standing(0, 0, 0);
            // One mast with its pennant and star is drawn at +Span and mirrored to -Span. The
            // bunting stays outside this group because it already reaches from mast to mast.
            m.Group(() =>
            {
                m.Rod(White, (0, 0, 0), (0, Mast, 0), .05);
                m.Ball(Gold, .12).At(0, Mast, 0);
                m.Decal(Blue, (0, 0), (0, -1), (.95, -.95), (.7, -.5), (.95, -.05)).TwoSided().At(.05, Mast - .15, 0);
                m.Extrude(Gold, .04, 0, Outline.Star(5, .26, .11)).At(.4, Mast - .66, 0);
            }).At(Span, 0, Behind).Mirrored();
            m.Add(Harbour.Bunting((-Span, Mast - .1, Behind), (Span, Mast - .1, Behind), sag: .35));
        });
        // With the thickness equal to the height, the box reaches from the top down to the ground.
        // Its half diagonal is about .85, so the square stays inside the upper step's radius of
        // .92 and nobody can stand on air at its corners.
        site.Floor((0, Height, 0), 1.2, 1.2, thickness: Height);
        AddBurningFlag(site, x: -1.12);
        AddBurningFlag(site, x: 1.12);
    }

    /// <summary>Frames the hero for each menu that is shown beside him. The stage itself stays in view as the backdrop.</summary>
    public static PodiumMenuBackground AddMenuBackground(Transform heroStand) => heroStand.SceneObject.Add(new PodiumMenuBackground
    {
        heroAttachNode = heroStand,
        includeHeroInBackground = true,
        defaultCamera = Beside(ahead: 0f, back: 11f),
        tallyCamera = Beside(ahead: 2.05f, back: 10.8f),
        armouryCamera = Beside(ahead: .9f, back: 9.2f, up: 1.4f, seconds: .7f),
        customeCamera = Beside(ahead: 1.25f, back: 7.6f, up: 1.4f, seconds: .6f),
        mapCamera = Beside(ahead: 3f, back: 11f),
        survivalLevelsCamera = Beside(ahead: 2.1f, back: 11f),
    });

    /// <summary>Confetti that falls once its object is shown.</summary>
    public static SceneObject AddCelebration(Site site)
    {
        var confetti = site.AddObject("Confetti", (0, 4.6, .3));
        // The object is switched off before it gets its particles, so none fall while the stage is
        // being built. The caller has to switch on the object that is returned.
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

    /// <summary>
    /// Framing takes up before back, the other way round from here, so keep to the order of its
    /// parameters when changing this call.
    /// </summary>
    private static HeroCameraSettingsData Beside(float ahead, float back, float up = 1.6f, float seconds = 1.2f) =>
        HeroCameraRig.Framing(ahead, up, back, pitch: 3f, seconds: seconds);

    private static void AddBurningFlag(Site site, double x)
    {
        // Top is the lip of the bowl. Bowl, rod, cloth and flame are all placed from it, so
        // changing it moves them together.
        const double Top = 1.85, Behind = 1;
        site.Draw(m => m.Group(() =>
        {
            m.Lathe(Gold, 8, (.17, 0), (.15, .07), (.04, .14), (.03, Top - .14), (.1, Top - .1), (.19, Top), (0, Top - .02));
            m.Rod(Gold, (-.27, Top - .24, -.05), (.27, Top - .24, -.05), .022);
        }).At(x, 0, Behind));
        // The cloth's origin is its top edge, at the height of the rod, so it swings from the rod
        // and not about its middle.
        site.AddMoving("Flag", Model.Of(m =>
        {
            m.Extrude(Red, .015, 0, (-.23, 0), (.23, 0), (.23, -.95), (0, -.78), (-.23, -.95));
            m.Extrude(Gold, .03, 0, Outline.Star(5, .16, .07)).At(0, -.36, -.005);
        }), (x, Top - .24, Behind - .09)).Add(new Swaying { degrees = new Vector3(3f, 9f, 1f), seconds = 2.3f });
        // Negative gravity makes the flames rise, and the size curve shrinks each to nothing by
        // the end of its life, so none vanishes abruptly.
        site.AddObject("Flame", (x, Top + .03, Behind)).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit,
            ParticleMesh = EffectShapes.Blaze,
            CastsShadows = false,
            ShapeRadius = .06f,
            StartSpeed = .1f,
            StartSize = (.22f, .34f),
            StartLifetime = (.45f, .65f),
            StartAngle = (0f, 360f),
            Gravity = -2.6f,
            Rate = 24f,
            Loop = true,
            SizeOverLife = Curve.Smooth((0f, .7f), (.2f, 1f), (1f, 0f)),
        });
    }
}
