namespace Zandrofex.Content.Kit;

/// <summary>The materials that all models share. Colour comes from the vertices.</summary>
public static class Materials
{
    public static Material Scenery { get; } = new() { Name = "Scenery" };

    /// <summary>For level ground, which has nothing to cast a shadow on.</summary>
    public static Material Ground { get; } = new() { Name = "Ground", CastsShadows = false };

    /// <summary>For what lies beyond the reach of shadows.</summary>
    public static Material Backdrop { get; } = new() { Name = "Backdrop", CastsShadows = false, ReceivesShadows = false };

    /// <summary>For characters and things to shoot.</summary>
    public static Material Inked { get; } = new() { Name = "Inked", OutlineWidth = Material.InkWidth };

    /// <summary>For fire, clouds and whatever else keeps its own colours in any light and at any distance.</summary>
    public static Material Unlit { get; } = new(Shader.Unlit) { Name = "Unlit", ReceivesFog = false };

    public static Material Transparent { get; } = new(Shader.Transparent) { Name = "Transparent" };

    /// <summary>For flashes and markers, which nothing may hide.</summary>
    public static Material OnTop { get; } = new(Shader.Transparent) { Name = "On top", OnTop = true, ReceivesFog = false };

    public static Material Additive { get; } = new(Shader.Additive) { Name = "Additive" };

    public static Material Water { get; } = new(Shader.Water) { Name = "Water" };
}
