/*
 * Rewrites the countdown label only when ShopTexts.HasMoved finds a change between the time last
 * shown and the time left, not on every frame.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Counts down to the next day's blueprints.</summary>
public sealed class DailyStoreTimeDisplay : Component
{
    public Label timer = null!;

    private TimeSpan lastTimeLeft;

    protected override void OnUpdate()
    {
        if (!ShopTexts.HasMoved(lastTimeLeft, DailyBlueprintItemsManager.TimeLeft))
            return;
        lastTimeLeft = DailyBlueprintItemsManager.TimeLeft;
        timer.Text = ShopTexts.Countdown(lastTimeLeft);
    }
}
