/*
 * Resolves the three property names once at start, then writes the colours and the thickness to
 * the material on each update, changed or not. The material is written directly, so whatever else
 * uses it changes too.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Hands three fields that clips can drive on to a wireframe material.</summary>
public sealed class AnimatedWireFrameMaterial : Component
{
    public Material material = null!;
    public Colour baseColour;
    public Colour wireColour;
    public float wireThickness;
    public string colourName = "_Color";
    public string wireColourName = "_WireColor";
    public string wireThicknessName = "_WireSize";

    private ShaderProperty colourId;
    private ShaderProperty wireColourId;
    private ShaderProperty wireThicknessId;

    /// <summary>
    /// A name that is changed after this has no effect.
    /// </summary>
    protected override void OnStart() => (colourId, wireColourId, wireThicknessId) = (colourName, wireColourName, wireThicknessName);

    protected override void OnUpdate()
    {
        material.SetColour(colourId, baseColour);
        material.SetColour(wireColourId, wireColour);
        material.SetFloat(wireThicknessId, wireThickness);
    }
}
