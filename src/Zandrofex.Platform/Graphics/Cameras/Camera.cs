namespace Zandrofex.Platform.Graphics;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    Sky,
    Colour,
    Depth,
    Nothing,
}

/// <summary>A view along its object's +Z. Enabled cameras draw in order of depth; any camera maps points.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The first enabled camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    [field: Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [field: Authored]
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>From bottom to top, in degrees.</summary>
    [field: Authored]
    public float FieldOfView { get; set; } = 60f;

    [field: Authored]
    public float Near { get; set; } = 0.3f;

    [field: Authored]
    public float Far { get; set; } = 1000f;

    /// <summary>Higher depths draw later, over lower ones.</summary>
    [field: Authored]
    public float Depth { get; set; }

    /// <summary>The layers drawn. The layer "Disabled" never is.</summary>
    [field: Authored]
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>The layers on which the pointer may pick objects through this camera.</summary>
    [field: Authored]
    public int EventMask { get; set; } = Layers.Everything;

    [field: Authored]
    public ClearMode ClearMode { get; set; }

    [field: Authored]
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The part of the screen or target that is drawn to, from 0 to 1.</summary>
    [field: Authored]
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Null for the screen.</summary>
    [field: Authored]
    public RenderTarget? Target { get; set; }

    /// <summary>Null for <see cref="Lighting.Current"/>. Menu cameras take <see cref="Lighting.Studio"/>.</summary>
    [field: Authored]
    public Lighting? Lighting { get; set; }

    /// <summary>Below 1, the picture is drawn with fewer pixels and stretched. Mappings are unaffected.</summary>
    [field: Authored]
    public float RenderScale { get; set; } = 1f;

    private (bool OnScreen, float Depth) Rank => (Target is null, Depth);

    /// <summary>Fills a list with the enabled cameras as they must draw: those with a target first, each kind by depth.</summary>
    public static void ListInDrawingOrder(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in Running)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Rank.CompareTo(camera.Rank) > 0)
                place--;
            cameras.Insert(place, camera);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
