/*
 * Builds a working UI for tests and drives it with a simulated pointer. The constructor starts the
 * managers, then makes the camera, the two menu managers and the dispatcher that takes input
 * through that camera. A test places elements or menus, moves and presses the pointer, and each of
 * those steps runs a frame so that the UI can react before the next line of the test.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Tests.Support;

/// <summary>The foundation, a dispatcher and both UI roots, seen by a camera for which one unit is one pixel.</summary>
public sealed class TestUI
{
    public const float TransitionSeconds = 0.25f;

    public TestUI(SceneObject[]? menus = null, SceneObject[]? popups = null)
    {
        FoundationManagers.Start();
        var root = new SceneObject("UI");
        root.KeepAcrossScenes();
        // The camera stands at the middle of the screen and sees half the display's height each
        // way, so world (0, 0) is a corner of the view and a pointer position equals a world
        // position. At a height of 720 the size is 360.
        var camera = root.AddChild("Camera", (Display.Size / 2f).WithZ(-500f));
        camera.Tag = Constants.Tags.UICamera;
        camera.Add(new Camera { Orthographic = true, OrthographicSize = Display.Height / 2f });

        Menus = root.AddChild("Menus").Add(new UIMenuManager { menusPrefabs = menus ?? [], mainUICamera = camera.Get<Camera>() });
        Popups = root.AddChild("Popups").Add(new UIMenuManager { menusPrefabs = popups ?? [], mainUIMenuManager = false, preInstanceMenus = false });
        Popups.SceneObject.Add<UIPopupMananger>();
        // The dispatcher finds its camera by the tag set above, so the two must match.
        Dispatcher = root.Add(new UIElementManager
        {
            inputCameras = [new() { cameraTag = camera.Tag, layers = Layers.Mask("UI", "UIPopup"), raycastAllCheck = true }],
            priorityLayers = [Layers.Mask("UIPopup")],
            disabledUILayer = Layers.Mask("Disabled"),
            uiMenuManager = Menus,
        });
    }

    public UIMenuManager Menus { get; }

    public UIMenuManager Popups { get; }

    public UIElementManager Dispatcher { get; }

    /// <summary>A template of a menu that grows in and shrinks out.</summary>
    public static SceneObject Menu(string name, SceneObject? background = null) => Template.Build(name, root =>
    {
        // The template's root starts inactive, so a copy stays hidden until something activates
        // it.
        root.SetActive(false);
        root.AddChild("Body");
        var on = new AnimationClip("On", TransitionSeconds, loop: false).ScaleBy("Body", (0f, 0f), (TransitionSeconds, 1f));
        var off = new AnimationClip("Off", TransitionSeconds, loop: false).ScaleBy("Body", (0f, 1f), (TransitionSeconds, 0f));
        root.Add(new Animator { controller = AnimatorController.Of(on, off), realTime = true });
        root.Add(new UIMenu
        {
            transitions = [new(TransitionType.Forward, [on], [off]), new(TransitionType.Back, [on], [off])],
            menuBackground = background?.Get<UIMenu>(),
        });
    });

    /// <summary>A square of 100 pixels about a point of the screen; a greater z lies further back.</summary>
    public static UIElement Element(Vector3 centre, UIElement? element = null, string layer = "UI")
    {
        var square = new SceneObject("Element") { Layer = Layers.IndexOf(layer) };
        square.Transform.Position = centre;
        square.Add(new BoxCollider { Size = new Vector3(100f, 100f, 1f) });
        return square.Add(element ?? new UIElement());
    }

    public static void MoveTo(float x, float y)
    {
        InputFeed.MovePointer(new Vector2(x, y));
        Frames.Run();
    }

    public static void Press() => SetButton(true);

    public static void Release() => SetButton(false);

    /// <summary>
    /// Runs 0.35 seconds of frames: the 0.25 of a transition and a margin for it to finish.
    /// </summary>
    public static void Settle() => Frames.RunSeconds(TransitionSeconds + 0.1f);

    private static void SetButton(bool down)
    {
        // The frame after each change keeps a press and its release in separate frames.
        InputFeed.SetButton(MouseButton.Left, down);
        Frames.Run();
    }
}
