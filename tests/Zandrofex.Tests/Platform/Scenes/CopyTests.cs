/*
 * Checks what Instantiate carries from a template or a live object to its copy, and when the
 * copy's OnCreate runs. Gun holds one field for each case: references into the tree and out of it,
 * nested classes and structs, a delegate, and run-time state. Its Creations and CreatedAt show how
 * often and where OnCreate ran.
 */
namespace Zandrofex.Tests.Platform;

public class CopyTests
{
    [Fact]
    public void ReferencesInsideTheTreeAreRemappedAndThoseOutsideShared() => Fresh.Run(() =>
    {
        var outside = new SceneObject("outside");
        var template = Template.Build("gun", root =>
        {
            // One transform is referred to from a field, a list of objects and an array of
            // structs, so remapping has to reach into nested values as well.
            var muzzle = root.AddChild("muzzle").Transform;
            return root.Add(new Gun
            {
                muzzle = muzzle,
                target = outside,
                recoil = Curve.Constant(1f),
                barrels = [new Barrel { tip = muzzle }],
                mounts = [new Mount { node = muzzle, slot = 3 }],
            });
        });

        var copy = template.Instantiate();
        var ownMuzzle = copy.Transform.Find("muzzle");

        Assert.NotSame(template.muzzle, ownMuzzle);
        Assert.All([copy.muzzle, copy.barrels[0].tip, copy.mounts[0].node], node => Assert.Same(ownMuzzle, node));
        Assert.Equal(3, copy.mounts[0].slot);
        Assert.Same(outside, copy.target);
        Assert.Same(template.recoil, copy.recoil);
        // The template must keep its own muzzle; a copy that wrote into a shared mounts array
        // would change it here.
        Assert.Same(template.muzzle, template.mounts[0].node);
    });

    [Fact]
    public void ACopyOfALiveObjectInheritsAuthoredFieldsOnly() => Fresh.Run(() =>
    {
        var gun = new SceneObject("gun").Add(new Gun { Clip = 12, shotsFired = 5, onFire = () => { }, Enabled = false });

        var copy = gun.Instantiate();

        // Creations is 1 because the copy's own OnCreate ran, even though it is disabled; had the
        // count been carried over, it would be 2.
        Assert.Equal((12, 0, false, 1), (copy.Clip, copy.shotsFired, copy.Enabled, copy.Creations));
        Assert.Null(copy.onFire);
    });

    [Fact]
    public void ATemplateNeverRunsAndItsCopyIsCreatedInPlaceOrWhenFirstActive() => Fresh.Run(() =>
    {
        var template = Template.Of(new Gun());
        // CreatedAt equals the requested position, so the pose must be set before OnCreate runs.
        Assert.Equal(Vector3.Up, template.Instantiate(Vector3.Up, Quaternion.Identity).CreatedAt);

        // The copy takes over the inactive state, which puts off its OnCreate until it is switched
        // on; no frame is needed then.
        template.SceneObject.SetActive(false);
        var asleep = template.Instantiate();
        Frames.Run();
        Assert.Equal((0, 0), (template.Creations, asleep.Creations));

        asleep.SceneObject.SetActive(true);
        Assert.Equal(1, asleep.Creations);
    });

    private struct Mount
    {
        public Transform? node;
        public int slot;
    }

    private sealed class Barrel
    {
        public Transform? tip;
    }

    private sealed class Gun : Component
    {
        public Transform? muzzle;
        public SceneObject? target;
        public Curve? recoil;
        public List<Barrel> barrels = [];
        public Mount[] mounts = [];
        public Action? onFire;
        [RunTime] public int shotsFired;

        [field: Authored]
        public int Clip { get; set; }

        public int Creations { get; private set; }

        public Vector3 CreatedAt { get; private set; }

        protected override void OnCreate()
        {
            Creations++;
            CreatedAt = Transform.Position;
        }
    }
}
