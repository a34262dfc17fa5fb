namespace Zandrofex.Content.Screens;

/// <summary>The small counts on the corners of buttons that say that something waits behind them.</summary>
public static class Badges
{
    /// <summary>The badge is the label's parent.</summary>
    public static (SceneObject Badge, Label Count) AddBadge(this SceneItem parent, Colour tone, float x, float y)
    {
        var badge = parent.AddPlate(PlateSkin.Capsule(tone), 38, 38).Named("Badge").At(x, y).Pulsing(0.07f);
        return (badge.SceneObject, badge.AddText("", Lettering.Small, 28));
    }

    /// <summary>Counts the weapons that can be upgraded now.</summary>
    public static WeaponsUpgradeBadge AddUpgradeBadge(this SceneItem parent, float x, float y)
    {
        var holder = parent.AddGroup("Upgrades");
        var (badge, count) = holder.AddBadge(Tone.Go, x, y);
        return holder.Add(new WeaponsUpgradeBadge { activation = badge, counter = count });
    }

    public static StoreBadge AddStoreBadge(this SceneItem parent, float x, float y)
    {
        var holder = parent.AddGroup("News");
        var (daily, offers) = (holder.AddBadge(Tone.Danger, x, y), holder.AddBadge(Tone.Special, x, y));
        return holder.Add(new StoreBadge
        {
            activation = daily.Badge, counter = daily.Count, specialActivation = offers.Badge, specialCounter = offers.Count,
        });
    }
}
