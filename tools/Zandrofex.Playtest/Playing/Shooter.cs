namespace Zandrofex.Playtest;

/// <summary>The automatic player's trigger finger: it picks a target, takes a moment to react, and fires as the weapon wants.</summary>
internal sealed class Shooter(Skill skill, Sight sight, Hand hand, RandomStream luck)
{
    private const float SecondsBetweenCorrections = 0.35f;
    private const float DrawSeconds = 0.5f;

    // Until a press has rested this long, moving it would be taken for a swipe.
    private const float SettleSeconds = 0.15f;

    private readonly TargetPicker picker = new(skill, sight);
    private Component? target;
    private float readyAt;
    private Vector2 aimError;
    private float nextCorrection;

    public int HiddenByHud => picker.HiddenByHud;

    public void Fight(Hero hero)
    {
        var choice = picker.Pick(hero, target);
        if (choice?.Thing != target)
        {
            // A finger on the trigger sweeps to the next target sooner than it finds a first one.
            readyAt = Time.RealTime + skill.ReactionSeconds * (target is null ? 1f : 0.6f);
            target = choice?.Thing;
        }

        if (choice is null || Time.RealTime < readyAt || hero.ActiveWeapon is not { } weapon)
            hand.Release();
        else if (choice.IsPickup)
            Collect(choice.Pixel);
        else if (!weapon.HasAmmo())
            hand.Release();
        else
            Fire(hero, weapon, Waver(choice.Pixel));
    }

    private Vector2 Waver(Vector2 pixel)
    {
        if (Time.RealTime >= nextCorrection)
            (aimError, nextCorrection) = (luck.InsideUnitCircle() * skill.AimError * Display.Height, Time.RealTime + SecondsBetweenCorrections);
        return Vector2.Clamp(pixel + aimError, Vector2.One, Display.Size - Vector2.One);
    }

    private void Collect(Vector2 pixel)
    {
        hand.Release();
        if (hand.Steady > skill.SecondsBetweenTaps)
            hand.Click(pixel);
    }

    private void Fire(Hero hero, Weapon weapon, Vector2 pixel)
    {
        var holdsFor = weapon.triggerType switch
        {
            TriggerType.TriggerReleased => DrawSeconds,
            TriggerType.TriggerPressed => skill.SecondsBetweenTaps / 2f,
            _ => float.PositiveInfinity,
        };
        if (!hand.IsDown)
        {
            if (hand.Steady >= skill.SecondsBetweenTaps / 2f)
                hand.Press(pixel);
        }
        else if (hand.Steady >= holdsFor)
        {
            hand.Release();
        }
        else if (hero.IsShooting || hand.Steady > SettleSeconds)
        {
            hand.Press(pixel);
        }
    }
}
