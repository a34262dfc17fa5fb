namespace Zandrofex.Game.Foundation;

/// <summary>The axes in which something is measured or moved.</summary>
public enum Space
{
    World,
    Self,
}
