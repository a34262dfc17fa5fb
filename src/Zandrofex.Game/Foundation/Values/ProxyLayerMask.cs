namespace Zandrofex.Game.Foundation;

/// <summary>A layer mask that many components share, so that one change reaches them all.</summary>
public sealed class ProxyLayerMask : Component
{
    public int layerMask;

    /// <summary>A template that holds the mask.</summary>
    public static ProxyLayerMask Of(int mask) => Template.Of(new ProxyLayerMask { layerMask = mask });
}
