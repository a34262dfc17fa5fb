/*
 * Adds the armoury button and the two mode tabs to a menu and returns the GameModeMenu that holds
 * the tabs. A tab is a button and a bright plate of the same size, which ModeTabLook swaps when
 * the button is disabled. The survival tab also has a locked twin, which LockedContentUI handles
 * one level further out, so the two swaps work on different objects.
 */
namespace Zandrofex.Content.Screens;

/// <summary>What the map and the survival menu share: the way back to the armoury, and the tabs that switch between the two.</summary>
public static class ModeTabs
{
    public const int MedalsForSurvival = 3;

    private const float TabWidth = 220f, TabHeight = 72f;

    /// <summary>Takes the two bottom corners, 100 pixels high.</summary>
    public static GameModeMenu AddModeTabs(this SceneObject menu)
    {
        // A menu that already has the helpers keeps them, and the armoury, story and survival
        // buttons all call this one instance.
        var helpers = menu.GetOrAdd<ZQUIHelpers>();
        var back = menu.AddDock(Dock.BottomLeft);
        back.Add<ClearOfSigns>();
        back.AddButton("ID_MAP_TO_ARMOURY", Tone.Neutral, 250, TabHeight, Icon.Back).Named("Armoury").At(145, 54)
            .OnKey(Key.Escape).Sounding(UISounds.Back).Does(helpers, nameof(helpers.ArmouryMenuInstant));

        var tabs = menu.AddDock(Dock.BottomRight).AddGroup("Modes").At(-TabWidth - 24, 54);
        tabs.Add<ClearOfSigns>();
        var story = AddTab(tabs.AddGroup(), "ID_MODE_STORY", Icon.Map).Does(helpers, nameof(helpers.LevelMapInstant));
        var gate = tabs.AddGroup();
        var open = gate.AddGroup("Open");
        var survival = AddTab(open, "ID_MODE_SURVIVAL", Icon.Skull).Does(helpers, nameof(helpers.SurvivalMenuInstant));
        // Placed inside Open, so that the hint goes out of sight together with the unlocked tab.
        var hint = open.AddIcon(Icon.Target, 44).At(TabWidth / 2 - 14, TabHeight / 2).Pulsing(.12f).Hidden();
        AddLock(gate, open);
        // Tabs 220 wide set 228 apart leave a gap of 8.
        tabs.AsRow(TabWidth + 8);
        return menu.Add(new GameModeMenu
        {
            storyModeButton = story.Require<UIElement>(),
            survivalModeButton = survival.Require<UIElement>(),
            survivalObjectiveHint = hint.SceneObject,
        });
    }

    private static UIButton AddTab(SceneObject holder, string name, Icon icon)
    {
        var chosen = holder.AddPlate(PlateSkin.Card(Tone.Prize), TabWidth, TabHeight).Hidden();
        chosen.AddText(name, Lettering.Caption, TabWidth - 88).At(0, 4).After(icon, 44);
        var button = holder.AddButton(name, Tone.Neutral, TabWidth, TabHeight, icon).Sounding(UISounds.Toggle);
        // Only the button's body is switched, not the button itself, so the element whose
        // IsDisabled is read stays on an active object.
        holder.Add(new ModeTabLook { tab = button.Require<UIElement>(), offered = button.Require<ButtonLook>().body.SceneObject, chosen = chosen.SceneObject });
        return button;
    }

    private static void AddLock(SceneObject gate, SceneObject open)
    {
        // The order follows who needs whom: the lock's content holds this button, so the button is
        // made first, and its click is wired last because it calls the content.
        var shut = gate.AddButton("ID_MODE_SURVIVAL", Tone.Idle, TabWidth, TabHeight, Icon.Lock).Named("SurvivalLocked").Hidden().Sounding(UISounds.Deny);
        var content = gate.Add(new LockedContentUI
        {
            locked = shut.SceneObject,
            unlocked = open,
            unlockId = SurvivalLevels.UnlockFlag,
            requiredStars = MedalsForSurvival,
            lockedPopupHeadingId = "ID_SURVIVAL_MODE_LOCKED",
            lockedPopupMessageId = "ID_SURVIVAL_NEEDS_MEDALS",
        });
        shut.Does(content, nameof(content.OnLockedClick));
    }
}
