namespace Zandrofex.Platform.Graphics;

/// <summary>How a surface is drawn. Unless said otherwise it shows vertex colour × _MainTex × _Color × _TintColor.</summary>
public enum Shader
{
    /// <summary>Solid, in sun, shadow and haze.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>Lit and see-through: glass, smoke, things that fade.</summary>
    LitTransparent,

    /// <summary>Unlit, see-through and two-sided.</summary>
    Transparent,

    /// <summary>Two-sided, and adds its light to what is behind it.</summary>
    Additive,

    /// <summary>Like <see cref="Transparent"/>, without haze.</summary>
    UI,

    /// <summary>
    /// Like <see cref="UI"/>, but the texture's opacity is a distance field with the edge at uv2.x, which changes by uv2.y
    /// across the whole texture. Vertices whose uv2.y is 0 show the texture as a plain picture.
    /// </summary>
    Text,

    /// <summary>A backdrop from _GradientBottom at v = 0 to _GradientTop at v = 1, with stars by _StarsFade.</summary>
    Sky,

    /// <summary>Level water in its vertex colours, with moving glints, and foam where uv.x nears 1.</summary>
    Water,

    /// <summary><see cref="Lit"/> without colour, for things that are locked.</summary>
    Grey,

    /// <summary>A shaded silhouette in _Color, edged with _WireColor, for things not yet built.</summary>
    Blueprint,

    /// <summary>Only the ink hull about a mesh, in _Color.</summary>
    Outline,
}
