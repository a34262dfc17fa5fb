namespace Zandrofex.Game.PlayerData;

/// <summary>The stored form of one value.</summary>
public sealed class JsonWrapper<T>
{
    public T? content;
}
