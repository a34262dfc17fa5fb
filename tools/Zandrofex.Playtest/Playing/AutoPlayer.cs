namespace Zandrofex.Playtest;

/// <summary>Plays a mission by pointer and keys. It reads the game's state to decide, and never writes to it.</summary>
internal sealed class AutoPlayer
{
    private const float SecondsToReadOn = 0.4f;

    private readonly Hand hand = new();
    private readonly Sight sight = new();
    private readonly Dodger? dodger;
    private readonly Shooter? shooter;

    public AutoPlayer(SkillLevel level, int seed)
    {
        if (Skill.Of(level) is not { } skill)
            return;
        var luck = new RandomStream(seed);
        dodger = new Dodger(skill, sight, luck);
        shooter = new Shooter(skill, sight, hand, luck);
    }

    /// <summary>Decides what to do in the next frame.</summary>
    public void Act()
    {
        sight.Look();
        if (sight.All<SpeechBubble>().Any(bubble => bubble is { Dismissed: false, Dismissable: true, blockInput: true }))
        {
            ClickThroughDialogue();
            return;
        }

        if (dodger is null || shooter is null || Hero.GetHero().OrNull() is not { IsAlive: true } hero || LoadingController.IsLoading)
        {
            hand.Release();
            return;
        }

        if (dodger.Evade(hero))
            hand.Release();
        else
            shooter.Fight(hero);
    }

    /// <summary>How many foes stood in the picture under a notice of the HUD at some moment.</summary>
    public int HiddenByHud => shooter?.HiddenByHud ?? 0;

    public void LetGo() => hand.Release();

    private void ClickThroughDialogue()
    {
        hand.Release();
        if (hand.Steady > SecondsToReadOn)
            hand.Click(Display.Size / 2f);
    }
}
