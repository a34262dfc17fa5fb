/*
 * Docks three counters at the top right and ties each to its statistic, its store section and its
 * target for flying coins. The local Add builds them all, and for energy swaps the plain display
 * through OutOfMost. AddEnergy then gives that counter its mode toggle and a timer that can be
 * pressed. The store buttons share the one ZQUIHelpers on the wallet, so it is added before them.
 */
namespace Zandrofex.Content.Screens;

/// <summary>
/// The counters of energy, coins and gems in a menu's top right corner. They stay in view over the store and over the popups opened
/// from it, whose layering keeps them in sight.
/// </summary>
public static class Wallet
{
    private const float OverTheStore = -80f;

    public static SceneObject AddWallet(this SceneObject menu)
    {
        var wallet = menu.AddDock(Dock.TopRight).AddGroup("Wallet").At(0, -44);
        var helpers = wallet.Add<ZQUIHelpers>();
        AddEnergy(Add(Icon.Energy, StatID.CurrencyEnergy, StoreSection.Energy, CoinTweenTarget.TweenTarget.ArmouryEnergy, 186).At(-530, 0));
        Add(Icon.Coin, StatID.CurrencyCoins, StoreSection.Coins, CoinTweenTarget.TweenTarget.ArmouryCoins, 220).At(-320, 0);
        Add(Icon.Gem, StatID.CurrencyGems, StoreSection.Gems, CoinTweenTarget.TweenTarget.ArmouryGems, 186).At(-110, 0);
        wallet.Add<HideWhenPopupsActive>();
        // Only the world depth changes here, after the docking and offset have settled the other
        // two coordinates.
        wallet.Transform.Position = wallet.Transform.Position.WithZ(OverTheStore);
        return wallet;

        StatDisplay Add(Icon icon, StatID currency, StoreSection section, CoinTweenTarget.TweenTarget target, float width)
        {
            var counter = wallet.AddCounter(icon, currency, width, Invoker.Call(helpers, nameof(helpers.ShowStoreFocused), section));
            counter.GetInChildren<UIButton>(includeInactive: true)!.Named($"More{section}");
            // The swap must come before the coin target is made, which would otherwise keep a
            // reference to the removed display.
            if (currency == StatID.CurrencyEnergy)
                counter = OutOfMost(counter);
            // The picture is found by the icon's name, such as "Coin", so AddCounter has to name
            // it so.
            counter.Transform.Find(icon.ToString())!.SceneObject.Add(new CoinTweenTarget { target = target, counter = counter, realTime = true });
            return counter;
        }
    }

    private static EnergyCounterDisplay OutOfMost(StatDisplay plain)
    {
        var counter = plain.SceneObject.Add(new EnergyCounterDisplay { displayStat = plain.displayStat, textMesh = plain.textMesh });
        // The plain display goes only after its statistic and text have been handed over, so that
        // a single component drives the text.
        plain.RemoveNow();
        return counter;
    }

    private static void AddEnergy(StatDisplay counter)
    {
        counter.SceneObject.Add(new EnergyModeToggle { requiredMode = EnergyMode.StandardEnergy });
        var button = counter.AddClickArea(130, 76).Named("EnergyTimer").At(-26, -12);
        var timer = button.Face().AddGroup("Timer").At(28, -28);
        var display = timer.Add(new EnergyTimerDisplay { timerText = timer.AddText("", Lettering.Small with { Size = 19f }, 140) });
        button.Does(display, nameof(display.OnPressed));
    }
}
