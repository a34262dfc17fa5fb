namespace Zandrofex.Content.Worlds;

/// <summary>Keeps snow falling in front of the camera, and streaming past a ride.</summary>
public sealed class Snowfall : Component
{
    private const float FlakeSeconds = 3.2f;
    private static readonly Vector3 BeforeTheCamera = new(3f, 2f, 21f);

    public ParticleSystem flakes = null!;
    public Vector3 wind;

    private bool isFalling;

    /// <summary>Half of the snow is detail, which the cheapest quality levels leave out.</summary>
    public static void AddTo(SceneObject stage, float flakesASecond, float windSpeed)
    {
        // A flake always faces the camera, so it needs no back: it is turned to face it, in the shade that its back had.
        var flake = Model.Of(m => m.Spot(Colour.White, 1 + windSpeed / 7, 1, sides: 6).Turned(0, 180, 0).Turned(0, 0, windSpeed).Shaded(.8).Glowing())
            .ToMesh("Flake");
        foreach (var detail in (bool[])[false, true])
        {
            var cloud = stage.AddChild(nameof(Snowfall));
            var rate = flakesASecond / 2f;
            var flakes = cloud.Add(new ParticleSystem
            {
                SharedMaterial = Materials.Unlit, ParticleMesh = flake, CastsShadows = false, Loop = true, Rate = rate,
                MaxParticles = (int)(rate * FlakeSeconds) + 1, Shape = ParticleShape.Box, BoxSize = new Vector3(40f, 13f, 22f),
                StartLifetime = FlakeSeconds, StartSize = (.06f, .15f), StartSpeed = (0f, .5f),
                SizeOverLife = Curve.Linear((0f, 0f), (.1f, 1f), (.9f, 1f), (1f, 0f)), IsDetail = detail,
            });
            cloud.Add(new Snowfall { flakes = flakes, wind = new Vector3(-windSpeed, -1.4f - windSpeed / 6f, 0f) });
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        flakes.VelocityOverLife = wind + GlobalSettings.GlobalMovement / 2f;
        Transform.Position = camera.Transform.Position + BeforeTheCamera + Vector3.Left * flakes.VelocityOverLife.X;
        if (!isFalling)
            flakes.Simulate(FlakeSeconds);
        isFalling = true;
    }
}
