using static Zandrofex.Content.Screens.CalloutLook;

namespace Zandrofex.Content.Screens;

/// <summary>
/// Every award that pops up in a level. Only these raise the multiplier, so their figures are the game's scoring:
/// what merely happens fills the combo's pot, and what takes skill or planning multiplies it.
/// </summary>
public static class Callouts
{
    // Kill awards. One kill shows only the one of highest priority.
    public static Callout[] RapidKills => field ??=
    [
        Small.Of("ID_CALLOUT_RAPIDKILL", Pot(50, priority: 10)),
        Small.Of("ID_CALLOUT_RAPIDKILL", Pot(100, priority: 11)),
        Good.Of("ID_CALLOUT_RAPIDKILL", Times(1, pot: 50, priority: 12)),
    ];

    public static Callout[] HeadshotStreaks => field ??=
    [
        Good.Of("ID_CALLOUT_CRITICALHIT1", Times(1, pot: 75, priority: 30)),
        Good.Of("ID_CALLOUT_CRITICALHIT2", Times(1, pot: 125, priority: 31)),
        Great.Of("ID_CALLOUT_HEADSHOTSTREAK", Times(2, pot: 150, priority: 32)),
    ];

    public static Callout[] ChainKills => field ??=
    [
        Good.Of("ID_CALLOUT_CHAINKILL", Times(1, pot: 50, priority: 20)),
        Good.Of("ID_CALLOUT_CHAINKILL", Times(1, pot: 100, priority: 21)),
        Great.Of("ID_CALLOUT_OVERKILL", Times(2, pot: 100, priority: 22)),
    ];

    public static Callout[] PowerShots => field ??=
    [
        Good.Of("ID_CALLOUT_POWERSHOT1", Times(2, pot: 100, priority: 60)),
        Great.Of("ID_CALLOUT_POWERSHOT2", Times(3, pot: 200, priority: 70)),
        Amazing.Of("ID_CALLOUT_POWERSHOT3", Times(5, pot: 300, priority: 80)),
    ];

    public static Callout[] MultiKills => field ??=
    [
        Great.Of("ID_CALLOUT_MULTIKILL2", Times(2, pot: 100, priority: 55)),
        Great.Of("ID_CALLOUT_MULTIKILL3", Times(3, pot: 200, priority: 65)),
        Amazing.Of("ID_CALLOUT_MULTIKILL4", Times(5, pot: 300, priority: 75)),
    ];

    public static Callout QuickDraw => field ??= Great.Of("ID_CALLOUT_QUICKDRAW", Times(2, pot: 100, priority: 45));
    public static Callout Juggle => field ??= Good.Of("ID_CALLOUT_JUGGLE", Times(1, pot: 75, priority: 25));
    public static Callout Pinned => field ??= Good.Of("ID_CALLOUT_PINNED", Times(1, pot: 125, priority: 40));

    // Chickens.
    public static Callout[] ChickenMultiKills => field ??=
    [
        Good.Of("ID_CALLOUT_CHICKENMULTI2", Times(1, pot: 50, priority: 50)),
        Great.Of("ID_CALLOUT_CHICKENMULTI3", Times(2, pot: 100, priority: 51)),
        Amazing.Of("ID_CALLOUT_CHICKENMULTI4", Times(3, pot: 150, priority: 52)),
    ];

    public static Callout[] ChickenChainKills => field ??=
    [
        Small.Of("ID_CALLOUT_CHICKENCOMBO", Pot(50, priority: 10)),
        Good.Of("ID_CALLOUT_CHICKENCOMBO", Times(1, pot: 50, priority: 11)),
    ];

    public static Callout ChickenBarrelKill => field ??= Good.Of("ID_CALLOUT_BARRELKILL", Times(1, pot: 100, priority: 30));
    public static Callout ChickenFlame => field ??= Good.Of("ID_CALLOUT_FLAMECHICKEN", Times(1, pot: 100, priority: 31));

