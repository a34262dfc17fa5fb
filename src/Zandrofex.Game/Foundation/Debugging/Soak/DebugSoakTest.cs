/*
 * The static entry points act through the one instance that OnStart records. Begin clears old
 * routines, raises SoakEnabled and keeps the screen awake; then either the gameplay routines
 * start, each on its own timer beside TouchLoop, or LoadEverything walks through the menus and
 * levels. End stops the routines and lifts the finger. The gameplay loops also finish by
 * themselves once SoakEnabled is false.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Foundation;

/// <summary>Lets the game play itself, to find what breaks over hours.</summary>
public sealed partial class DebugSoakTest : Component
{
    public static bool SoakEnabled;

    /// <summary>Plays the same level again instead of going on.</summary>
    public static bool repeatLevelSoak;

    public static bool randomiseRetartLevel;
    public static bool defaultSoakOnInEditor;

    private const float WeaponSeconds = 60f;
    private const float CostumeSeconds = 45f;
    private const float DamageSeconds = 5f;
    private const float RestartSeconds = 600f;
    private const float SecondsInAMenu = 1f;
    private const float SecondsInALevel = 5f;

    private static readonly TimeSpan OrdinarySleepTimeout = TimeSpan.FromSeconds(180);

    private static DebugSoakTest? instance;

    public bool randomiseWeapons;
    public bool randomiseCostumes;
    public bool randomiseDamage;

    private bool helmetIsNext;

    public static bool IsEnabled => SoakEnabled;

    /// <summary>
    /// Null outside a debug build, before OnStart and after the object is gone; the start and stop
    /// calls then do nothing.
    /// </summary>
    private static DebugSoakTest? Driver => DebugZandrofex.IsDebugBuild ? instance.OrNull() : null;

    public static void StartGameplaySoak(bool resetGame)
    {
        if (Driver is not { } driver)
            return;

        // Begin must come before the routines are started, since it stops all that are running.
        driver.Begin();
        if (resetGame)
            DebugZandrofex.StartNewUserFlow();
        // The routines always run; ChangeWeapon and its like read their switches at each turn, so
        // a switch can be flipped during a soak.
        driver.StartRoutine(Every(WeaponSeconds, driver.ChangeWeapon));
        driver.StartRoutine(Every(CostumeSeconds, driver.ChangeCostume));
        driver.StartRoutine(Every(DamageSeconds, driver.DamageHero));
        driver.StartRoutine(driver.TouchLoop());
        driver.StartRoutine(Every(RestartSeconds, RestartLevel));
    }

    public static void StartLoadingSoak()
    {
        Driver?.Begin();
        Driver?.StartRoutine(LoadEverything());
    }

    public static void StopSoak() => Driver?.End();

    /// <summary>Also lets the screen sleep again, and works in any build.</summary>
    public static void DisableSoak()
    {
        if (!instance.Exists())
            return;

        instance.End();
        App.SleepTimeout = OrdinarySleepTimeout;
    }

    protected override void OnStart()
    {
        if (!DebugZandrofex.IsDebugBuild)
        {
            Enabled = false;
            return;
        }

        // Must be set before StartGameplaySoak, which finds its driver through it.
        instance = this;
        if (App.IsEditor && defaultSoakOnInEditor)
            StartGameplaySoak(resetGame: false);
    }

    /// <summary>
    /// Waits before the first act and checks the flag after each wait, so nothing is done once the
    /// soak is off. With 60 seconds it acts after about 60, 120 and 180 seconds of real time.
    /// </summary>
    private static IEnumerator<Wait> Every(float seconds, Action act)
    {
        yield return Wait.RealSeconds(seconds);
        while (SoakEnabled)
        {
            act();
            yield return Wait.RealSeconds(seconds);
        }
    }

    private static void RestartLevel()
    {
        // Restarts only while a HUD menu is current; otherwise this turn is skipped and the next
        // comes ten minutes later.
        if (randomiseRetartLevel && UIMenuManager.GetInstance() is { } menus
            && (menus.IsCurrentMenu(Constants.Menus.HUDMenu) || menus.IsCurrentMenu(Constants.Menus.HUDSimpleMenu)))
            GameModeController.RestartRun("");
    }

    private static IEnumerator<Wait> LoadEverything()
    {
        UIFlowController.ShowMainMenu();
        yield return Wait.For(StayOnceLoaded(SecondsInAMenu));
        UIFlowController.ShowArmoury(TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        yield return Wait.For(StayOnceLoaded(SecondsInAMenu));
        UIFlowController.ShowLevelMap(TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        yield return Wait.For(StayOnceLoaded(SecondsInAMenu));
        // Walks the numeric values of Scene, so every value between these two is loaded as a
        // level, and reordering the enum changes the tour.
        for (var level = Scene.Beach01; level <= Scene.MoonBoss01; level++)
        {
            LevelController.SetSelectedLevelByScene(level);
            GameModeController.StartStoryRun("");
            yield return Wait.For(StayOnceLoaded(SecondsInALevel));
        }

        UIFlowController.ShowMainMenu();
        // The tour ends by itself, so it clears the flag and restores the sleep timeout here
        // instead of going through End.
        SoakEnabled = false;
        App.SleepTimeout = OrdinarySleepTimeout;
    }

    /// <summary>
    /// The stay is counted from the end of loading, so a slow load does not shorten it.
    /// </summary>
    private static IEnumerator<Wait> StayOnceLoaded(float seconds)
    {
        yield return Wait.Until(() => !LoadingController.IsLoading);
        yield return Wait.RealSeconds(seconds);
    }

    private void Begin()
    {
        // A second start thus replaces the running soak instead of doubling its routines.
        StopAllRoutines();
        SoakEnabled = true;
        App.SleepTimeout = TimeSpan.MaxValue;
    }

    private void End()
    {
        StopAllRoutines();
        SoakEnabled = false;
        // TouchLoop has been stopped and can no longer end the touch it was holding.
        LiftTouch();
    }

    private void ChangeWeapon()
    {
        if (randomiseWeapons)
            DebugChangeWeapon.NextWeapon();
    }

    private void ChangeCostume()
    {
        if (!randomiseCostumes)
            return;

        // Vest and helmet take turns, vest first, so each changes every 90 seconds.
        if (helmetIsNext)
            DebugChangeWeapon.NextHelmet();
        else
            DebugChangeWeapon.NextKevlar();
        helmetIsNext = !helmetIsNext;
    }

    private void DamageHero()
    {
        if (randomiseDamage)
            Hero.GetHero().OrNull()?.ArmourController.Damage();
    }
}
