namespace Zandrofex.Game.Heroes;

/// <summary>A whole body that the hero can have.</summary>
public sealed class HeroAvatar : Component
{
    public SceneObject avatar = null!;
    public AnimatorController animationController = null!;
    public float weaponScale = 1f;
    public float helmetScale = 1f;

    /// <summary>For a helmet that hangs on the head point.</summary>
    public Vector3 headOffset;

    /// <summary>For a helmet that hangs on any other point.</summary>
    public Vector3 helmetOffset;

    public Vector3 jetpackRotationOffset;
    public Companion? companion;

    public void SetAvatar()
    {
        Hero.GetHero()?.SetHeroAvatar(this);
        Companion.SetCurrentCompanion(companion);
    }
}