    // Things other than enemies to shoot.
    public static Callout HatHit => field ??= Good.Of("ID_CALLOUT_HATHIT", Times(1, pot: 50));
    public static Callout ChainReaction => field ??= Great.Of("ID_CALLOUT_CHAINREACTION", Times(1, pot: 125));
    public static Callout Intercepted => field ??= Good.Of("ID_CALLOUT_INTERCEPT", Times(1, pot: 75));
    public static Callout Deflected => field ??= Good.Of("ID_CALLOUT_DEFLECT", Times(1, pot: 75));
    public static Callout DangerDeflected => field ??= Great.Of("ID_CALLOUT_DEFLECTDANGER", Times(2, pot: 125));
    public static Callout BikeBomb => field ??= Great.Of("ID_CALLOUT_BIKEBOMB", Times(2, pot: 150));

    // The hero and the hostages.
    public static Callout CloseShave => field ??= Good.Of("ID_CALLOUT_CLOSESHAVE", Times(1, pot: 50));
    public static Callout ComboLost => field ??= Bad.Of("ID_CALLOUT_COMBOLOST1", new Callout { cancelCombo = true });
    public static Callout HostageKilled => field ??= Bad.Of("ID_CALLOUT_COMBOLOST2", new Callout { cancelCombo = true });
    public static Callout HostageRescued => field ??= Kind.Of("ID_CALLOUT_RESCUED", Bonus(500));
    public static Callout ArmourPickup => field ??= Kind.Of("ID_CALLOUT_ARMOUR", Bonus(0));
    public static Callout BonusPickup => field ??= Good.Of("ID_CALLOUT_BONUS", Bonus(250));

    // Vehicles and bosses.
    public static Callout JetpackKill => field ??= Great.Of("ID_CALLOUT_BONUS_JETPACK", Bonus(300));
    public static Callout HelicopterKill => field ??= Amazing.Of("ID_CALLOUT_BONUSHELIKILL", Bonus(1000));
    public static Callout TankKill => field ??= Amazing.Of("ID_CALLOUT_BONUSTANKKILL", Bonus(1500));

    /// <summary>
    /// For the parts of a boss, in the order in which they come off. Half is paid at once, and the rest multiplies the running
    /// combo, so that a part shot down by a player who has not been hit since is worth the most.
    /// </summary>
    public static Callout[] BossDamage => field ??=
    [
        Great.Of("ID_CALLOUT_BONUS_BOSS01", Boss(500, multiplier: 1, pot: 150)),
        Great.Of("ID_CALLOUT_BONUS_BOSS02", Boss(750, multiplier: 2, pot: 200)),
        Amazing.Of("ID_CALLOUT_BONUS_BOSS03", Boss(1250, multiplier: 3, pot: 300)),
    ];

    /// <summary>The sets are the same in every level, so one manager serves for the whole game.</summary>
    public static CalloutManager Manager => field ??= Template.Of(new CalloutManager
    {
        multiKill = MultiKills, headshotStreak = HeadshotStreaks, powerShot = PowerShots, chainKill = ChainKills, rapidKill = RapidKills,
        quickDraw = QuickDraw, juggle = Juggle, pinned = Pinned,
        chickenMultiKillCallouts = ChickenMultiKills, chickenChainKillCallouts = ChickenChainKills,
        chickenBarrelKillCallout = ChickenBarrelKill, chickenFlameCallout = ChickenFlame,
        preAllocate = [.. MultiKills, .. HeadshotStreaks, .. ChainKills, .. RapidKills, QuickDraw, Juggle, HatHit, ChainReaction, CloseShave],
    });

    private static Callout Pot(int points, int priority) => new() { damageAddition = points, priority = priority };

    private static Callout Times(int multiplier, int pot, int priority = 0) =>
        new() { multiplierAddition = multiplier, damageAddition = pot, priority = priority };

    private static Callout Boss(int score, int multiplier, int pot) =>
        new() { scoreAddition = score, multiplierAddition = multiplier, damageAddition = pot };

    /// <summary>Paid straight into the score. It keeps a running combo alive.</summary>
    private static Callout Bonus(int score) => new() { scoreAddition = score, forceExtendCombo = true };
}
