using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The fire, smoke and lettering of the <see cref="Showcase"/>.</summary>
internal sealed class ShowcaseEffects(SceneObject parent)
{
    private const float ShotSpeed = 70f;

    private readonly ParticleSystem tracers = parent.AddChild("Tracers").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Stretched, ParticleMesh = Streak, StretchSeconds = .05f, StartSize = .1f,
    });

    private readonly ParticleSystem sparks = parent.AddChild("Sparks").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Stretched, ParticleMesh = Streak, StartColour = Flame,
        StartSize = (.08f, .16f), StartSpeed = (6f, 15f), StartLifetime = (.2f, .55f), Gravity = 12f, Shape = ParticleShape.Dome,
    });

    private readonly ParticleSystem fireball = parent.AddChild("Fireball").Add(new ParticleSystem
    {
        SharedMaterial = Materials.Backdrop, Look = ParticleLook.Mesh, ParticleMesh = Model.Of(m => m.Ball(Colour.White, .5, sides: 10).Smoothed()).ToMesh(),
        Shape = ParticleShape.Dome, ShapeRadius = .4f, StartSize = (.8f, 1.6f), StartSpeed = (2f, 8f), StartLifetime = (.45f, 1.3f),
        Drag = 5f, Gravity = -5f, SizeOverLife = Curve.Smooth((0f, .4f), (.15f, 1f), (.6f, .85f), (1f, 0f)),
        ColourOverLife = new Gradient((0f, FireCore), (.22f, FireCore), (.3f, Flame), (.48f, Ember), (.7f, Smoke)),
        GlowOverLife = Curve.Linear((0f, .9f), (.48f, .8f), (.7f, 0f)),
    });

    private static Mesh Streak => field ??= Model.Of(m => m.Decal(Colour.White, (-.5, 0), (.35, .5), (.5, 0), (.35, -.5)).TwoSided()).ToMesh();

    /// <summary>Gives a gun a flame that shows whenever it emits.</summary>
    public static ParticleSystem AddMuzzleFlash(SceneObject gun) => gun.AddChild("Muzzle", Rifle.Muzzle).Add(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Aimed, StartSpeed = 0f, StartLifetime = .08f, StartSize = (.9f, 1.2f), FollowsObject = true,
        ParticleMesh = Model.Of(m =>
        {
            m.Lathe(FireCore, 5, (0, 0), (.11, .14), (0, .7)).Fading(Orange);
            m.Cone(FireCore, .05, .3, sides: 4).Fading(Ember).Turned(58, 0, 0).At(0, .05, 0).Around(5);
            m.All.AlongZ().Glowing();
        }).ToMesh(),
    });

    /// <summary>Returns how long the shot flies.</summary>
    public float Shoot(ParticleSystem muzzle, Vector3 target, Colour colour)
    {
        var way = target - muzzle.Transform.Position;
        muzzle.Emit(1);
        tracers.Emit(muzzle.Transform.Position + way.Normalized * 2f, way.Normalized * ShotSpeed, lifetime: way.Length() / ShotSpeed, colour: colour);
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
        fireball.Transform.Position = place;
        fireball.Emit(26);
    }

    public void CallOut(string text, Vector3 place)
    {
        var callout = parent.AddChild("Callout", place);
        callout.Add(new Label { Text = text, FontSize = 7f, LineSpacing = .8f, SharedMaterial = TextMaterials.HeadingOnTop, Gradient = new(Colour.White, Gold) });
        callout.Transform.LocalEulerAngles = new Vector3(0f, 0f, 6f);
        callout.Transform.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Append(callout.Transform.TweenScale(1f, .25f).WithEase(Ease.OutBack))
            .AppendInterval(1.8f)
            .Append(callout.Transform.TweenScale(0f, .15f));
    }
}
