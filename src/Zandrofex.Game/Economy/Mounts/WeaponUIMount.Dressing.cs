namespace Zandrofex.Game.Economy;

public sealed partial class WeaponUIMount
{
    public const string NoOutlineTag = "NoOutline";

    // Models are flattened in depth so that they fit between the layers of a menu; their outlines less, to stay behind them.
    private const float ModelDepthScale = 0.6f;
    private const float WireDepthScale = 0.59f;
    private const float OutlineDepthScale = 0.8f;

    /// <summary>The menus' private copy of each material, shared by all mounts so that scrolling makes no new ones.</summary>
    private static readonly Dictionary<Material, Material> materialInstances = [];
    private static Material? outlineMaterialDepthScale;

    /// <summary>Without one, models keep their own materials and get no outline.</summary>
    public Material? outlineMaterial;

    /// <summary>Without one, blueprints keep their meshes and materials.</summary>
    public Material? blueprintMaterial;

    private static Material MenuCopyOf(Material source, float depthScale)
    {
        if (!materialInstances.TryGetValue(source, out var copy))
            materialInstances[source] = copy = source.Clone();
        copy.SetFloat(ShaderProperty.DepthScale, depthScale);
        copy.RenderQueue = Material.TransparentQueue;
        return copy;
    }

    private static IEnumerable<MeshRenderer> MeshesOf(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.SharedMesh is not null);

    private static Mesh ShellOf(MeshRenderer part, string warning)
    {
        if (part.TryGet<ProxyMesh>(out var proxy))
            return proxy.mesh;

        Log.Warning(warning + part.SceneObject.Name);
        return ProxyMesh.Smoothed(part.SharedMesh!);
    }

    private void DressInColour(SceneObject model, bool greyScale)
    {
        if (outlineMaterial is null)
            return;

        foreach (var part in MeshesOf(model))
        {
            part.SharedMaterial = MenuCopyOf(part.SharedMaterial, ModelDepthScale);
            // On the renderer, since other mounts share the material.
            part.Block.SetFloat(ShaderProperty.GreyScalar, greyScale ? 1f : 0f);
            AddOutline(part, outlineMaterial, part.SortingOrder - 1, "smooth mesh no cached ");
        }
    }

    private void DressAsBlueprint(SceneObject model)
    {
        blueprintMaterial?.RenderQueue = Material.TransparentQueue + 1;
        blueprintMaterial?.SetFloat(ShaderProperty.DepthScale, WireDepthScale);
        foreach (var part in MeshesOf(model))
        {
            if (blueprintMaterial is not null)
                (part.SharedMesh, part.SharedMaterial) = (part.SharedMesh!.Wireframe(), blueprintMaterial);
            if (outlineMaterial is null)
                continue;

            part.SharedMaterial = MenuCopyOf(part.SharedMaterial, ModelDepthScale);
            var outline = AddOutline(part, outlineMaterial, -1, "smooth mesh not cached ");
            outline?.SceneObject.Add(new SortingOrder { Renderer = outline, sortingOrder = outline.SortingOrder });
        }
    }

    private static MeshRenderer? AddOutline(MeshRenderer part, Material material, int sortingOrder, string warning)
    {
        if (part.SceneObject.Tag == NoOutlineTag)
            return null;

        outlineMaterialDepthScale ??= material.Clone();
        return part.SceneObject.AddChild(part.SceneObject.Name + "Outline").Add(new MeshRenderer
        {
            SharedMesh = ShellOf(part, warning),
            SharedMaterial = MenuCopyOf(outlineMaterialDepthScale, OutlineDepthScale),
            SortingOrder = sortingOrder,
        });
    }
}
