namespace Zandrofex.Game.PlayerData;

/// <summary>A date as it is stored: its tick count, without its kind.</summary>
public struct JsonDateTime
{
    public long value;

    /// <summary>False for a tick count, from a damaged record, that no date has.</summary>
    public readonly bool IsPossible => value >= 0 && value <= DateTime.MaxValue.Ticks;

    public static implicit operator JsonDateTime(DateTime date) => new() { value = date.Ticks };

    public static implicit operator DateTime(JsonDateTime date) => new(date.IsPossible ? date.value : 0);
}
