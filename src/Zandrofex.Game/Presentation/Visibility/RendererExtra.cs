namespace Zandrofex.Game.Presentation;

/// <summary>Counts requests to hide and show a renderer and the others that were handed to it, so that several sources combine.</summary>
public sealed class RendererExtra : Component
{
    public List<Renderer> preCachedRenderers = [];

    /// <summary>The main renderer; by default the object's own.</summary>
    public Renderer? Renderer;

    private readonly List<Renderer> extraRenderers = [];
    private RendererExtra? controller;
    private int visibilityCounter;

    public event Action? onVisibilityChanged;

    /// <summary>0 when shown; each open request to hide takes 1 off.</summary>
    public int VisibilityCounter
    {
        get => visibilityCounter;
        set
        {
            visibilityCounter = value;
            if (Renderer.OrNull()?.Enabled != IsVisible)
                SetVisibility(IsVisible);
        }
    }

    public bool IsVisible => visibilityCounter >= 0;

    /// <summary>One request. Whoever hides must show again.</summary>
    public void SetVisible(bool visible)
    {
        var count = visibilityCounter + (visible ? 1 : -1);
        if (count > 0)
            Log.Error("visibilityCounter > 0");
        if (!Renderer.Exists() && extraRenderers.Count > 0)
            Renderer = extraRenderers[0];
        VisibilityCounter = count;
    }

    /// <summary>Switches every renderer now, whatever the counter says.</summary>
    public void SetVisibility(bool visibility)
    {
        Renderer.OrNull()?.Enabled = visibility;
        extraRenderers.RemoveAll(static extra => !extra.Exists());
        foreach (var extra in extraRenderers)
            extra.Enabled = visibility;
        onVisibilityChanged?.Invoke();
    }

    public void ControlVisibility(Renderer? renderer)
    {
        if (!renderer.Exists())
            return;

        extraRenderers.Add(renderer);
        renderer.Enabled = IsVisible;
    }

    public void ControlVisibility(IReadOnlyList<Renderer?> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
            ControlVisibility(renderers[i]);
    }

    public void ControlVisibility(SceneObject tree) => ControlVisibility(RenderersOf(tree));

    /// <summary>The renderer stays as it is, shown or hidden.</summary>
    public void StopControllingVisibility(Renderer? renderer)
    {
        if (renderer is not null)
            extraRenderers.Remove(renderer);
    }

    public void StopControllingVisibility(IReadOnlyList<Renderer?> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
            StopControllingVisibility(renderers[i]);
    }

    public void StopControllingVisibility(SceneObject tree) => StopControllingVisibility(RenderersOf(tree));

    /// <summary>Takes the other's count whenever its renderers switch. With none, shows again.</summary>
    public void CopyVisibilityFrom(RendererExtra? newController)
    {
        controller?.onVisibilityChanged -= OnControllerVisibilityChanged;
        controller = newController.OrNull();
        controller?.onVisibilityChanged += OnControllerVisibilityChanged;
        OnControllerVisibilityChanged();
    }

    public void OnControllerVisibilityChanged() => VisibilityCounter = controller?.VisibilityCounter ?? 0;

    /// <summary>For building templates and scenes; refused on a running object.</summary>
    public void PreCacheRenderers(IEnumerable<Renderer> cache)
    {
        if (SceneObject.ActiveInHierarchy)
            Log.Warning("PreCacheRenderers() This is an editor only function");
        else
            preCachedRenderers = [.. cache];
    }

    protected override void OnCreate()
    {
        if (!Renderer.Exists())
        {
            Log.Warning("GetComponent Renderer RendererExtra");
            Renderer = Get<Renderer>();
        }

        extraRenderers.AddRange(preCachedRenderers);
    }

    protected override void OnDestroy() => controller?.onVisibilityChanged -= OnControllerVisibilityChanged;

    private List<Renderer> RenderersOf(SceneObject tree)
    {
        Log.Warning(SceneObject.Name + " GetComponentsInChildren Renderer");
        return tree.GetAllInChildren<Renderer>();
    }
}
