/*
 * Tests particle systems and trails, both how they evolve over frames and the mesh they give a
 * camera. Make puts a component on a scene object of its own, Frames or Simulate moves time on,
 * and MeshOf fetches the mesh. The counts and positions follow from a frame rate of 60 and the
 * settings in each test, so changed defaults can shift them.
 */
namespace Zandrofex.Tests.Platform;

public sealed class ParticleTests
{
    [Fact]
    public void ParticlesStayInTheWorldAndDieInOrderWithoutTouchingTheGamesRandomness() => Fresh.Run(() =>
    {
        Rng.Seed(5);
        var system = Make(new ParticleSystem { Shape = ParticleShape.Cone, ConeAngle = 0f, StartSpeed = 2f, MaxParticles = 3 });
        system.Transform.SetPose(Vector3.Up, Quaternion.Euler(0f, 90f, 0f));
        system.Emit(Vector3.Zero, Vector3.Zero, lifetime: 0.1f);
        system.Emit(Vector3.Zero, Vector3.Zero, size: 7f);
        // Two of the three places are taken, so only one of these five is emitted.
        system.Emit(5);
        // The system moves after emitting, so particles that followed it would end up elsewhere.
        system.Transform.Position = Vector3.Zero;
        system.VelocityOverLife = Vector3.Back * 4f;
        Frames.RunSeconds(0.5f);

        // The first particle has died after 0.1 seconds. The one of size 7 moves up to index 0,
        // which shows that removal keeps the order rather than filling the gap with the last.
        Assert.Equal((2, 7f), (system.Count, system.Particles[0].Size));
        // The cone has no spread and the yaw turns forward to the right: 2 * 0.5 = 1 along X. The
        // velocity over life counts in world axes, -4 * 0.5 = -2 along Z, although the system is
        // turned.
        Near.Equal(new Vector3(1f, 1f, -2f), system.Particles[1].Position);
        // The shared generator must still give the first value of its seed, so emitting may not
        // draw from it.
        Assert.Equal(new RandomStream(5).Value(), Rng.Value());
    });

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 31)]
    public void PlayingEmitsByRateAndBursts(bool loop, int expected) => Fresh.Run(() =>
    {
        var system = Make(new ParticleSystem { Loop = loop, Rate = 10.1f, Bursts = [new(3, 3)], StartLifetime = 9f });
        // One cycle lasts a second. Played once it gives 10 by rate and 3 by burst, 13 in all;
        // looping gives 22 by rate (2.25 * 10.1 = 22.7) and three bursts, 31. The lifetime of 9
        // keeps them all alive to be counted.
        Frames.RunSeconds(2.25f);
        Assert.Equal((expected, loop), (system.Count, system.IsPlaying));
    });

    [Fact]
    public void EveryLookIsOneMeshWithinItsBounds() => Fresh.Run(() =>
    {
        var camera = Make(new Camera());
        camera.Transform.Rotation = Quaternion.Euler(20f, 70f, 0f);
        foreach (var look in Enum.GetValues<ParticleLook>())
        {
            var system = Make(new ParticleSystem { Look = look, StartSpeed = (5f, 30f), Spin = 200f, SizeOverLife = Curve.Constant(3f) });
            system.Emit(20);
            system.Simulate(0.2f);
            var mesh = MeshOf(system, camera);
            // Each particle is a quad of 4 vertices and 6 indices, times 20.
            Assert.Equal((80, 80, 120), (mesh.VertexCount, mesh.Normals.Count, mesh.Triangles.Count));
            // Speed, spin and the threefold size all push corners outwards, so bounds taken from
            // the centres alone would fail here.
            Assert.All(mesh.Positions, position => Assert.True(system.Bounds.Contains(position)));
            if (look is ParticleLook.Billboard or ParticleLook.Stretched)
                Near.Equal(-camera.Transform.Forward, mesh.Normals[0]);
            if (look is ParticleLook.Level)
                Near.Equal(Vector3.Up, mesh.Normals[0]);
        }
    });

    [Theory]
    [InlineData(ParticleLook.Billboard, Shader.Unlit, false, 1)]
    [InlineData(ParticleLook.Stretched, Shader.Lit, false, 1)]
    [InlineData(ParticleLook.Billboard, Shader.Unlit, true, 2)]
    [InlineData(ParticleLook.Billboard, Shader.Additive, false, 2)]
    [InlineData(ParticleLook.Mesh, Shader.Unlit, false, 2)]
    public void AParticleThatFacesTheCameraLeavesOutTheSideThatNeverShows(ParticleLook look, Shader shader, bool twoSided, int sides) => Fresh.Run(() =>
    {
        var camera = Make(new Camera());
        camera.Transform.Rotation = Quaternion.Euler(20f, 70f, 0f);
        var card = Mesh.Quad();
        int[] front = [.. card.Triangles];
        // Adding each triangle again with two corners swapped gives the card a back, so it holds
        // both sides.
        for (var i = 0; i < front.Length; i += 3)
            card.AddTriangle(front[i], front[i + 2], front[i + 1]);
        var system = Make(new ParticleSystem { Look = look, ParticleMesh = card, SharedMaterial = new Material(shader) { TwoSided = twoSided } });
        system.Emit(5);

        var mesh = MeshOf(system, camera);
        Assert.Equal(5 * sides * front.Length, mesh.Triangles.Count);
        for (var i = 0; sides == 1 && i < mesh.Triangles.Count; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Triangles[i]], mesh.Positions[mesh.Triangles[i + 1]], mesh.Positions[mesh.Triangles[i + 2]]);
            // With this winding the cross product points out of the visible side, so it must run
            // against the camera's view. Where both sides are kept the loop does not run.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), camera.Transform.Forward) < 0f);
        }
    });

    [Fact]
    public void ASystemMakesRoomAheadForWhatItsRateAndBurstsKeepAliveSoThatFillingUpAllocatesNothing() => Fresh.Run(() =>
    {
        var camera = Make(new Camera());
        Frames.RunSeconds(1f);
        var system = Make(new ParticleSystem { Loop = true, Rate = 60f, StartLifetime = (.5f, 1.5f), Bursts = [new(5, 12)], Duration = 4f });
        // Collecting, one frame and one mesh come before the measurement, so that room made on
        // first use is not counted.
        new DrawList().CollectLoaded(onScreen: false);
        Frames.Run();
        MeshOf(system, camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames.RunSeconds(2f);
        var mesh = MeshOf(system, camera);
        // MeshOf itself allocates its argument array, so the bound cannot be zero.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        // At most 60 * 1.5 = 90 particles by rate and 12 by burst live at once, which makes 102.
        Assert.InRange(system.Count, 40, 102);
        Assert.Equal(system.Count * 4, mesh.VertexCount);
    });

    [Fact]
    public void ATrailCoversItsSecondsOfTheWayAndForgetsItWhenParked() => Fresh.Run(() =>
    {
        Layers.Define(9, "Disabled");
        var trail = Make(new TrailRenderer { Seconds = 0.5f, StartWidth = 0f });
        Fly(60);
        // At 0.1 a frame the 60 frames lead to 6, and the last half second covers 30 of them, back
        // to 3.
        Assert.Equal((3f, 6f), (MathF.Round(trail.Bounds.Min.X, 2), MathF.Round(trail.Bounds.Max.X, 2)));

        trail.SceneObject.Layer = 9;
        trail.SceneObject.Layer = 0;
        trail.Transform.Position = Vector3.Right * 50f;
        Fly(3);
        // The three frames leave points at 50.1, 50.2 and 50.3, which span 0.2. Had the old way
        // survived the change of layer, the trail would reach back to 6.
        Assert.Equal(0.2f, trail.Bounds.Size.X, 2);
        Frames.RunSeconds(0.6f);
        Assert.Equal(0f, trail.Bounds.Size.X);

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                trail.Transform.Position += Vector3.Right * 0.1f;
                Frames.Run();
            }
        }
    });

    private static T Make<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// MeshFor is not public and is found by its name, so renaming it breaks these tests when they
    /// run, not when they compile.
    /// </summary>
    private static Mesh MeshOf(Renderer renderer, Camera camera) => (Mesh)typeof(Renderer)
        .GetMethod("MeshFor", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(renderer, [camera])!;
}
