namespace Zandrofex.Content.Screens;

/// <summary>Reddens the time bomb's figures, and makes its object jump with each second, when time is short.</summary>
public sealed class FuseAlarm : Component
{
    private const float ShortSeconds = 10f;
    private const float Jump = 0.35f;

    public Label time = null!;

    protected override void OnLateUpdate()
    {
        var alarmed = TimeBombTimer.IsActive && TimeBombTimer.timerLeft <= ShortSeconds;
        time.Colour = alarmed ? Palette.Coral : Colour.White;
        Transform.Scaled(alarmed ? 1f + Jump * Ease.InCubic.At(TimeBombTimer.timerLeft % 1f) : 1f);
    }
}
