/*
 * Sets models up in a row far from the game's scene, fits a camera of its own to them and has the
 * studio take the picture. The public methods differ in what they build and how they turn it; most
 * hand a builder to SnapRow, while Racked lays out its own grid. Both paths end in Frame, a snap
 * and hiding the models, since the next set stands in the same place. One stand can therefore
 * serve many pictures.
 */
namespace Zandrofex.Playtest;

/// <summary>Photographs rows of models, by themselves, filling the picture.</summary>
internal sealed class ModelStand
{
    private const float FieldOfView = 16f;
    private const float Margin = 1.06f;
    private const int FramesOfClip = 6;

    private static readonly float[] Yaws = [180f, 140f, 90f, 30f];

    private readonly Studio studio;
    private readonly Camera camera;

    public ModelStand(Studio studio)
    {
        this.studio = studio;
        // Other cameras are switched off so that only the stand's view is drawn, and nothing here
        // switches them on again. The list is copied first, so the loop does not depend on
        // Camera.All staying the same meanwhile.
        foreach (var other in Camera.All.ToArray())
            other.Enabled = false;
        var light = OceanLight.Noon;
        light.Fog = false;
        camera = new SceneObject("Stand camera").Add(new Camera { FieldOfView = FieldOfView, Lighting = light });
    }

    /// <summary>Far from whatever the game has loaded.</summary>
    private static Vector3 Place => new(0f, 0f, -300f);

    /// <summary>From the front round to the back, in the first pose of a clip if one is given.</summary>
    public void Turned(string detail, Action<SceneObject> build, AnimationClip? pose = null) => SnapRow(detail, Yaws.Length, (root, i) =>
    {
        build(root);
        pose?.Sample(root, 0f);
        // Set after the pose is sampled, so the turn has the last word on the root's angle.
        root.Transform.EulerAngles = new Vector3(0f, Yaws[i], 0f);
    });

    /// <summary>A strip of frames for each clip.</summary>
    public void Playing(Action<SceneObject> build, params AnimationClip[] clips)
    {
        foreach (var clip in clips)
        {
            SnapRow(clip.Name, FramesOfClip, (root, i) =>
            {
                build(root);
                // Six frames fall at 0, 1/6 and so on to 5/6 of the clip. The end pose is left
                // out, which in a looping clip would repeat the first.
                clip.Sample(root, clip.Length * i / FramesOfClip);
                root.Transform.EulerAngles = new Vector3(0f, 105f, 0f);
            });
        }
    }

    public void SideBySide(string detail, params Model[] models) => SnapRow(detail, models.Length, (root, i) =>
    {
        root.AddModel("Model", models[i], Materials.Scenery);
        root.Transform.EulerAngles = new Vector3(0f, 25f, 0f);
    });

    public void Showing(string detail, float yaw, SceneItem[] templates) => SnapRow(detail, templates.Length, (root, i) =>
    {
        templates[i].Instantiate(root.Transform);
        root.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
    });

    /// <summary>Side on and to one scale, in rows.</summary>
    public void Racked(string detail, int columns, SceneItem[] templates)
    {
        var cell = new Vector2(1.45f, -.8f);
        var rack = new SceneObject("Rack");
        foreach (var (i, template) in templates.Index())
        {
            var root = rack.AddChild("Model");
            template.Instantiate(root.Transform);
            root.Transform.EulerAngles = new Vector3(0f, 102f, 0f);
            // Places run along a row, then down: with 4 columns, index 5 is column 1, row 1, at
            // (1.45, -0.8). Subtracting the centre of the bounds centres the model in its cell
            // wherever its origin lies. Columns must be above zero.
            root.Transform.Position = Place + new Vector3(cell * new Vector2(i % columns, i / columns), 0f) - root.CalculateBounds(Space.World).Centre;
        }

        Frame(rack.CalculateBounds(Space.World));
        studio.Snap(detail);
        rack.SetActive(false);
    }

    private void SnapRow(string detail, int count, Action<SceneObject, int> build)
    {
        var row = new SceneObject("Row");
        var edge = 0f;
        for (var i = 0; i < count; i++)
        {
            var root = row.AddChild("Model");
            // The builder also turns the model, so this must come before the bounds are measured;
            // they are those of the model as seen.
            build(root, i);
            var bounds = root.CalculateBounds(Space.World);
            // Shifts the model so that its left side meets the right side of the last. A first
            // model from -1 to 1 moves by 1 and fills 0 to 2; the next, from -0.5 to 0.5, moves by
            // 2.5 and fills 2 to 3. Only x is fitted, so origins share one ground level.
            root.Transform.Position = Place + Vector3.Right * (edge - bounds.Min.X);
            edge += bounds.Size.X;
        }

        Frame(row.CalculateBounds(Space.World));
        studio.Snap(detail);
        row.SetActive(false);
    }

    private void Frame(Bounds bounds)
    {
        // The half width is turned into the height it needs on this screen, and the larger need
        // wins. With extents 4 by 1 at 16:9, 4 * 9 / 16 = 2.25 beats 1, and the margin makes it
        // 2.385.
        var halfHeight = MathF.Max(bounds.Extents.Y, bounds.Extents.X * Display.Height / Display.Width) * Margin;
        // The depth is added so that the fit holds for the front of the models, not just their
        // middle.
        var distance = halfHeight / MathF.Tan(FieldOfView / 2f * MathF.DegToRad) + bounds.Extents.Z;
        var tilt = Quaternion.Euler(8f, 0f, 0f);
        camera.Transform.SetPose(bounds.Centre + tilt * Vector3.Back * distance, tilt);
    }
}
