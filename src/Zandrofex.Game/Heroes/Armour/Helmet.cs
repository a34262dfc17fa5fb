namespace Zandrofex.Game.Heroes;

/// <summary>Where a helmet sits, and what flies off when it is lost.</summary>
public sealed class Helmet
{
    public HeroAttachPointId attachPoint;
    public SceneObject? flyOffEffect;

    public Helmet()
    {
    }

    public Helmet(Helmet other) => flyOffEffect = other.flyOffEffect;
}
