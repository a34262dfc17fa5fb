namespace Zandrofex.Game.PlayerData;

/// <summary>One entry of a language table: a string id and its text.</summary>
public sealed class StringPair(string key, string value)
{
    public string key = key;
    public string value = value;

    public StringPair() : this("", "")
    {
    }
}
