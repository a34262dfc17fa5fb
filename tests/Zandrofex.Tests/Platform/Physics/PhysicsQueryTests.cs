/*
 * Checks the ray casts, sphere casts and overlaps of PhysicsWorld against colliders whose answers
 * can be worked out by hand. Test bodies run inside Fresh.Run, place shapes through Yard,
 * SceneObject or Template, and cast from the plane z = 0 along Vector3.Forward, so an expected
 * distance can be read as depth in front of that plane.
 */
namespace Zandrofex.Tests.Platform;

public class PhysicsQueryTests
{
    private static Ray Ahead(float x = 0f, float y = 0f) => new(new Vector3(x, y, 0f), Vector3.Forward);

    [Fact]
    public void QueriesSeeEveryChangeAtOnceWhilePaused() => Fresh.Run(() =>
    {
        // The mask used below still has bit 9 set, so the miss on layer 9 has to come from this
        // definition and not from the mask.
        Layers.Define(9, "Disabled");
        Time.Scale = 0f;
        var panel = new SceneObject("Panel");
        // The box is 2 wide and centred on the ray, so a panel shift of 0.999 still hits and 1.001
        // misses.
        var button = panel.AddChild("Button", Vector3.Forward * 10f).Add(new BoxCollider { Size = new Vector3(2f, 2f, 0f) });
        (Action Change, bool Hit)[] steps =
        [
            (() => Frames.Run(), true),
            (() => panel.Transform.Position = Vector3.Right * 1.001f, false),
            (() => panel.Transform.Position = Vector3.Right * 0.999f, true),
            (() => button.Enabled = false, false),
            (() => button.Enabled = true, true),
            (() => button.SceneObject.Layer = 9, false),
            (() => panel.Transform.Position = Vector3.Right * 50f, false),
            (() => button.SceneObject.Layer = 0, false),
            (() => button.Centre = Vector3.Right * 50f, false),
            (() => panel.Transform.LocalScale = new Vector3(-1f, 1f, 1f), true),
            (() => button.SceneObject.Layer = 3, false),
            (() => button.SceneObject.Layer = 0, true),
            (() => button.Transform.LocalScale = Vector3.Zero, false),
            (() => button.Transform.LocalScale = new Vector3(1f, 1f, 0f), true),
            (() => panel.DestroyNow(), false),
        ];
        // Changes pile up, so their order matters: with panel and centre both moved by 50 the box
        // is at x = 100, and mirroring the panel brings it to 50 - 50 = 0, a hit. No frame runs
        // after the first step, so queries must see a change without one.
        foreach (var (index, (change, expected)) in steps.Index())
        {
            change();
            Assert.True(expected == PhysicsWorld.Raycast(Ahead(), out _, mask: ~(1 << 3)), $"Ray after change {index}");
            Assert.True(expected == PhysicsWorld.SphereCastAll(Ahead(), 0f, mask: ~(1 << 3)).Any(), $"Sphere after change {index}");
        }
    });

    [Theory]
    [InlineData("box", 0f, 0f, 9f)]
    [InlineData("box", 0.5f, 1.3f, 8.6f)]
    [InlineData("box", 0.5f, 1.51f, -1f)]
    [InlineData("sphere", 0f, 0.6f, 9.2f)]
    [InlineData("sphere", 4f, 3f, 6f)]
    [InlineData("sphere", 0f, 1.001f, -1f)]
    [InlineData("capsule", 0f, 1f, 9f)]
    [InlineData("capsule", 0f, 1.6f, 9.2f)]
    [InlineData("capsule", 0.5f, 2.51f, -1f)]
    public void CastsAreExact(string shape, float radius, float height, float distance) => Fresh.Run(() =>
    {
        Yard.At(Vector3.Forward * 10f).Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new Vector3(2f) },
            "sphere" => new SphereCollider { Radius = 1f },
            _ => new CapsuleCollider { Radius = 1f, Height = 4f },
        });
        // A negative distance stands for a miss. For the box with radius 0.5 and height 1.3, the
        // sphere's centre passes 0.3 above the edge at z = 9 and touches it sqrt(0.25 - 0.09) =
        // 0.4 earlier, at 8.6.
        Assert.Equal(distance >= 0f, PhysicsWorld.SphereCast(Ahead(y: height), radius, out var hit));
        if (distance < 0f)
            return;
        Assert.Equal(distance, hit.Distance, 1e-3f);
        // The hit point lies on the collider, so one radius along the normal leads back to the
        // sphere's centre at the moment of touch.
        Near.Equal(Ahead(y: height).PointAt(distance), hit.Point + hit.Normal * radius);
        Assert.False(PhysicsWorld.SphereCast(Ahead(y: height), radius, out _, distance - 0.01f));
    });

    [Fact]
    public void AFullBufferKeepsTheNearestAndOnlySpheresReportWhatTheyStartIn() => Fresh.Run(() =>
    {
        // Made from the farthest to the nearest, so filling the buffer in order of creation would
        // give the wrong three.
        for (var z = 20; z >= 0; z--)
            Yard.Box(Vector3.Forward * z * 2f, Vector3.One, trigger: z == 1);
        var hits = new RayHit[3];
        Assert.Equal(3, PhysicsWorld.Raycast(Ahead(), hits));
        Assert.Equal([1.5f, 3.5f, 5.5f], hits.Select(hit => hit.Distance));
        PhysicsWorld.SphereCast(Ahead(), 0.25f, hits, hitTriggers: false);
        // The box around the start counts at 0, the trigger at z = 2 is passed over, and the next
        // face, at 3.5, is met 0.25 early.
        Assert.Equal([0f, 3.25f, 5.25f], hits.Select(hit => hit.Distance));
        Assert.Equal(2, PhysicsWorld.OverlapSphere(Vector3.Forward, 2.4f).Length);
    });

    [Fact]
    public void ATemplateHasBoundsButIsNotHitAndItsCopyKeepsItsShape() => Fresh.Run(() =>
    {
        var template = Template.Build("Log", root =>
        {
            root.Add(new CapsuleCollider { Axis = CapsuleAxis.X, Height = 6f, Centre = Vector3.Forward * 5f });
            root.Add(new Body { IsKinematic = true });
        });
        Near.Equal(new Vector3(6f, 1f, 1f), template.Require<Collider>().Bounds.Size);
        Assert.False(PhysicsWorld.Raycast(Ahead(x: 2f), out _));
        var copy = template.Instantiate();
        Frames.Run(30);
        // At x = 2 the ray meets the capsule only if axis and height came across with the copy.
        Assert.True(PhysicsWorld.Raycast(Ahead(x: 2f), out var hit));
        Assert.Same(copy.Get<Body>(), hit.Body);
    });
}
