namespace Zandrofex.Game.PlayerData;

/// <summary>The stored form of a list.</summary>
public sealed class ListContainer<T>(List<T> list)
{
    public List<T> list = list;

    public ListContainer() : this([])
    {
    }
}
