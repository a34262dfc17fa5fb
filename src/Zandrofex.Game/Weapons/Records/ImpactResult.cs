namespace Zandrofex.Game.Weapons;

public enum VictomType
{
    Generic,
    Enemy,
    EnemyHead,
    Hat,
    Chicken,
    Vehicle,
    Shield,
    None,
}

/// <summary>What one impact did. The <c>default</c> value is a valid one, so make an empty result with the constructor.</summary>
public struct ImpactResult(ImpactInfo impact)
{
    /// <summary>Before the rules of the <see cref="Health"/>.</summary>
    public float damage;
    public float force;
    public ImpactInfo impactInfo = impact;
    public bool wasKilled;
    public bool isAlive;
    public VictomType victomType = VictomType.None;

    public readonly bool IsValid => victomType != VictomType.None;
}
