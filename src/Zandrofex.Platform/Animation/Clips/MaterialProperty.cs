/*
 * Animates one shader colour of the Renderer on a node, with one instance per shader id, so that
 * clips driving the same colour meet in one channel of BoundRig.
 */
namespace Zandrofex.Platform.Animation;

/// <summary>A shader colour of one renderer. It is written to the renderer's block, so the material stays shared.</summary>
internal sealed class MaterialProperty : AnimatedProperty
{
    private static readonly Dictionary<ShaderProperty, MaterialProperty> Known = [];

    private readonly ShaderProperty id;

    private MaterialProperty(ShaderProperty id) => this.id = id;

    public static MaterialProperty Of(ShaderProperty id) => Known.TryGetValue(id, out var known) ? known : Known[id] = new MaterialProperty(id);

    public override SceneItem? TargetOn(Transform node) => node.Get<Renderer>();

    public override Vector4 Read(SceneItem target)
    {
        var renderer = (Renderer)target;
        // An override set on the renderer wins; the shared material's colour fills in where there
        // is none.
        var shared = renderer.SharedMaterial.GetColour(id).ToVector4();
        return renderer.Overrides?.GetVector(id, shared) ?? shared;
    }

    public override void Write(SceneItem target, Vector4 value) => ((Renderer)target).Block.SetVector(id, value);

    public override string ToString() => id.Name;
}
