namespace Zandrofex.Game.Heroes;

/// <summary>Flashes the screen when its object appears.</summary>
public sealed class ScreenFlashEffect : Component
{
    public void Flash() => HeroCamera.StartFlashScreenEffect();

    protected override void OnStart() => Flash();
}
