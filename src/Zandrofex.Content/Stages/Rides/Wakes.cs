using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>What streams out behind a vehicle.</summary>
public static class Wakes
{
    /// <summary>Spray, dust or snow, thrown up and left astern.</summary>
    public static void AddPlume(SceneObject vehicle, Xyz at, Colour colour, double size = .6) =>
        vehicle.AddChild("Plume", at).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Backdrop, Look = ParticleLook.Mesh, ParticleMesh = EffectShapes.Puff, CastsShadows = false,
            StartColour = colour, GlowOverLife = Curve.Constant(.6f), Shape = ParticleShape.Dome, ShapeRadius = .25f,
            StartSize = ((float)size * .6f, (float)size), StartSpeed = (.5f, 2.2f), StartLifetime = (.3f, .55f), Gravity = 6f,
            SizeOverLife = Curve.Smooth((0f, .5f), (.25f, 1f), (1f, 0f)), VelocityOverLife = Vector3.Left * 11f, Rate = 55f, Loop = true,
        });

    /// <summary>A jet's flame, which leaves its nozzle at a velocity.</summary>
    public static void AddFlame(SceneObject vehicle, Xyz at, Xyz velocity, double size = .32) =>
        vehicle.AddChild("Flame", at).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Blaze, CastsShadows = false, ShapeRadius = .02f,
            StartSize = ((float)size * .7f, (float)size), StartSpeed = .2f, StartLifetime = (.14f, .22f), StartAngle = (0f, 360f),
            SizeOverLife = Curve.Linear((0f, 1f), (1f, .1f)), VelocityOverLife = velocity, Rate = 70f, Loop = true,
        });

    /// <summary>The bow wave and the churned water of a boat whose water line is at a height.</summary>
    public static void AddSpray(SceneObject boat, double waterLine, double halfLength)
    {
        AddPlume(boat, (-halfLength, waterLine + .1, 0), White, size: .85);
        AddPlume(boat, (halfLength * .6, waterLine, -.7), White, size: .42);
        var foam = Model.Of(m => m.Slab(White, .02, 0, (halfLength, 0), (0, 1.05), (-halfLength * 2.6, 1.3), (-halfLength * 1.5, .5),
            (-halfLength * 3.4, 0), (-halfLength * 1.5, -.5), (-halfLength * 2.6, -1.3), (0, -1.05)).Glowing());
        boat.AddModel("Foam", foam, Materials.Backdrop, (0, waterLine + .04, 0));
    }
}
