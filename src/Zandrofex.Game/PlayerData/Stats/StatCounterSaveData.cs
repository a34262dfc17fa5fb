/*
 * Carries a counter into and out of a save by name, and writes it back into the shared counter of
 * that name on Load.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>One counter in the save: its name and its raw value.</summary>
public sealed class StatCounterSaveData
{
    public string StatID = "";
    public float Value;

    public StatCounterSaveData()
    {
    }

    /// <summary>
    /// The raw value keeps the real number of a counter that currently reads as unbounded.
    /// </summary>
    public StatCounterSaveData(StatCounter counter) => (StatID, Value) = (counter.StatIdName, counter.RawValue);

    public StatCounterSaveData(StatCounterSaveData other) => (StatID, Value) = (other.StatID, other.Value);

    public static StatCounterSaveData GetStatCounterSaveData(string statID) => new(StatCounter.GetStatCounter(statID));

    public StatCounter Load()
    {
        var counter = StatCounter.GetStatCounter(StatID);
        // The save has no unbounded flag, so loading clears it. Listeners of onLoad are told.
        counter.LoadValue(Value, false);
        return counter;
    }
}
