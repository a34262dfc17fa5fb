namespace Zandrofex.Platform.Graphics;

/// <summary>A texture that cameras draw into. Its picture lives in the renderer, not in <see cref="Texture.Pixels"/>.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
