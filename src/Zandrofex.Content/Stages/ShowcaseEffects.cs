/*
 * Turns calls such as Shoot, Explode and CallOut into bursts and lettering under one parent
 * object. Sparks, fire and smoke are single shared systems, so a method first moves one to the
 * wanted place and only then emits. The tracers stay put and get position, velocity, lifetime and
 * colour with each shot. Explode is put together from Spark, the fire and Puff, while CallOut
 * makes a new object that destroys itself when its tweens end.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The fire, smoke and lettering of the <see cref="Showcase"/>.</summary>
internal sealed class ShowcaseEffects(SceneObject parent)
{
    private const float ShotSpeed = 60f;

    /// <summary>
    /// Speed, lifetime and colour are not set here, because Shoot passes them with each tracer.
    /// </summary>
    private readonly ParticleSystem tracers = parent.AddChild("Tracers").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Stretched, ParticleMesh = Streak, StretchSeconds = .05f, StartSize = .1f,
    });

    private readonly ParticleSystem sparks = parent.AddChild("Sparks").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Stretched, ParticleMesh = Streak, StartColour = Flame,
        StartSize = (.08f, .16f), StartSpeed = (6f, 15f), StartLifetime = (.2f, .55f), Gravity = 12f, Shape = ParticleShape.Dome,
    });

    /// <summary>
    /// The strong drag checks the fast start of the burst, and the negative gravity then carries
    /// the flames upwards.
    /// </summary>
    private readonly ParticleSystem fire = parent.AddChild("Fire").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = Blaze, Shape = ParticleShape.Dome, ShapeRadius = .3f, Drag = 7f, Gravity = -5f,
        StartSize = (1.1f, 2.1f), StartSpeed = (3f, 10f), StartLifetime = (.45f, .75f), StartAngle = (0f, 360f), Spin = (-60f, 60f),
        SizeOverLife = Curve.Smooth((0f, .4f), (.2f, 1f), (.6f, .9f), (1f, 0f)),
    });

    private readonly ParticleSystem smoke = parent.AddChild("Smoke").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Backdrop, Look = ParticleLook.Mesh, ParticleMesh = Model.Of(m => m.Ball(Smoke.Shaded(1.4f), .5)).ToMesh(),
        Shape = ParticleShape.Fountain, ConeAngle = 50f, Drag = 4f, Gravity = -4f, Spin = (-90f, 90f),
        StartSize = (.7f, 1.4f), StartSpeed = (3f, 10f), StartLifetime = (.9f, 1.6f),
        SizeOverLife = Curve.Smooth((0f, 0f), (.3f, 1f), (1f, 0f)),
    });

    /// <summary>
    /// Built on first read and then shared by tracers and sparks. It is white, and its users bring
    /// the colour: sparks through StartColour, tracers through Shoot.
    /// </summary>
    private static Mesh Streak => field ??= Model.Of(m =>
        m.Decal(Colour.White, (.5, 0), (-.35, .5), (-.5, 0), (-.35, -.5)).Turned(0, 180, 0)).ToMesh();

    /// <summary>The hotter layers lie well in front, so that overlapping puffs run together into one flame with one core.</summary>
    private static Mesh Blaze => field ??= Model.Of(m =>
    {
        (Colour Colour, double Size)[] layers = [(Ember, 1), (Flame, .72), (FireCore, .42)];
        // The layers lie .8 apart, at 0, .8 and 1.6, and the half turn at the end takes these
        // offsets to the opposite side. A new layer needs a larger index than the cooler ones
        // behind it.
        m.Each(layers.Length, i => m.Decal(layers[i].Colour, Billows).Scaled(layers[i].Size).At(0, 0, i * .8)).Turned(0, 180, 0);
    }).ToMesh();

    /// <summary>
    /// Pulls in every fourth point to 82% of its distance, from .5 to .41 for instance, so that the
    /// outline looks uneven. It is worked out anew at each read, but only Blaze reads it, and Blaze
    /// keeps its mesh.
    /// </summary>
    private static (double X, double Y)[] Billows =>
        [.. Outline.Star(10, .5, .5).Select((point, i) => i % 4 == 0 ? (point.X * .82, point.Y * .82) : point)];

    /// <summary>
    /// The flame is modelled upright, so the turn to the z axis has to come after all its parts.
    /// </summary>
    private static Mesh MuzzleFlame => field ??= Model.Of(m =>
    {
        m.Lathe(Flame, 5, (0, 0), (.15, .16), (0, .8)).Fading(Ember);
        m.Cone(Flame, .07, .36, sides: 4).Fading(Ember).Turned(58, 0, 0).At(0, .05, 0).Around(5);
        m.All.AlongZ().Glowing();
    }).ToMesh();

    /// <summary>Gives a gun a flame that shows whenever it emits.</summary>
    public static ParticleSystem AddMuzzleFlash(SceneObject gun) => gun.AddChild("Muzzle", Rifle.Muzzle).Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Aimed, ParticleMesh = MuzzleFlame, FollowsObject = true,
        StartSpeed = 0f, StartLifetime = .08f, StartSize = (.9f, 1.2f),
    });

    /// <summary>Returns how long the shot flies.</summary>
    public float Shoot(ParticleSystem muzzle, Vector3 target, Colour colour)
    {
        var way = target - muzzle.Transform.Position;
        muzzle.Emit(1);
        // The tracer starts 2 units ahead of the muzzle, while the time counts the whole way: 12
        // units at speed 60 give .2 seconds.
        tracers.Emit(muzzle.Transform.Position + way.Normalized * 2f, way.Normalized * ShotSpeed, lifetime: way.Length() / ShotSpeed,
            colour: colour);
        return way.Length() / ShotSpeed;
    }

    public void Spark(Vector3 place, int count)
    {
        sparks.Transform.Position = place;
        sparks.Emit(count);
    }

    public void Explode(Vector3 place)
    {
        Spark(place, 30);
        fire.Transform.Position = place;
        fire.Emit(12);
        // The offset keeps the smoke from bursting in the very spot of the flames.
        Puff(place + Vector3.Forward * 1.5f, 12);
    }

    public void Puff(Vector3 place, int count)
    {
        smoke.Transform.Position = place;
        smoke.Emit(count);
    }

    public void CallOut(string text, Vector3 place)
    {
        var callout = parent.AddChild("Callout", place);
        callout.Add(new Label
        {
            Text = text, FontSize = 7f, LineSpacing = .8f, SharedMaterial = TextMaterials.HeadingOnTop, Gradient = new(Colour.White, Gold),
        });
        callout.Transform.LocalEulerAngles = new Vector3(0f, 0f, 6f);
        // Starts at nothing, so that the text is not seen at full size before it pops up. It then
        // grows for .25 seconds, stays for 1.8 and shrinks for .15, which makes 2.2 seconds in
        // all.
        callout.Transform.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Append(callout.Transform.TweenScale(1f, .25f).WithEase(Ease.OutBack))
            .AppendInterval(1.8f)
            .Append(callout.Transform.TweenScale(0f, .15f))
            .OnComplete(() => callout.Destroy());
    }
}
