/*
 * Builds three offers: a choice of packs, a single pack with a video as the alternative, and the
 * reward doubler. Each is made on first read and kept. Labels, buttons and empty places are laid
 * out first and then handed to the popup's component, which is added last and receives them as
 * fields. Pictures are not fixed in the layout: AddPicture and the option row only supply parents
 * for them.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The popups that offer more of something: packs to a player who is short, and the reward doubler.</summary>
public static class ShortfallScreens
{
    /// <summary>
    /// Applies to the pack buttons made from the prefab; the video option has a width of its own.
    /// </summary>
    private const float OptionWidth = 184f;

    public static SceneObject Options => field ??= Panel.Popup(Constants.Popups.NotEnoughCurrencyOptionsPopup, "", 700, 460, popup =>
    {
        var body = popup.Body;
        var note = body.AddBubble(PlateSkin.Well);
        var info = body.AddText("", Lettering.Small with { Size = 29f, Colour = Tone.Prize }, 560, 90).At(0, 196);
        (note.content, note.padding, note.minDimensions) = (info.Transform, Px.Units(6, 2), new Vector3(Px.Units(560), -1f, -1f));
        note.fitContentOnStart = false;
        // Left empty here. The popup component gets it as the parent for pack buttons, together
        // with the prefab to make them from.
        var row = body.AddGroup("Options");
        MessagePopups.FitAbout(body, popup.Background);
        // The plate goes to the middle of its content's depth, and the packs' pictures are deep.
        popup.Background.offset = popup.Background.offset.WithZ(4f);
        popup.CloseButton.Does<NotEnoughCurrencyOptionsPopup>(nameof(NotEnoughCurrencyOptionsPopup.DismissPressed));
        // Made before the popup component, which takes both the option and its button label. The
        // two components therefore hold the same label, and text written through one replaces the
        // other's.
        var video = AddVideoOption(body);
        popup.Root.Add(new NotEnoughCurrencyOptionsPopup
        {
            IAPTitleText = popup.Heading,
            IAPInfoText = info,
            textBubble = note,
            background = popup.Background,
            dismissButton = popup.CloseButton.SceneObject,
            vcpButtonParent = row.Transform,
            vcpButtonPrefab = Panel.Part("Option", root => root.AddOption(OptionWidth), band: UIBand.Popups),
            adButton = video,
            gemsFreeVideoText = video.buttonText,
        });
    }, staysBeneathPopups: true);

    public static SceneObject SinglePack => field ??= Panel.Popup(Constants.Popups.NotEnoughCurrencyPopup, "", 680, 420, popup =>
    {
        var body = popup.Body;
        // Only the inner transform is kept, as that is what the component needs for placing an
        // icon.
        var picture = AddPicture(body.AddGroup().At(-200, 56));
        // Holds everything about the video in one group, so that the component can deal with it as
        // a whole and leave the buy button alone.
        var video = body.AddGroup("Video").At(-160, -136);
        // Wired by type rather than to an instance, since the component is not added until the
        // layout is finished.
        var watch = video.AddBlankButton(Tone.Go, 290, 84).Named("Watch").Does<NotEnoughCurrencyPopup>(nameof(NotEnoughCurrencyPopup.InitiateAdWatch));
        body.AddButton("ID_BUY", Tone.Buy, 290, 84).At(160, -136).Does<NotEnoughCurrencyPopup>(nameof(NotEnoughCurrencyPopup.InitiatePurcahse));
        popup.CloseButton.Does<NotEnoughCurrencyPopup>(nameof(NotEnoughCurrencyPopup.Dismiss));
        // Object initialisers run in order, so the labels created inside this one are added to the
        // body after the buttons above. The two video labels go on the button's face, not on the
        // body.
        popup.Root.Add(new NotEnoughCurrencyPopup
        {
            IAPTitleText = popup.Heading,
            purchaseInfoText = body.AddText("", Lettering.Caption with { Size = 27f }, 390, 170).At(116, 56),
            dismissButton = popup.CloseButton.SceneObject,
            background = popup.Background,
            defaultIAPIcon = PackIcons.Coins(1),
            iapIconParent = picture,
            adWatchSubSection = video,
            adWatchCurrencyIcon = watch.Face().AddText("", Lettering.Heading, 50).At(-106, 0),
            watchAdInfoText = watch.Face().AddText("", Lettering.Small, 200, 60).At(26, 0),
        });
    });

    public static SceneObject Doubler => field ??= Panel.Popup(Constants.Popups.RewardDoublerUpsellPopup, "ID_DOUBLER_HEADING", 680, 420, popup =>
    {
        var body = popup.Body;
        var picture = AddPicture(body.AddGroup().At(-200, 56));
        // Added after the picture's group and overlapping its lower right, as a badge on the heap
        // of coins.
        body.AddText("x2", Lettering.Banner, 120).At(-140, 0).Tilted(8);
        body.AddText("ID_DOUBLER_BODY", Lettering.Body with { Size = 28f }, 370, 170).At(116, 56);
        body.AddButton("ID_DOUBLER_ONCE", Tone.Go, 290, 84, Icon.Video).At(-160, -136)
            .Does<RewardDoublerUpsellPopup>(nameof(RewardDoublerUpsellPopup.InitiateAdWatch));
        body.AddButton("ID_DOUBLER_ALWAYS", Tone.Buy, 290, 84).At(160, -136)
            .Does<RewardDoublerUpsellPopup>(nameof(RewardDoublerUpsellPopup.InitiatePurcahse));
        // The component sits on a group of its own and not on the ribbon it refers to, so
        // switching the ribbon off does not switch off the component as well.
        body.AddGroup("State").Add(new RewardDoublerActivatedDisplay
        {
            active = body.AddRibbon("ID_ACTIVATED", Tone.Go, Lettering.Small, 180).At(-200, 138).SceneObject,
        });
        popup.CloseButton.Does<RewardDoublerUpsellPopup>(nameof(RewardDoublerUpsellPopup.Dismiss));
        popup.Root.Add(new RewardDoublerUpsellPopup
        {
            dismissButton = popup.CloseButton.SceneObject, background = popup.Background, defaultIAPIcon = PackIcons.Doubler, iapIconParent = picture,
        });
    });

    /// <summary>
    /// Gives the video the same component type as a pack option, so the popup can handle it in the
    /// same way. It is built by hand because it is a wide bar with a fixed icon, not a copy of the
    /// prefab.
    /// </summary>
    private static NotEnoughCurrencyOptionButton AddVideoOption(SceneObject body)
    {
        var button = body.AddBlankButton(Tone.Go, 420, 76).Named("VideoOption").At(0, -178);
        var face = button.Face();
        face.AddIcon(Icon.Video, 54).At(-160, 0);
        // The component wants a parent for an icon, but the face already shows one, so it gets a
        // hidden group and whatever is put there stays out of sight.
        var option = button.SceneObject.Add(new NotEnoughCurrencyOptionButton
        {
            button = button,
            buttonText = face.AddText("", Lettering.Caption, 120).At(-56, 0),
            title = face.AddText("", Lettering.Caption with { Size = 34f }, 170).At(100, 0),
            iconParent = face.AddGroup("NoPicture").Hidden().Transform,
            scrollingMenuElement = button.SceneObject.Add<ScrollingMenuElement>(),
        });
        // Needs the option to exist, as the press is wired to this instance and not to a type.
        button.Does(option, nameof(option.OnPressed));
        return option;
    }

    /// <summary>
    /// Expects a place that is already positioned. It returns the empty group inside, not the place
    /// itself, so an icon can be added or replaced without touching the rays behind it.
    /// </summary>
    private static Transform AddPicture(SceneObject place)
    {
        place.AddSunburst(Palette.FireCore, 270);
        return place.AddIconPlace().Transform;
    }
}
