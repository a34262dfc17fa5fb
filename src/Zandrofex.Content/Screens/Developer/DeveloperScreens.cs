/*
 * Builds a panel of five columns of test buttons, and the buttons that open it or skip a level
 * from other screens. Each column carries one tool component, and its buttons call methods of that
 * component by name. Buttons that leave the screen get a second action, which closes the popups.
 * The panel and the performance overlay are each built on first use and then shared.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The developer panel and the buttons that lead to it. A release build removes every part of them.</summary>
public static class DeveloperScreens
{
    /// <summary>
    /// The panel is registered under this name and the link button opens it by the same name.
    /// </summary>
    public const string PanelName = "DeveloperPopup";

    private const float ButtonWidth = 214f, ButtonHeight = 54f;

    public static SceneObject Popup => field ??= Panel.Popup(PanelName, "Developer", 1180, 560, popup =>
    {
        var columns = popup.Body.AddGroup().At(0, 200);
        // This tool is kept in a variable because a button in another column, the one for
        // cinematic mode, also acts on it.
        var tools = AddColumn(columns, "Progress", new SkipLevel());
        Add(tools, "Unlock all levels", nameof(tools.UnlockAllLevels));
        Add(tools, "Unlock 30 levels", nameof(tools.UnlockSpecifyLevels));
        Add(tools, "Complete a goal", nameof(tools.CompleteObjective));
        Add(tools, "Earn a case", nameof(tools.EarnCase));
        Add(tools, "Reset game", nameof(tools.ResetGame), Tone.Danger);
        Closing(Add(tools, "Start as new user", nameof(tools.StartNewUserFlow), Tone.Danger));

        var boosts = AddColumn(columns, "Wallet", new DebugBoostCoins());
        Add(boosts, "+990 coins", nameof(boosts.BoostCoins));
        Add(boosts, "+10 energy", nameof(boosts.BoostRevives));
        Add(boosts, "+90 gems", nameof(boosts.BoostEagles));

        var hero = AddColumn(columns, "Hero and view", new DeveloperShortcuts { performanceOverlay = Performance });
        // As soon as it is created, this component hands itself to the check that removes it
        // outside a debug build.
        hero.SceneObject.Add<DebugBuildOnly>();
        Add(hero, "Next weapon", nameof(hero.NextWeapon));
        Add(hero, "Previous weapon", nameof(hero.PreviousWeapon));
        Add(hero, "Next vest", nameof(hero.NextKevlar));
        Add(hero, "Next helmet", nameof(hero.NextHelmet));
        Add(hero, "Performance", nameof(hero.TogglePerformanceOverlay));
        // Uses AddButton and not Add, because Add would aim the action at the column's own tool,
        // and this method belongs to the first column's.
        AddButton(hero, "Cinematic mode", Tone.Special).Does(tools, nameof(tools.ToggleCinematicMode));

        AddServices(AddColumn(columns, "Services", new SkipLevel()));
        AddSoak(AddColumn(columns, "Soak test", new DebugEnableSoakMode()));
        // The row is laid out last, when all five columns exist. At 224 each they take 1120 of the
        // popup's 1180.
        columns.AsRow(ButtonWidth + 10);
        popup.Body.AddText("Tab hides and shows all screens.", Lettering.Note, 800).At(0, -232);
    });

    private static SceneObject Performance => field ??= Template.Build("Performance", root =>
    {
        const float Pitch = 26f;
        root.Add(new ScreenCanvas());
        // Counts the lines made so far. The initialiser below runs in written order, so the order
        // of its fields is the order on the screen, from -100 for the first line down to -282 for
        // the eighth.
        var lines = 0;
        root.Add(new DlgFramesList
        {
            fpsText = Line(), cpuText = Line(), heapSizeText = Line(), usedSizeText = Line(), allocatedMemoryText = Line(),
            usedReservedMemoryText = Line(), unusedReservedMemoryText = Line(), reservedMemoryText = Line(),
        });

        CanvasText Line() => root.AddArea("Line", (0f, -100f - Pitch * lines++), (400f, Pitch))
            .Add(new CanvasText { FontSize = 20f, Colour = Colour.White, SharedMaterial = TextMaterials.Outlined });
    });

    /// <summary>For a popup or a menu. Its origin is its middle.</summary>
    public static SceneObject AddDeveloperButton(this SceneItem parent)
    {
        var group = parent.AddGroup("DeveloperTools");
        // The component that opens the panel sits on the group beside its button, so a copy of the
        // group brings its own link along.
        var links = group.Add<PopupLinks>();
        group.AddButton("Developer", Tone.Special, ButtonWidth, ButtonHeight).Does(links, nameof(links.Open), PanelName);
        group.Add(new FrameCounter { text = group.AddText("...", Lettering.Title, 80).At(ButtonWidth / 2 + 36, 10) });
        return group;
    }

    /// <summary>For the pause menu, which skipping closes.</summary>
    public static SceneObject AddSkipLevelButton(this SceneItem parent)
    {
        // The button carries its own SkipLevel and needs no panel to work.
        var button = parent.AddButton("Skip level", Tone.Special, ButtonWidth, ButtonHeight);
        return button.Does(button.SceneObject.Add<SkipLevel>(), nameof(SkipLevel.Skip)).SceneObject;
    }

    private static void AddServices(SkipLevel tools)
    {
        Add(tools, "Interstitial", nameof(tools.TestInterstital));
        Add(tools, "Interstitial by rules", nameof(tools.TestInterstitalWithValueCheck));
        Add(tools, "Rewarded video", nameof(tools.TestRewardedVideo));
        Add(tools, "Ad provider on", nameof(tools.EnableDefaultAdProvider));
        Add(tools, "Ad provider off", nameof(tools.DisableDefaultAdProvider));
        Add(tools, "Notification", nameof(tools.TestNotificiation));
    }

    /// <summary>
    /// Starting a soak leaves this screen, so those two buttons also close the popups. Stopping it
    /// and doubling the time leave the panel open.
    /// </summary>
    private static void AddSoak(DebugEnableSoakMode soak)
    {
        Closing(Add(soak, "Gameplay soak", nameof(soak.StartGameplaySoak)));
        Closing(Add(soak, "Loading soak", nameof(soak.StartLoadingSoak)));
        Add(soak, "Stop soak", nameof(soak.StopSoak));
        Add(soak, "Double time", nameof(soak.DoubleTime));
    }

    /// <summary>
    /// Returns the tool with its own type, so that callers can name its methods with nameof. The
    /// heading becomes the first child of the column, which the placing of the buttons relies on.
    /// </summary>
    private static T AddColumn<T>(SceneObject columns, string heading, T tool) where T : Component
    {
        var column = columns.AddGroup(heading);
        column.AddText(heading, Lettering.Caption with { Gradient = Tone.Gold }, ButtonWidth);
        return column.Add(tool);
    }

    private static UIButton Add(Component column, string caption, string method, Colour? tone = null) =>
        AddButton(column, caption, tone ?? Tone.Special).Does(column, method);

    private static UIButton AddButton(Component column, string caption, Colour tone)
    {
        // Read before the new button is added, so it counts the heading and the buttons above. The
        // first button has 1 above it and lies at -56, the second at -118, and so on in steps of
        // 62. Any other child added to a column pushes the later buttons down by one step.
        var above = column.Transform.ChildCount;
        return column.AddButton(caption, tone, ButtonWidth, ButtonHeight).At(0, -above * (ButtonHeight + 8) + 6);
    }

    /// <summary>For what leaves this screen behind: the panel goes, and the settings under it.</summary>
    private static void Closing(UIButton button) =>
        button.Does(button.SceneObject.Add(new DeveloperShortcuts { performanceOverlay = Performance }), nameof(DeveloperShortcuts.ClosePopups));
}
