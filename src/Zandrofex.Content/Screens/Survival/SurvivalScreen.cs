/*
 * Builds the survival menu on the first read of Menu and keeps it, so later reads return the same
 * object. One SurvivalMenu component is added before the cards, and the helpers then build a part
 * of the screen apiece and store its labels, pictures and groups in that component's fields. Those
 * fields are the link between layout and behaviour: an element that is not stored there is plain
 * decoration or a fixed text. Buttons reach the component's methods by name.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The survival menu: beside the hero, a card for today's run and a card for its leaderboard.</summary>
public static partial class SurvivalScreen
{
    /// <summary>
    /// Both cards use this height and stand at y -8, so their top and bottom edges line up.
    /// </summary>
    private const float CardHeight = 500f;
    /// <summary>
    /// Width of the preview. The card is 48 wider (508) and the wells 8 wider (468), which leaves
    /// 20 on either side of a well.
    /// </summary>
    private const float RunWidth = 460f;

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.SurvivalMenu, menu =>
    {
        var survival = menu.Add(new SurvivalMenu());
        menu.Require<UIMenu>().menuBackground = TallyScreens.ArmouryBackground.Require<UIMenu>();
        menu.AddModeTabs();
        menu.AddWallet();
        menu.AddDock(Dock.TopLeft).AddRankBadge().At(238, -52);

        var middle = menu.AddDock(Dock.Middle);
        var run = AddCard(middle, "ID_SURVIVAL_TODAYS_RUN", Tone.Plate, RunWidth + 48).At(-64, -8);
        AddPreview(survival, run.AddGroup("Preview").At(0, 96));
        AddCompletionPrize(survival, run.AddPlate(PlateSkin.Well, RunWidth + 8, 100).At(0, -80));
        AddPlayButton(survival, run.AddGroup("Start").At(0, -184));
        AddLeaderboard(survival, AddCard(middle, "ID_LEADERBOARD", Tone.Night, BoardWidth + 44).At(414, -8));
        AddDayButtons(survival, menu.AddDock(Dock.Bottom).AddGroup("DebugDays").At(-90, 46));
    });

    /// <summary>
    /// The heading is both the group's name and the ribbon's text. Positions count from the card's
    /// centre, so the ribbon sits at 500 / 2 - 4 = 246, just under the top edge.
    /// </summary>
    private static SceneObject AddCard(SceneObject parent, string heading, Colour tone, float width)
    {
        var card = parent.AddGroup(heading);
        card.AddPlate(PlateSkin.Plate(tone), width, CardHeight);
        card.AddRibbon(heading, Tone.Prize, Lettering.Caption, width - 140).At(0, CardHeight / 2 - 4);
        return card;
    }

    private static void AddPreview(SurvivalMenu survival, SceneObject preview)
    {
        // Twice as wide as high: 460 by 230. The ink frame is 8 larger both ways, so a border of 4
        // shows round the picture.
        const float Height = RunWidth / 2;
        preview.AddPicture(new Material(Shader.UI) { Name = "Frame", Colour = Palette.Ink }, RunWidth + 8, Height + 8);
        survival.previewImage = preview.AddPicture(new Material(Shader.UI) { Name = "Run preview" }, RunWidth, Height);
        survival.levelsName = preview.AddText("", Lettering.Title with { Size = 50f, Gradient = Tone.Gold }, RunWidth - 30).At(0, -80);

        // The two pills keep 7 from the picture's edges: this one starts at -98 - 125 = -223
        // against -230, and the timer's ends at 151 + 72 = 223 against 230.
        var length = preview.AddPlate(PlateSkin.Pill, 250, 38).At(-98, 89);
        survival.levelsCount = length.AddText("", Lettering.Caption with { Gradient = Tone.Gold }, 30).At(-100, 1);
        length.AddText("ID_SURVIVAL_MISSIONS", Lettering.Small, 192, align: TextAlignment.Left).At(-82, 0);
        survival.timer = preview.AddPlate(PlateSkin.Pill, 144, 38).At(151, 89).AddText("", Lettering.Small, 124);
    }

    private static void AddCompletionPrize(SurvivalMenu survival, SceneItem well)
    {
        // Today and tomorrow lie on the same spot, so one must be hidden while the other shows;
        // tomorrow starts hidden. The chained assignment fills the component's fields and the
        // locals at once.
        var (today, tomorrow) = (survival.prizeToday, survival.prizeTomorrow) = (well.AddGroup("Today"), well.AddGroup("Tomorrow").Hidden());
        today.AddGlow(Tone.Prize.WithAlpha(.7f), 130).At(-168, 4);
        AddHeading(today, "ID_SURVIVAL_COMPLETION_PRIZE");
        AddHint(today, "ID_SURVIVAL_PRIZE_HINT");
        survival.completionPrize = today.AddCaseStand(84).At(-168, 8);
        survival.tomorrowPrizeText = AddHeading(tomorrow, "");
        AddHint(tomorrow, "ID_SURVIVAL_PRIZE_WON");
        survival.nextCompletionPrize = tomorrow.AddCaseStand(84).At(-168, 8);

        static Label AddHeading(SceneObject group, string text) => group.AddText(text, Lettering.Caption, 320, align: TextAlignment.Left).At(-104, 18);

        static void AddHint(SceneObject group, string text) =>
            group.AddText(text, Lettering.Note with { Size = 20f }, 320, align: TextAlignment.Left).At(-102, -20);
    }

    private static void AddPlayButton(SurvivalMenu survival, SceneObject place)
    {
        var face = place.AddBlankButton(Tone.Go, RunWidth + 8, 90).Named("PlaySurvival").Sounding(UISounds.Confirm).OnKey(Key.Enter)
            .Does(survival, nameof(survival.TryStartSurvival)).ForSoak().Face();
        face.AddText("ID_PLAY", Lettering.Title with { Size = 46f }, 180).At(-80, 2).After(Icon.Play, 54);

        var price = face.AddPlate(PlateSkin.Capsule(Tone.Go.Darker(.55f)), 150, 52).At(134, 0);
        // The free label and the price share one capsule, as the energy and gem icons share one
        // place. The starting state is therefore free, with the price group hidden and the gem
        // hidden within it.
        survival.freeIcon = price.AddText("ID_FREE", Lettering.Caption with { Gradient = Tone.Gold }, 120).SceneObject;
        var pay = survival.payButton = price.AddGroup("Price").Hidden();
        survival.energyIcon = pay.AddIcon(Icon.Energy, 48).At(-24, 0).SceneObject;
        survival.gemIcon = pay.AddIcon(Icon.Gem, 44).At(-24, 0).Hidden().SceneObject;
        survival.priceText = pay.AddText("", Lettering.Caption with { Size = 36f }, 56).At(24, 1);
    }

    /// <summary>
    /// The captions start empty and are handed to the component, since their wording is not fixed
    /// here.
    /// </summary>
    private static void AddDayButtons(SurvivalMenu survival, SceneObject row)
    {
        row.Add<DebugBuildOnly>();
        row.Add<DebugDisableInSoakTest>();
        survival.resetOrTodayText = row.AddButton("", Tone.Special, 180, 52).Named("Today").Does(survival, nameof(survival.DebugToday)).Caption();
        survival.nextDayText = row.AddButton("", Tone.Special, 180, 52).Named("NextDay").Does(survival, nameof(survival.DebugNextDay)).Caption();
        row.AsRow(188);
    }
}
