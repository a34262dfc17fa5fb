namespace Zandrofex.Game.PlayerData;

/// <summary>The save file: a <see cref="DiskSaveData"/> as text, and a hash that is never tested, so that hand-changed files load.</summary>
public sealed class DiskData
{
    private const int HashStart = 5381;
    private const int HashStep = 33;
    private const int OddWeight = 1566083941;

    public string json = "";
    public int checksome;

    public static DiskData Of(string json) => new() { json = json, checksome = Hash(json) };

    private static int Hash(string text)
    {
        Span<int> sums = [HashStart, HashStart];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            sums[i % 2] = unchecked(sums[i % 2] * HashStep) ^ text[i];
        return unchecked(sums[0] + sums[1] * OddWeight);
    }
}
