namespace Zandrofex.Game.Presentation;

/// <summary>A jet pack that straps itself to the hero's chest, at the start or when he runs into it.</summary>
public sealed class HeroJetpack : Component, ITriggerListener
{
    public bool autoAttach;

    public void StrapOn(Transform chest, Vector3 rotationOffset)
    {
        Transform.SetParent(chest);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = rotationOffset;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other is CharacterMover && other.TryGet<Hero>(out var hero) && (hero.IsAlive || hero.IsReviving))
            StrapOn(hero);
    }

    protected override void OnStart()
    {
        if (autoAttach && Hero.GetHero() is { } hero)
            StrapOn(hero);
    }

    private void StrapOn(Hero hero)
    {
        StrapOn(hero.GetAttachPoint(HeroAttachPointId.Chest), hero.GetJetpackRotationOffset());
        hero.ControlVisibility(SceneObject);
    }
}
