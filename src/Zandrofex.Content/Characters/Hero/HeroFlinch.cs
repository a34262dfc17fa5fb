namespace Zandrofex.Content.Characters;

/// <summary>Makes the hero flinch on the layer of his animator that is made for it whenever he is hurt, whatever body he wears.</summary>
public sealed class HeroFlinch : Component
{
    private Hero Hero => field ??= Require<Hero>();

    protected override void OnEnable() => Hero.onHurt += Flinch;

    protected override void OnDisable() => Hero.onHurt -= Flinch;

    private void Flinch() => Hero.Animator.SetTrigger(HeroController.HurtTrigger);
}
