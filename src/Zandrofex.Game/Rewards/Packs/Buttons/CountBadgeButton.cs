namespace Zandrofex.Game.Rewards;

/// <summary>An entry button with a badge that counts what waits behind it.</summary>
public abstract class CountBadgeButton : Component
{
    public Label counter = null!;

    public int showIndex { get; private set; }

    public void JudgeShow()
    {
        showIndex = Count();
        counter.Text = showIndex.ToStringLookup();
        ShowBadge(showIndex > 0);
    }

    protected abstract int Count();

    protected abstract void ShowBadge(bool shown);

    protected override void OnUpdate() => JudgeShow();
}
