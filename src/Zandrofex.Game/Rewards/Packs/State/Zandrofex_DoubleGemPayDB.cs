using System.Text.Json.Nodes;

namespace Zandrofex.Game.Rewards;

/// <summary>Remembers which gem packs have used up the double gems of their first purchase.</summary>
public static class Zandrofex_DoubleGemPayDB
{
    public const string DoubleGemReWardDataName = "DoubleGemReWardData";

    private const int Unused = 0;
    private const int Used = 1;
    private const int NeitherState = 2;
    private const int NoRecord = -1;

    private static readonly string[] DoubleGemRewardData = [.. PayIds.GemPacks.Select(id => $"{id}")];

    // Store entries ask in every frame, so the text is parsed only when it changes.
    private static (string Text, JsonObject? States) parsed = ("", null);

    private static JsonObject? States
    {
        get
        {
            var text = Zandrofex_UserLocalData.getOtherLocalStorage(DoubleGemReWardDataName);
            if (text != parsed.Text)
                parsed = (text, Json.ReadTree(text) as JsonObject);
            return parsed.States;
        }
    }

    public static void Init()
    {
        // A new game wipes the preferences, and one may begin later in the run, when a user without a save signs in.
        LoadSaveManager.onNewGame -= saveDoubleGemReWard;
        LoadSaveManager.onNewGame += saveDoubleGemReWard;
        saveDoubleGemReWard();
    }

    public static bool WillDouble(InAppPurchase product) => GetSimpleStateDoubleGemReward(product.payid) == Unused;

    public static void MarkDoubled(InAppPurchase product) => SetDoubleGemReWard(product.payid, Used);

    /// <summary>Adds the packs that the record lacks.</summary>
    public static void saveDoubleGemReWard()
    {
        var states = States?.DeepClone().AsObject() ?? [];
        foreach (var id in DoubleGemRewardData)
            states[id] ??= $"{Unused}";
        Store(states);
    }

    public static void SetDoubleGemReWard(int actionID, int value)
    {
        if (States is not { } stored || !stored.ContainsKey($"{actionID}"))
            return;

        var states = new JsonObject();
        foreach (var id in DoubleGemRewardData)
            states[id] = $"{(id == $"{actionID}" ? value : stored[id].AsInt())}";
        Store(states);
    }

    /// <summary>0 while the pack still doubles, 1 once it has, and -1 without a record.</summary>
    public static int GetSimpleStateDoubleGemReward(int actionID) => States is { } states ? states[$"{actionID}"].AsInt() : NoRecord;

    /// <summary>1 if any pack has doubled, else 0 if any still does, else 2.</summary>
    public static int GetStateAllDoubleGemReward()
    {
        var states = States?.Select(entry => entry.Value.AsInt()).ToList() ?? [];
        return states.Contains(Used) ? Used : states.Contains(Unused) ? Unused : NeitherState;
    }

    public static void clearDoubleGemRewardDB() => Zandrofex_UserLocalData.setOtherLocalStorage(DoubleGemReWardDataName, "");

    private static void Store(JsonObject states) =>
        Zandrofex_UserLocalData.setOtherLocalStorage(DoubleGemReWardDataName, states.ToJsonString());
}
