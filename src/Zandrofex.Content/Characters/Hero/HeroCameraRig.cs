namespace Zandrofex.Content.Characters;

/// <summary>The camera of every level, and the framings that its sections ask for.</summary>
public static class HeroCameraRig
{
    private const int VignetteSides = 24;

    public static SceneObject Template => field ??= Platform.Scenes.Template.Build("Hero camera", Build);

    private static Material Overlay => new(Shader.Transparent) { Name = "Overlay", OnTop = true, ReceivesFog = false };

    /// <summary>Where the camera stands from the hero's feet, in metres. Left as it is, he is a third of the screen high, left of centre.</summary>
    /// <param name="pitch">Degrees downwards.</param>
    /// <param name="yaw">Degrees by which it swings round him to look along his way.</param>
    /// <param name="seconds">How long it takes to get there.</param>
    public static HeroCameraSettingsData Framing(
        float ahead = 2f, float up = 2.7f, float back = 13f, float pitch = 4f, float yaw = 0f, float fieldOfView = 23f, float seconds = 1f) => new()
        {
            forward = Quaternion.Euler(pitch, yaw, 0f) * Vector3.Forward,
            pan = Quaternion.Euler(-pitch, 0f, 0f) * new Vector3(ahead, up, -back),
            fieldOfView = fieldOfView,
            crossfadeDuration = seconds,
        };

    private static void Build(SceneObject root)
    {
        var pivot = root.AddChild("Pivot");
        var pan = pivot.AddChild("Pan");
        // A section's clip may move this node, which no rule does.
        var cover = pan.AddChild("Animated").AddChild("Cover");
        var focus = cover.AddChild("Focus");
        var zoom = focus.AddChild("Zoom");
        var shake = zoom.AddChild("Shake");

        // A small slide: with a mouse, the targets should stay under the pointer as he ducks and rises.
        cover.Add(new CoverCamera { displacement = .18f });
        focus.Add<CameraFocusMoment>();
        root.Add(new HeroCamera
        {
            animator = root.Add(new Animator { controller = AnimatorController.Of(new AnimationClip(HeroCamera.HeroCameraDefaultState, 1f)) }),
            dynamicPivot = pivot.Transform, dynamicPan = pan.Transform,
            aimCamera = focus.AddChild("Aim camera").Add(new Camera { Enabled = false }),
            cameraNode = AddMainCamera(shake.AddChild("Main camera")),
            heroOnTopCamera = AddHeroOnTopCamera(shake.AddChild("Hero on top")),
            cameraCullingMask = ~UIRoots.LayerMask,
            cameraZoom = zoom.Add<CameraZoom>(), cameraShake = shake.Add<CameraShake>(),
            shakeDistanceFalloff = Curve.Smooth((0f, 1f), (.35f, .75f), (1f, .1f)),
            damageVignette = AddVignette(shake.AddChild("Damage vignette")),
            screenFlashVignette = AddFlash(shake.AddChild("Flash", Vector3.Forward)),
        });
    }

    private static Camera AddMainCamera(SceneObject node)
    {
        node.Tag = Camera.MainTag;
        var camera = node.Add(new Camera { Near = .5f });
        node.Add<DynamicResolution>();
        node.Add(new AudioListenerStack { listener = node.Add<AudioListener>() });
        return camera;
    }

    private static Camera AddHeroOnTopCamera(SceneObject node)
    {
        var camera = node.Add(new Camera
        {
            Near = .5f, Depth = 1f, ClearMode = ClearMode.Depth, CullingMask = Layers.Mask(Constants.Layers.Hero),
        });
        node.Add<DynamicResolution>();
        return camera;
    }

    private static DamageVignette AddVignette(SceneObject node) => node.Add(new DamageVignette
    {
        Renderer = node.Add(new MeshRenderer
        {
            SharedMesh = VignetteFrame(), SharedMaterial = Overlay, CastsShadows = false, SortingOrder = 100,
        }),
        animationCurve = Curve.Smooth((0f, .6f), (.06f, 1.15f), (.25f, .85f), (.7f, 0f)),
    });

    private static ScreenFlashVignette AddFlash(SceneObject node) => node.Add(new ScreenFlashVignette
    {
        Renderer = node.Add(new MeshRenderer
        {
            SharedMesh = Mesh.Quad(6f, 3f), SharedMaterial = Overlay, CastsShadows = false, SortingOrder = 101,
        }),
        animationCurve = Curve.Smooth((0f, .7f), (.08f, .45f), (.35f, 0f)),
    });

    /// <summary>A red oval frame a metre ahead, just out of view until it is slid farther off.</summary>
    private static Mesh VignetteFrame()
    {
        (float Radius, float Alpha)[] rings = [(1.45f, 0f), (2.1f, .4f), (3f, .8f), (12f, .8f)];
        var frame = new Mesh { Name = "Vignette" };
        for (var side = 0; side <= VignetteSides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / VignetteSides);
            foreach (var (radius, alpha) in rings)
                frame.AddVertex(new Vector3(sin * radius * .36f, cos * radius * .2f, 1f), Vector2.Zero, Palette.Red.WithAlpha(alpha));
        }
        for (var inner = 0; inner < VignetteSides * rings.Length; inner++)
        {
            if ((inner + 1) % rings.Length != 0)
                frame.AddQuad(inner, inner + 1, inner + 1 + rings.Length, inner + rings.Length);
        }
        return frame;
    }
}
