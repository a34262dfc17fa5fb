/*
 * Gives the kill awards one place from which to fetch their callout templates. The templates are
 * held by the component, and the static properties read them through the current instance, so
 * callers need no reference to it. Creating the component makes it the current instance and fills
 * the pools.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Holds the callouts from which the kill awards choose. Each list has one template for each step of its streak.</summary>
public sealed class CalloutManager : Component
{
    private const int PooledPerTemplate = 3;

    /// <summary>
    /// The templates to pool ahead of time. Being in one of the lists below does not by itself get
    /// a template pooled here.
    /// </summary>
    public Callout[] preAllocate = [];
    public Callout[] multiKill = [];
    public Callout[] headshotStreak = [];
    public Callout[] powerShot = [];
    public Callout[] chainKill = [];
    public Callout[] rapidKill = [];
    public Callout? quickDraw;
    public Callout? juggle;
    public Callout? pinned;
    public Callout[] chickenMultiKillCallouts = [];
    public Callout[] chickenChainKillCallouts = [];
    public Callout? chickenBarrelKillCallout;
    public Callout? chickenFlameCallout;

    /// <summary>
    /// A destroyed manager reads as null through OrNull, so the properties below then give an empty
    /// array or null. Callers must allow for both.
    /// </summary>
    public static CalloutManager? instance { get => field.OrNull(); private set; }

    public static Callout[] MultiKillCallouts => instance?.multiKill ?? [];

    public static Callout[] HeadshotStreakCallouts => instance?.headshotStreak ?? [];

    public static Callout[] PowerShotCallouts => instance?.powerShot ?? [];

    public static Callout[] ChainKillCallouts => instance?.chainKill ?? [];

    public static Callout[] RapidKillCallouts => instance?.rapidKill ?? [];

    public static Callout? QuickDrawCallout => instance?.quickDraw;

    public static Callout? JuggleCallout => instance?.juggle;

    public static Callout? PinnedCallout => instance?.pinned;

    public static Callout[] ChickenMultiKillCallouts => instance?.chickenMultiKillCallouts ?? [];

    public static Callout[] ChickenChainKillCallouts => instance?.chickenChainKillCallouts ?? [];

    public static Callout? ChickenBarrelKillCallout => instance?.chickenBarrelKillCallout;

    public static Callout? ChickenFlameCallout => instance?.chickenFlameCallout;

    protected override void OnCreate()
    {
        instance = this;
        // These pools are asked to outlast the level, so they are not cleaned up at its end.
        foreach (var template in preAllocate)
            ObjectPoolManager.PreAllocatePool(template.SceneObject, PooledPerTemplate, cleanUpOnLevelEnd: false);
    }
}
