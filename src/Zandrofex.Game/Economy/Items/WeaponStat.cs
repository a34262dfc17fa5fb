namespace Zandrofex.Game.Economy;

/// <summary>How one figure of a weapon grows with its level.</summary>
public sealed class WeaponStat
{
    /// <summary>The factor at full scaling, which lies one level beyond the highest.</summary>
    public float maxScalar = 1f;
    public bool showStat = true;
    public Rounding rounding;
    public string headingId = "ID_WEAPON_STAT_NAME";

    public enum Rounding
    {
        None,
        Round,
        Floor,
        Ceil,
    }

    /// <summary><paramref name="share"/> is how much of the full scaling applies, from 0 to 1.</summary>
    public float Scale(float baseValue, float share)
    {
        var value = baseValue + (baseValue * maxScalar - baseValue) * share;
        return rounding switch
        {
            Rounding.Round => MathF.Round(value),
            Rounding.Floor => MathF.Floor(value),
            Rounding.Ceil => MathF.Ceiling(value),
            _ => value,
        };
    }
}
