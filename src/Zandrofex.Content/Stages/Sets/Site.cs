namespace Zandrofex.Content.Stages;

/// <summary>Where a lane, place or obstacle is built. Positions are measured from its origin on the hero's path.</summary>
public sealed class Site(Setting setting, SceneObject stage, Xyz origin, int seed)
{
    private readonly Model dice = new(seed);

    public Setting Setting => setting;

    public Xyz Origin => origin;

    /// <summary>A fresh seed for a model, the same in every run.</summary>
    public int Seed() => dice.Seed();

    public double Between(double min, double max) => dice.Between(min, max);

    /// <summary>Adds scenery that shots and bodies pass through.</summary>
    public void Draw(Action<Model> build) => setting.Scenery.Group(() => build(setting.Scenery)).At(origin);

    public void Draw(Model model, Xyz at = default, double yaw = 0) => Draw(m => m.Add(model).Turned(0, yaw, 0).At(at));

    /// <summary>Adds scenery whose bounding box stops shots and bodies.</summary>
    public void DrawSolid(Model model, Xyz at, double yaw = 0)
    {
        Draw(model, at, yaw);
        var bounds = model.All.Bounds;
        AddObject("Solid", at, yaw).Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
    }

    /// <summary>An unseen box that stands on a point, and stops shots and bodies.</summary>
    public void Block(Xyz foot, Xyz size) => AddObject("Solid", foot + (0, size.Y / 2, 0)).Add(new BoxCollider { Size = size });

    /// <summary>Unseen ground, with the middle of its surface at a point.</summary>
    public void Floor(Xyz top, double width, double depth, double thickness = .3) => Block(top - (0, thickness, 0), (width, thickness, depth));

    /// <summary>Unseen water, with the middle of its surface at a point, in which bodies and shots splash.</summary>
    public void Water(Xyz top, double width, double depth)
    {
        const double Deep = 4;
        var water = AddObject("Water", top - (0, Deep / 2, 0));
        water.Layer = Layers.IndexOf(Constants.Layers.TransparentFX);
        var volume = water.Add(new BoxCollider { IsTrigger = true, Size = new Xyz(width, Deep, depth) });
        water.Add(new WaterVolume { waterVolume = volume, splashEffect = Fx.Splash.SceneObject });
        water.Add(new TransperantFXCollision { impactEffect = Fx.WaterHit.SceneObject });
    }

    /// <summary>What the hero ducks behind, on the far edge of the lane. It stops enemies' plain shots and none of his.</summary>
    public void Shelter(Model model, Xyz at)
    {
        Draw(model, at);
        var (shelter, bounds) = (AddObject("Shelter", at), model.All.Bounds);
        shelter.Layer = Layers.IndexOf(Constants.Layers.HeroCover);
        shelter.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
    }

    /// <summary>A copy of a template, whatever its pivot, resting on a point.</summary>
    public SceneObject Stand(SceneItem template, Xyz on)
    {
        var colliders = template.GetAllInChildren<Collider>(includeInactive: true).Where(collider => !collider.IsTrigger);
        var foot = colliders.Select(collider => collider.Bounds.Min.Y).DefaultIfEmpty().Min();
        return template.SceneObject.Instantiate(origin + on - (0, foot, 0), Quaternion.Identity);
    }

    /// <summary>Scenery on an object of its own, so that it can move.</summary>
    public SceneObject AddMoving(string name, Model model, Xyz at, double yaw = 0)
    {
        var holder = AddObject(name, at, yaw);
        return holder.AddModel(name, model, Materials.Scenery).SceneObject;
    }

    public SceneObject AddObject(string name, Xyz at = default, double yaw = 0)
    {
        var added = stage.AddChild(name, origin + at);
        added.Transform.Rotation = new Xyz(0, yaw, 0).Rotation;
        return added;
    }
}
