namespace Zandrofex.Game.Economy;

/// <summary>A fine adjustment of its template on a <see cref="WeaponUIMount"/>, after it has been fitted.</summary>
public sealed class WeaponUIMountOffset : Component
{
    public Vector3 positionOffset;
    public Vector3 rotationOffset;
    public Vector3 scale = Vector3.One;
}
