/*
 * Builds the end-of-run menu and the shade behind the armoury's counters, each on first use. Menu
 * adds a TallyScreen, then the corner displays, then a board with the scores page and the rewards
 * page, and last the buttons, storing the parts in the TallyScreen as it goes. The pages and
 * buttons start out of sight, and the TallyScreen holds the references needed to bring them on.
 * The helpers at the end make the pages, numbers, popping buttons, stamps and prizes that the
 * other builders use.
 */
using static Zandrofex.Content.Screens.HudScreens;

namespace Zandrofex.Content.Screens;

/// <summary>The end of a run, on a plate beside the hero's podium: first the medals, then the rewards.</summary>
public static partial class TallyScreens
{
    private const float PlateWidth = 660f;
    private const float PlateHeight = 420f;
    private const float ButtonRow = -272f;

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.TallyMenu, menu =>
    {
        // Added before the rest because the pages store their parts in it and the buttons call its
        // methods.
        var tally = menu.Add(new TallyScreen
        {
            tallyScoreSound = TallySounds.Count, tallyCoinSound = TallySounds.Coins, earnCoinSound = RewardSounds.Coin,
            tallyGemSound = RewardSounds.Gem, earnGemSound = RewardSounds.Gem, medalSound = RewardSounds.Medal,
            scoresOnSound = UISounds.Whoosh, missionBestSound = UISounds.Stamp,
            continueButtonOnSound = UISounds.Popup, continueButtonPressedSound = UISounds.Whoosh,
            doubleButtonOnSound = RewardSounds.Unlock, noThanksClickedSound = UISounds.Back, doublerSound = RewardSounds.Purchase,
            xpChargeSound = UISounds.MeterFill, xpCounterOnSound = UISounds.Popup, xpLevelUpSound = RewardSounds.Upgrade,
            vexmorCoinsCollectedSound = RewardSounds.Purchase,
            gemMedalRewardIcon = Prize(Icon.Gem, "+1", size: 96, hangsAt: Px.Units(0, 70)),
            coinPrefab = Coins.Coin, coinsPayoffEffect = Glitter,
        });
        AddMissionName(menu.AddDock(Dock.TopLeft));
        AddBalances(menu.AddDock(Dock.TopRight));
        AddRank(menu.AddDock(Dock.BottomLeft).AddGroup("Standing").At(236, 50));

        var board = menu.AddDock(Dock.Middle).AddGroup("Board").At(262, 0);
        AddScores(board, tally);
        AddRewards(board, tally);
        tally.continueButton = Offered(board.AddButton("ID_CONTINUE", Tone.Go, 340, 92, Icon.Play).At(0, ButtonRow)
            .OnKey(Key.Enter).Does(tally, nameof(tally.ContinuePressed)));
        // Takes the size and place of the meters, so it lies right over the strip on the rewards
        // page.
        tally.doublerButton = Offered(board.AddButton("ID_DOUBLE_REWARD", Tone.Go, MeterWidth, MeterHeight, Icon.Video).At(0, MeterRow)
            .Does(tally, nameof(tally.RewardDoublerClicked)));
        // The field holds a UIElement, so the button is fetched from it again to reach its
        // caption, which is cut to three quarters of its size.
        tally.doublerButton.Require<UIButton>().Caption().FontSize *= 0.75f;
        // Shares its row with the continue button, so the two are for different moments. Escape
        // declines the offer, while Enter belongs to continuing.
        tally.noThanksButton = Offered(board.AddButton("ID_NO_THANKS", Tone.Neutral, 260).ForSoak().At(0, ButtonRow)
            .OnKey(Key.Escape).Does(tally, nameof(tally.DoublerNoThanksPressed)));

        // The second argument names the group that the clip moves: Target on the scores page and
        // DoubledWords on the rewards page. Renaming either group there means changing it here.
        tally.highScoreAnimation = Stamp("NewBest", "Target");
        tally.rewardsDoubledAnimation = Stamp("RewardsDoubled", "DoubledWords");
        // Sits on the board because the two stamped groups are on different pages, and the board
        // is above both. It is given the very clips that the tally holds.
        tally.animator = board.Add(new Animator { controller = AnimatorController.Waiting(tally.highScoreAnimation, tally.rewardsDoubledAnimation) });
    });

    /// <summary>A shade along the top of the screen, under the counters. The podium shows through.</summary>
    public static SceneObject ArmouryBackground => field ??= Panel.Menu(Constants.Menus.ArmouryMenuBackground, menu =>
    {
        const float Depth = 150f, Behind = 30f;
        var shade = new Mesh { Name = "Shade" };
        // The upper corners are half opaque and the lower ones, 150 down, are clear, so the shade
        // fades out evenly. Corner adds a vertex and returns its index, and the arguments run in
        // order, so the quad's corners go in one after the other.
        shade.AddQuad(Corner(-1f, -Depth, 0f), Corner(-1f, 0f, 0.5f), Corner(1f, 0f, 0.5f), Corner(1f, -Depth, 0f));
        var band = menu.AddDock(Dock.Top).AddGroup("Shade").Add(new MeshRenderer { SharedMesh = shade, SharedMaterial = new Material(Shader.UI) });
        // Pushed back along Z so that the counters, which must stay readable, lie in front of the
        // shade.
        band.Transform.LocalPosition = Vector3.UnitZ * Behind;

        int Corner(float side, float y, float opacity) =>
            shade.AddVertex(Px.Units(side * Backdrops.Everywhere, y), default, Palette.Ink.WithAlpha(opacity));
    });

    private static EffectDefinition Glitter => field ??= new Recipe((Particles.Glitter, 14)).Build();

    private static void AddMissionName(SceneObject corner) => corner.Add(new PauseMissionHeading
    {
        titleText = corner.AddText("", Lettering.Title with { Size = 46f }, 480, align: TextAlignment.Left).At(30, -46),
        subtitleText = corner.AddText("", Lettering.Caption with { Size = 26f, Gradient = Tone.Gold }, 480, align: TextAlignment.Left).At(32, -90),
    });

    private static void AddRank(SceneObject place)
    {
        // Its popup could rank up and open a case in the middle of the tally.
        place.AddRankBadge().Require<Collider>().Enabled = false;
        // The ribbon starts without words. PendingExperience resets what it has shown when
        // enabled, so the next update writes the current amount, or clears the ribbon if there is
        // none.
        place.Add(new PendingExperience { label = place.AddRibbon("", Tone.Special, Lettering.Small, 170).At(44, 38).Tilted(4f) });
    }

    /// <summary>Unlike the wallet, these do not lead to the store.</summary>
    private static void AddBalances(SceneObject corner)
    {
        var coins = corner.AddCounter(Icon.Coin, StatID.CurrencyCoins).At(-310, -46);
        // Finds the counter's icon by its name, Coin, and makes it the target that coins fly to.
        // If the child had another name, Find would return nothing and this line would throw.
        coins.Transform.Find(nameof(Icon.Coin))!.SceneObject.Add(new CoinTweenTarget { target = CoinTweenTarget.TweenTarget.ArmouryCoins, counter = coins });
        corner.AddCounter(Icon.Gem, StatID.CurrencyGems).At(-110, -46);
    }

    /// <summary>A plate with a heading, which swings in whenever it is shown.</summary>
    private static SceneObject AddPage(SceneObject board, string heading)
    {
        const float Seconds = 0.32f, OverThePage = 3f;
        // The heading is also the page's name. The page is built hidden, and its animator sits on
        // the page itself.
        var page = board.AddGroup(heading).Hidden();
        // The empty path means the page itself. It starts 700 to the right and turned by -12
        // degrees, and both reach zero at 0.32 s. OutBack runs a little past its goal, so the page
        // slips too far left and comes back.
        var entrance = new AnimationClip("Entrance", Seconds)
            .Offset("", time => Px.Units(700f, 0f) * (1f - Ease.OutBack.At(time / Seconds)))
            .Turn("", time => new Vector3(0f, 0f, -12f * (1f - Ease.OutCubic.At(time / Seconds))));
        page.Add(new Animator { controller = AnimatorController.Of(entrance) });
        page.AddPlate(PlateSkin.Plate(Tone.Plate), PlateWidth, PlateHeight);
        var ribbon = page.AddRibbon(heading, Tone.Prize, Lettering.Heading with { Size = 44f }, PlateWidth - 140f).At(0, PlateHeight / 2f + 2f).Tilted(1.5f);
        // Subtracts from the position already set, keeping the ribbon's place on the upper edge
        // while bringing it nearer than the plate.
        ribbon.Transform.LocalPosition -= Vector3.UnitZ * OverThePage;
        return page;
    }

    /// <summary>Shows a counter of the tally, and swells as it rises.</summary>
    private static Label AddNumber(SceneItem parent, StatID stat, Lettering lettering, float width, TextAlignment align = TextAlignment.Centre)
    {
        var number = parent.AddText("0", lettering, width, align: align);
        number.SceneObject.Add(new StatDisplay { displayStat = stat, textMesh = [number], displayFormat = ShopTexts.Grouped });
        // The swelling starts at a tenth and dies away in 0.14 s, short enough for quick steps of
        // the count to read as a flutter.
        number.SceneObject.Add(new StatCounterScaleEffect { localCurve = Curve.Linear((0f, 0.1f), (0.14f, 0f)) });
        return number;
    }

    /// <summary>Keeps a button out of sight until the tally enables it.</summary>
    private static UIElement Offered(UIButton button)
    {
        // A node is put between the button and its visible body. The popping acts on that node, so
        // the button's own object keeps its place and scale.
        var holder = button.SceneObject.AddChild("Popping");
        button.Require<ButtonLook>().body.SetParent(holder.Transform);
        button.Require<UIElement>().startDisabled = true;
        return PopsInAndOut(button.Require<UIElement>(), holder);
    }

    /// <summary>
    /// The part comes down from 2.2 times its size, dips to 0.92, rebounds to 1.12 and rests at 1
    /// from 0.4 s, straightening from 14 degrees meanwhile. The last key repeats the resting size
    /// to hold it until the clip ends.
    /// </summary>
    private static AnimationClip Stamp(string name, string part) => new AnimationClip(name, 0.7f)
        .ScaleBy(part, (0f, Flat(2.2f)), (0.12f, Flat(0.92f)), (0.22f, Flat(1.12f)), (0.4f, Flat(1f)), (0.7f, Flat(1f)))
        .Turn(part, (0f, new Vector3(0f, 0f, 14f)), (0.14f, new Vector3(0f, 0f, -3f)), (0.4f, Vector3.Zero));

    /// <summary>A prize that bursts out of where it was won, hangs for a moment and leaves.</summary>
    private static SceneObject Prize(Icon icon, string words, float size, Vector3 hangsAt) => Panel.Part($"{icon}Prize", root =>
    {
        const float Seconds = 1.3f, InFront = 6f;
        // Nothing shows for the first 0.14 s. The prize then springs to 1.3, settles at hangsAt by
        // 0.4 s, drifts 14 higher until 1.1 s, and shrinks away as it climbs to 80 above. With
        // hangsAt at 70, that is 70, 84 and 150.
        var rise = new AnimationClip("Rise", Seconds)
            .ScaleBy("Prize", (0f, Flat(0f)), (0.14f, Flat(0f)), (0.3f, Flat(1.3f)), (0.42f, Flat(1f)), (1.1f, Flat(1.05f)), (Seconds, Flat(0f)))
            .Offset("Prize", (0.14f, Vector3.Zero), (0.4f, hangsAt), (1.1f, hangsAt + Px.Units(0f, 14f)), (Seconds, hangsAt + Px.Units(0f, 80f)));
        var prize = root.AddChild("Prize", -Vector3.UnitZ * InFront);
        prize.AddSunburst(Colour.White, size * 2.4f);
        prize.AddIcon(icon, size);
        prize.AddText(words, Lettering.Heading with { Size = 20f + size / 6f }, size * 2f).At(0, -size * 0.54f);
        // AddGlitter leaves its emitter waiting to be told. A prize has nobody to tell it, so this
        // one bursts as soon as it is enabled.
        AddGlitter(root, count: 22).emitOnEnable = true;
        root.Add(new Animator { controller = AnimatorController.Of(rise) });
        // Given the same clip that the animator plays, with the endings by sound and by emitter
        // turned off, so the clip decides how long the prize lasts.
        root.Add(new RecycleObject { animationClip = rise, onSoundEnd = false, onEmitterLifetime = false, pooled = false });
        return root;
    });

    /// <summary>
    /// The least and greatest burst are equal, so the count is exact. Both automatic starts are
    /// off, which leaves the moment to whoever holds the emitter. It lies 4 units in front of its
    /// parent.
    /// </summary>
    private static SharedParticleEmitter AddGlitter(SceneItem parent, int count) =>
        parent.SceneObject.AddChild("Glitter", -Vector3.UnitZ * 4f).Add(new SharedParticleEmitter
        {
            particleSystemPrefab = Particles.Glitter, burst = new MinMaxValue(count, count), emissionInterval = 0.05f,
            emitOnEnable = false, emitOnStart = false,
        });
}
