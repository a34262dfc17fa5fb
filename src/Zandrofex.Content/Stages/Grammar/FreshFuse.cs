namespace Zandrofex.Content.Stages;

/// <summary>Pays for the time left on the bomb, and starts it again.</summary>
public sealed class FreshFuse : OneShotStep
{
    protected override void Act() => TimeBombTimer.StartTimer();
}
