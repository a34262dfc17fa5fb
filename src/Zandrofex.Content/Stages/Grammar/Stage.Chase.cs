namespace Zandrofex.Content.Stages;

// The verb of a hero with something rolling after him.
public sealed partial class Stage
{
    public const float RollerRadius = 1.3f;

    /// <summary>
    /// Something round rolls after the hero over a straight course, and is stopped by two posts at its end.
    /// The model is centred on its origin and has <see cref="RollerRadius"/>.
    /// </summary>
    public Stage Chased(Model roller, Action<Stage> course)
    {
        const double HeadStart = 9, ClosestGap = 3.6, HeroSpeed = 5, PostHeight = 1.3;
        Frame(new Framing((.6, 3.2, -19)));
        Advance(HeadStart, dressed: true);
        var chase = AddRoller(roller, SiteAhead(-HeadStart));
        Volume(Section(HeroAnimationStates.Run, Path));
        Volume(new ChaseStart { chase = chase });

        var start = Here.X;
        course(this);
        chase.catchupSpeed = (float)((HeadStart - ClosestGap) * HeroSpeed / (Here.X - start));
        var end = SiteAhead();
        foreach (var z in (double[])[-1, 1])
        {
            end.Draw(m => m.Cylinder(Palette.Stone, .25, PostHeight, bevel: .06).Standing(0, 0, z));
            var post = end.AddObject("Post", (0, PostHeight / 2, z));
            post.Add(new BoxCollider { Size = new Xyz(.5, PostHeight, .5) });
            post.Add<ChaseObjectStopper>();
        }

        Advance(ClosestGap, dressed: true);
        return Frame(Framing.Running);
    }

    private static ChaseObject AddRoller(Model model, Site site)
    {
        // It hovers a little, so that neither a gap nor a seam can stop it.
        var holder = site.AddObject("Roller", (0, RollerRadius + .03, 0));
        holder.SetActive(false);
        var ball = holder.AddChild("Ball");
        ball.Layer = Layers.IndexOf(LayerRules.Hazard);
        ball.Add(new SphereCollider { Radius = RollerRadius });
        var looks = ball.AddModel("Model", model).SceneObject;
        looks.Transform.LocalEulerAngles = Vector3.Up * 90f;
        looks.Add(new Wheel { radius = RollerRadius });
        ball.AddTrail(Particles.Dust, interval: .05f, at: (0, -RollerRadius, 0));
        ball.Add(new HeroDeathTrigger { pauseWhen = TriggerWhen.Never });
        return holder.Add(new ChaseObject { Rigidbody = ball.Add(new Body { IsKinematic = true, useGravity = false, mass = 500f }) });
    }
}
