namespace Zandrofex.Game.PlayerData;

/// <summary>Gives the name of a stat without building a new text each time.</summary>
public static class StatIdHelper
{
    private static readonly Dictionary<int, string> idToStringMap = Enum.GetValues<StatID>().ToDictionary(id => (int)id, id => id.ToString());

    public static string Name(StatID id) => idToStringMap.TryGetValue((int)id, out var name) ? name : idToStringMap[(int)id] = id.ToString();
}
