/*
 * Builds the settings popups for the menus and for play, and the language and support popups, each
 * on first read and then kept. Both settings popups are put together from the same row helpers, so
 * a change to a helper shows in both. AddRow draws the plate, icon and name; AddSwitchRow adds a
 * switch and the component that drives it, and AddQuality a stepper. Rows are added to a group
 * first and arranged afterwards, so the order of the calls is the order on screen.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The settings, and the popups that they lead to.</summary>
public static class SettingsScreens
{
    private const float RowWidth = 470f;
    private const float RowHeight = 76f;
    /// <summary>
    /// Leaves a gap of 10 between rows 76 high; it has to grow along with RowHeight.
    /// </summary>
    private const float RowPitch = 86f;

    public static SceneObject Main => field ??= Panel.Popup(Constants.Popups.SettingsPopup, "ID_SETTINGS", 1030, 480, popup =>
    {
        // The language, support and account buttons all open their popups through this one
        // component.
        popup.Root.Add<PopupLinks>();
        var rows = popup.Body.AddGroup().At(0, 58);
        AddMusic(rows);
        AddQuality(rows);
        AddSound(rows);
        AddBatterySaver(rows);
        AddNotifications(rows);
        AddRow(rows, Icon.Language, "ID_LANGUAGE").AddButton("ID_LANGUAGE_OWN_NAME", Tone.Neutral, 190, 60).Named("Language").At(128, 0)
            .Does<PopupLinks>(nameof(PopupLinks.Open), Constants.Popups.LanguagePopup);
        // Six rows in two columns make three lines, in the order they were added. The grid is 2 *
        // 470 + 14 = 954 wide, the same as the three links below it at 2 * 327 + 300.
        rows.AsGrid(2, RowWidth + 14, RowPitch);

        var links = popup.Body.AddGroup().At(0, -128);
        links.AddButton("ID_SUPPORT", Tone.Neutral, 300, 68, Icon.Question).Does<PopupLinks>(nameof(PopupLinks.Open), Constants.Popups.SupportPopup);
        links.AddButton("ID_ACCOUNT_SETTINGS", Tone.Neutral, 300, 68, Icon.User).Named("Account").Does<PopupLinks>(nameof(PopupLinks.Open), Constants.Popups.AccountPopup);
        links.AddButton("ID_DONE", Tone.Go, 300, 68).Does<SimplePopup>(nameof(SimplePopup.Dismiss));
        links.AsRow(327);
        popup.Body.AddDeveloperButton().At(0, -276);
        popup.Root.Add(new VersionNumberDisplay { versionText = popup.Body.AddText("", Lettering.Note, 600).At(0, -194) });
    });

    /// <summary>
    /// Offers neither notifications nor anything that opens a further popup, so it needs no
    /// PopupLinks. Its four rows stand in a single column.
    /// </summary>
    public static SceneObject InGame => field ??= Panel.Popup(Constants.Popups.SettingsPopupInGame, "ID_SETTINGS", 546, 520, popup =>
    {
        var rows = popup.Body.AddGroup().At(0, 38);
        AddMusic(rows);
        AddSound(rows);
        AddQuality(rows);
        AddBatterySaver(rows);
        rows.AsColumn(RowPitch);
        popup.Body.AddButton("ID_DONE", Tone.Go, 280).At(0, -186).Does<SimplePopup>(nameof(SimplePopup.Dismiss));
    });

    public static SceneObject Language => field ??= Panel.Popup(Constants.Popups.LanguagePopup, "ID_LANGUAGE", 620, 300, popup =>
    {
        popup.Root.Add<LanguagePopup>();
        popup.Body.AddGlow(Tone.Faint.WithAlpha(0.7f), 230).At(-180, -4);
        popup.Body.AddIcon(Icon.Language, 140).At(-180, -4);
        var choices = popup.Body.AddGroup().At(100, -4);
        // Names are written in their own language rather than looked up, so a player can find
        // theirs whatever language is in use.
        foreach (var (code, name) in new[] { (Languages.EnglishCode, "English"), (Languages.ChineseCode, "简体中文") })
        {
            // The code is both the button's name and the argument passed on. The language is
            // chosen first and the popup dismissed second.
            choices.AddButton(name, Tone.Neutral, 320, 84).Named(code)
                .Does<LanguagePopup>(nameof(LanguagePopup.ChooseLanguage), code).Does<SimplePopup>(nameof(SimplePopup.Dismiss));
        }

        choices.AsColumn(100);
    });

    public static SceneObject Support => field ??= Panel.Popup(Constants.Popups.SupportPopup, "ID_SUPPORT", 760, 520, popup =>
    {
        popup.Root.Add<UIHelper>();
        var paper = popup.Body.AddPlate(PlateSkin.Paper, 684, 290).At(0, 62);
        paper.AddIcon(Icon.Mouse, 110).At(-262, 0);
        paper.AddText("ID_SUPPORT_CONTROLS", Lettering.Print, 510, 260, TextAlignment.Left).At(-192, 2).LineSpacing = 1.45f;
        // The setting goes on the button's own object, which hides itself at start if no address
        // is set. The buttons on either side do the same and keep their places, so a hidden one
        // leaves a gap.
        popup.Body.AddButton("ID_PRIVACY_POLICY", Tone.Neutral, 340, 68, Icon.Shield).At(0, -138).Does<UIHelper>(nameof(UIHelper.ShowPrivacyPolicy))
            .SceneObject.Add(new ShownWithSetting { setting = UIHelper.PrivacyAddressSetting });
        AddLink(popup, Icon.Question, ZQUIHelpers.FaqAddressSetting, nameof(ZQUIHelpers.OpenFAQPage)).At(-216, -138);
        AddLink(popup, Icon.Mail, ZQUIHelpers.SupportMailSetting, nameof(ZQUIHelpers.SendSupportEmail)).At(216, -138);
        popup.Root.Add(new PlayfabAccountDisplay
        {
            versionText = popup.Body.AddText("", Lettering.Note, 660).At(0, -208),
            defaultText = "ID_SUPPORT_NO_ACCOUNT",
        });
    });

    /// <summary>
    /// Adds ZQUIHelpers to the popup for the first link and reuses it for the next. The action must
    /// be the name of one of its methods, as it is passed as plain text.
    /// </summary>
    private static UIButton AddLink(PopupFrame popup, Icon icon, string setting, string action)
    {
        var link = popup.Body.AddIconButton(icon, Tone.Neutral, 68).Does(popup.Root.GetOrAdd<ZQUIHelpers>(), action);
        link.SceneObject.Add(new ShownWithSetting { setting = setting });
        return link;
    }

    /// <summary>
    /// Positions count from the row's centre, so subtracting half the width turns them into
    /// distances from the left edge: the icon's 42 becomes 42 - 235 = -193. The object is named
    /// after the icon, so two rows with one icon in a popup would share a name.
    /// </summary>
    private static SceneObject AddRow(SceneObject rows, Icon icon, string name, float nameWidth = 180f)
    {
        var row = rows.AddPlate(PlateSkin.Well, RowWidth, RowHeight).Named(icon.ToString() + "Row").SceneObject;
        row.AddIcon(icon, 52).At(42 - RowWidth / 2, 0);
        row.AddText(name, Lettering.Caption with { Size = 28f }, nameWidth, align: TextAlignment.Left).At(80 - RowWidth / 2, 0);
        return row;
    }

    /// <summary>
    /// The switch has to exist first, because display takes its on and off looks to make the
    /// component. That component goes on the row, and the button calls the method named by toggle
    /// on it. The compiler does not check that the method belongs to T, so keep the two in step.
    /// </summary>
    private static void AddSwitchRow<T>(SceneObject rows, Icon icon, string name, string toggle, Func<TwoStateButton, T> display) where T : Component
    {
        var row = AddRow(rows, icon, name, nameWidth: 230f);
        var control = row.AddSwitch().At(RowWidth / 2 - 80, 0);
        control.Button.Named($"{icon}Switch").Does(row.Add(display(control)), toggle);
    }

    /// <summary>
    /// The on look stands for unmuted, so the switch reads as music on, although the method called
    /// toggles the mute.
    /// </summary>
    private static void AddMusic(SceneObject rows) => AddSwitchRow(
        rows, Icon.Music, "ID_MUSIC_VOLUME_HEADING", nameof(UIMusicMuteToggle.ToggleMusicMute),
        looks => new UIMusicMuteToggle { unmuteState = looks.On, muteState = looks.Off });

    private static void AddSound(SceneObject rows) => AddSwitchRow(
        rows, Icon.Sound, "ID_SOUND_FX_VOLUME_HEADING", nameof(UISoundMuteToggle.ToggleSoundMute),
        looks => new UISoundMuteToggle { unmuteState = looks.On, muteState = looks.Off });

    private static void AddBatterySaver(SceneObject rows) => AddSwitchRow(
        rows, Icon.Battery, "ID_BATTERY_SAVER", nameof(UIBatterySaverToggle.ToggleBatterySaver),
        looks => new UIBatterySaverToggle { saverOn = looks.On, saverOff = looks.Off });

    private static void AddNotifications(SceneObject rows) => AddSwitchRow(
        rows, Icon.Bell, "ID_PUSH_NOTIFICATIONS", nameof(UIPushNotificationsToggle.TogglePush),
        looks => new UIPushNotificationsToggle { enabledState = looks.On, disabledState = looks.Off });

    private static void AddQuality(SceneObject rows)
    {
        var row = AddRow(rows, Icon.Quality, "ID_GRAPHICS", nameWidth: 140f);
        // The arrows, 54 wide and centred 84 either side, leave 114 between them, which just holds
        // the label of 104. Widening one means moving the others.
        var stepper = row.AddPlate(PlateSkin.Pill, 220, 50).At(RowWidth / 2 - 124, 0);
        var lower = stepper.AddIconButton(Icon.Left, Tone.Neutral, 54).Named("LowerQuality").At(-84, 0);
        var raise = stepper.AddIconButton(Icon.Right, Tone.Neutral, 54).Named("RaiseQuality").At(84, 0);
        var quality = row.Add(new UIGraphicsQualityToggle
        {
            leftArrow = lower.SceneObject,
            rightArrow = raise.SceneObject,
            qualityName = stepper.AddText("", Lettering.Small with { Size = 24f }, 104),
        });
        // Wired last because each side needs the other: the component takes the arrows as fields,
        // and the arrows call the component.
        lower.Does(quality, nameof(quality.LowerQuality));
        raise.Does(quality, nameof(quality.RaiseQuality));
    }
}
