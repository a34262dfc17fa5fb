using Zandrofex.Offline;
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Tests.Support.ScreenUser;

namespace Zandrofex.Tests.Content;

/// <summary>The armoury and its shops in the whole game, worked with the mouse.</summary>
public sealed class ArmouryScreenTests
{
    private static int Coins => GetTotal(StatID.CurrencyCoins);

    private static int Gems => GetTotal(StatID.CurrencyGems);

    /// <summary>A shelf of the store, the card pressed there, the host's dialog that it opens, and how long that stands at most.</summary>
    public static TheoryData<string, string, string, float> HostDialogs => new()
    {
        { "MoreGems", Products.Gems(0), nameof(PurchaseDialog), 8f },
        { "MoreCoins", $"VideoFor{StatID.CurrencyCoins}", nameof(PlaceholderVideo), PlaceholderVideo.Seconds },
    };

    [Fact]
    public void AWeaponIsAssembledUpgradedAndCarriedIntoTheNextMission()
    {
        using var game = new Installation();
        game.Run(() =>
        {
            Enter(() => Give(coins: 5000, Items.SubMachineGun, parts: 8));
            OpenPageOf(Items.SubMachineGun);
            DoubleClick("Upgrade");
            Press(Key.Escape);
            Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.WeaponItemPopup));
            Frames.RunSeconds(5f);
            Assert.Equal((1, 4500, true), (Items.SubMachineGun.ItemLevel, Coins, Items.SubMachineGun.IsEquipped()));
            AssertBackInTheArmoury();
            Assert.Equal(2, SceneObject.FindComponents<InventoryItemCarouselElement>().Count(tile => tile.Transform.LocalPosition.Y > -3f));

            OpenPageOf(Items.Pistol);
            Click("ID_EQUIP");
            Assert.True(Items.Pistol.IsEquipped());

            OpenPageOf(Items.SubMachineGun);
            DoubleClick("Upgrade");
            Frames.RunSeconds(2.5f);
            Assert.Equal((2, 3500), (Items.SubMachineGun.ItemLevel, Coins));
            DoubleClick("ID_EQUIP");
            AssertBackInTheArmoury();
            Engine.Stop();
        });
        game.Run(() =>
        {
            Enter();
            Assert.Equal((2, 3500), (Items.SubMachineGun.ItemLevel, Coins));
            LevelController.SetSelectedLevelByScene(Scene.Ocean01);
            GameModeController.StartStoryRun("");
            Frames.RunSeconds(4f);
            var (carried, plain) = (Hero.GetHero()!.Weapon!, Items.SubMachineGun.weaponPrefab);
            Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.HUDMenu));
            Assert.Equal(plain.weaponId, carried.weaponId);
            Assert.True(carried.baseDamage > plain.baseDamage);
        });
    }

    [Fact]
    public void ACostumeThatIsBoughtIsWornAndOneThatIsOnlyTriedOnIsNot()
    {
        using var game = new Installation();
        game.Run(() =>
        {
            Enter(() => Give(coins: 4000));
            Click("ID_MENU_TITLE_COSTUME");
            LeafTo(Items.JungleHelmet, CostumeItemType.Helmet);
            DoubleClick("BuyHelmet");
            LeafTo(Items.JungleVest, CostumeItemType.Kevlar);
            DoubleClick("ID_BACK");
            AssertBackInTheArmoury();
            Engine.Stop();
        });
        game.Run(() =>
        {
            Enter();
            Assert.Equal((2500, Items.JungleHelmet, Items.AgentVest), (Coins, LoadoutManager.EquippedHelmet, LoadoutManager.EquippedKevlar));
        });
    }

    /// <summary>
    /// Equipping in one browser dresses the hero from what he owns again; the other browser's item stays on him, since its panel
    /// still names it. The browsers leaf through the same order on every turn and every visit, a pack's new outfit included.
    /// </summary>
    [Fact]
    public void TheHeroWearsWhatBothBrowsersShowAndTheirOrderStaysPut() => Fresh.Run(() =>
    {
        Enter(() =>
        {
            SourceCurrency(StatID.CurrencyGems, 100, VirutalCurrencySourceType.Debug);
            Shopper.CompleteMissions(Zandrofex.Game.Rewards.Enums.GetCostumeMissionIndex);
        });
        Click("ID_MENU_TITLE_COSTUME");
        var order = LeafRound(CostumeItemType.Kevlar);
        DoubleClick("Back");

        Click("ID_GIFT_PACKS");
        Click("ID_PACK_VIEW");
        DoubleClick("Buy");
        Click("ID_CONTINUE");
        Click("ID_MENU_TITLE_COSTUME");
        Assert.Equal(order, LeafRound(CostumeItemType.Kevlar));
        Click("PreviousHelmet");
        var tried = (HelmetItem)Browser(CostumeItemType.Helmet).CurrentItem!;
        LeafTo(Items.KnightVest, CostumeItemType.Kevlar);
        Click("EquipKevlar");
        Assert.Equal((Items.KnightVest, false), (LoadoutManager.EquippedKevlar, tried.IsOwned));
        Assert.Equal((tried, Items.KnightVest), Worn());
        Assert.Equal(tried, Browser(CostumeItemType.Helmet).CurrentItem);
        Assert.Equal(order, LeafRound(CostumeItemType.Kevlar));

        DoubleClick("Back");
        Assert.Equal((Items.AgentHelmet, Items.KnightVest), Worn());
        Click("ID_MENU_TITLE_COSTUME");
        Assert.Equal(order, LeafRound(CostumeItemType.Kevlar));

        static (HelmetItem?, KevlarItem?) Worn()
        {
            var costume = Hero.GetHero()!.ArmourController.costume;
            return (LoadoutManager.helmetItems.Find(item => item.helmet == costume.helmet), LoadoutManager.kevlarItems.Find(item => item.kevlar == costume.kevlar));
        }
    });

    [Fact]
    public void APlayerWhoRunsShortTopsUpOnceAndThenUpgrades() => Fresh.Run(() =>
    {
        Enter(() => Give(coins: 0, Items.Pistol, parts: 2));
        SourceCurrency(StatID.CurrencyGems, 30, VirutalCurrencySourceType.Debug);
        OpenPageOf(Items.Pistol);
        Click("Upgrade");
        Click("Close");
        Assert.Equal((1, 0, 40), (Items.Pistol.ItemLevel, Coins, Gems));

        Click("Upgrade");
        DoubleClick(SceneObject.FindComponents<NotEnoughCurrencyOptionButton>().MinBy(option => option.Transform.Position.X)!.button!);
        Assert.Equal((1, 1500, 25), (Items.Pistol.ItemLevel, Coins, Gems));

        Click("Upgrade");
        Frames.RunSeconds(2.5f);
        Assert.Equal((2, 500), (Items.Pistol.ItemLevel, Coins));
    });

    /// <summary>
    /// The store, a weapon's page, the daily blueprints and a case's slot popup stay in view, dimmed, beneath the popup that they
    /// open to pay, and take nothing of it; so does every one further down, each wholly beneath the one over it (the store beneath
    /// the daily blueprints beneath the shortfall's options), and the armoury beneath them all. The options of a shortfall that
    /// opened the options of the gems it lacks show again beneath the purchase's message when the gems' options close beneath it,
    /// paid. Back on a popup, those that stay beneath it are drawn beneath it again.
    /// </summary>
    [Theory]
    [InlineData("Store", "DailyMore0")]
    [InlineData("Page", "Upgrade")]
    [InlineData("Store", "DailyBuy0", "Upgrade")]
    [InlineData("Store", "DailyMore0", "BuyAll")]
    [InlineData("Slot", "ID_CASE_OPEN_NOW")]
    [InlineData("Page", "Upgrade", "Cheapest", "Cheapest", "Pay")]
    [InlineData("Store", "DailyMore0", "BuyAll", "Cheapest", "Cheapest", "Pay")]
    public void APopupStandsOverTheScreenThatOpenedIt(string from, params string[] buttons) => Fresh.Run(() =>
    {
        Enter(() =>
        {
            Give(coins: 0, Items.Pistol, parts: 2);
            if (from != "Slot")
                return;
            RewardCaseManager.CaseEarned(Cases.Elite);
            SinkCurrency(StatID.CurrencyGems, Gems, "");
        });
        switch (from)
        {
            case "Page":
                OpenPageOf(Items.Pistol);
                break;
            case "Store":
                Click("ID_STORE_HEADING");
                Frames.RunSeconds(1f);
                break;
            case "Slot":
                Click(SceneObject.FindComponents<CaseMenu>().Single().caseItems[0].GetInChildren<UIButton>()!);
                break;
        }

        List<UIMenu> screens = [Shopper.Popup!];
        foreach (var button in buttons)
        {
            if (button == "Pay")
                Shopper.Pay();
            else
                Click(button == "Cheapest" ? CheapestOption() : Named(button));
            // Paid, the gems' options close beneath the purchase's message, which stays on top.
            screens.RemoveAll(closed => !closed.Exists());
            if (Shopper.Popup != screens[^1])
                screens.Add(Shopper.Popup!);
        }

        var (popup, screen) = (screens[^1], screens[^2]);
        var wallet = DrawingOrder.RenderersOf(ArmouryMenu.Showing!.GetInChildren<HideWhenPopupsActive>()!);
        for (var frame = 0; frame < 3; frame++, Frames.Run())
            DrawnInOrder(screens);

        var back = screen.GetAllInChildren<UIButton>().Single(found => found.enableKeyCode && found.keyCode == Key.Escape);
        Click(back);
        Assert.Same(popup, Shopper.Popup);
        foreach (var (level, shown) in screens[..^1].Index().Reverse())
        {
            // A purchase's message closes only with its OK.
            if (screens[level + 1].Get<GenericPopup>() is not null)
                Click("Centre");
            else
                Press(Key.Escape);
            Assert.Same(shown, Shopper.Popup);
            DrawnInOrder(screens[..(level + 1)]);
        }

        // Every screen that stays beneath is drawn, each wholly beneath the one over it, and the armoury beneath them all.
        void DrawnInOrder(List<UIMenu> stack)
        {
            var armoury = DrawingOrder.Of(DrawingOrder.RenderersOf(ArmouryMenu.Showing!).Except(wallet)).Values.ToList();
            var drawn = stack.Select(Drawn).ToList();
            Assert.All(drawn, Assert.NotEmpty);
            Assert.True(armoury.Max() < drawn[0].Min());
            foreach (var (under, over) in drawn.Zip(drawn.Skip(1)))
                Assert.True(under.Max() < over.Min());
        }

        static List<int> Drawn(SceneItem root) => [.. DrawingOrder.Of(DrawingOrder.RenderersOf(root)).Values];

        static UIButton CheapestOption() => SceneObject.FindComponents<NotEnoughCurrencyOptionButton>()
            .Where(option => option.Transform.IsWithin(Shopper.Popup!.Transform)).MinBy(option => option.Transform.Position.X)!.button!;
    });

    /// <summary>
    /// Over a popup opened from the store, for spending, and over one opened from that, the coins, gems and energy stay in sight
    /// over its dimming, so that the player sees whether he can pay; a click on them opens nothing over it, and they still work
    /// over the store once it is gone. A case bought there fills the window with its reveal and then its Rewards page, each under
    /// its own title, and the wallet lies beneath them in every frame, until the store is back.
    /// </summary>
    [Fact]
    public void TheWalletStaysInSightOverAPopupOpenedFromTheStoreAndTakesNoClickThere() => Fresh.Run(() =>
    {
        Enter(() =>
        {
            Give(coins: 600);
            // A case is on sale only once weapons of its rarity can be found.
            Shopper.CompleteMissions(12);
            SourceCurrency(StatID.CurrencyGems, 100, VirutalCurrencySourceType.Debug);
        });
        Click("ID_STORE_HEADING");
        Frames.RunSeconds(1f);
        var store = Shopper.Popup!;
        Click("DailyMore0");
        var daily = Shopper.Popup!;
        Assert.NotSame(store, daily);

        var wallet = ArmouryMenu.Showing!.GetInChildren<HideWhenPopupsActive>()!;
        var counts = wallet.GetAllInChildren<StatDisplay>().SelectMany(counter => counter.textMesh)
            .SelectMany(DrawingOrder.RenderersOf).ToList();
        Assert.NotEmpty(counts);
        InSightOver(daily);

        Click("MoreCoins");
        Assert.Same(daily, Shopper.Popup);
        // Short of the coins for all of them, the player sees what he has over the shortfall's options too.
        Click("BuyAll");
        Assert.NotSame(daily, Shopper.Popup);
        InSightOver(Shopper.Popup!);
        Press(Key.Escape);
        Assert.Same(daily, Shopper.Popup);
        Press(Key.Escape);
        Assert.Same(store, Shopper.Popup);
        var list = Assert.Single(
            SceneObject.FindComponents<UIDragScroll>(), scroll => scroll.IsActiveAndEnabled && scroll.Transform.IsWithin(store.Transform));
        var shown = list.GetCurrentScrollPosition();
        Click("MoreGems");
        Frames.RunSeconds(1f);
        Assert.Same(store, Shopper.Popup);
        Assert.NotEqual(shown, list.GetCurrentScrollPosition());

        Click($"To{StoreSection.SuperCases}");
        Settle();
        Click(Offers.HeroicCase.OfferId);
        DoubleClick("Buy");
        var (whole, covered, onRewards) = (DrawingOrder.RenderersOf(wallet), new HashSet<string>(), 0);
        for (var frame = 0; Shopper.Popup is { } page && page != store && frame < 40 * 60; frame++, Frames.Run())
        {
            if (DrawingOrder.Covers(page, whole, frame))
                covered.Add(page.SceneObject.Name);
            if (page.SceneObject.Name == Constants.Popups.CrateRewardSummaryPopup && ++onRewards == 3 * 60)
                Press(Key.Escape);
        }

        Assert.Equal([Constants.Popups.CrateRewardPopup, Constants.Popups.CrateRewardSummaryPopup], covered.Order());
        Assert.Same(store, Shopper.Popup);

        void InSightOver(UIMenu popup)
        {
            var order = DrawingOrder.Of([.. DrawingOrder.RenderersOf(wallet), .. DrawingOrder.RenderersOf(popup)]);
            var dimming = order[DrawingOrder.CoverOf(popup)];
            Assert.All(counts, count => Assert.True(order.TryGetValue(count, out var place) && place > dimming, count.SceneObject.Name));
        }
    });

    [Fact]
    public void TheEquippedWeaponsPageMarksItEquippedInsteadOfOfferingToEquipIt() => Fresh.Run(() =>
    {
        Enter(() => Give(coins: 5000, Items.SubMachineGun, parts: 8));
        OpenPageOf(Items.Pistol);
        Assert.True(Items.Pistol.IsEquipped());
        Assert.Single(SceneObject.FindComponents<Label>(), found => found.SceneObject.Name == "Equipped");
        Assert.DoesNotContain(SceneObject.FindComponents<UIButton>(), found => found.SceneObject.Name is "ID_EQUIP" or "CannotEquip");
        Press(Key.Escape);

        OpenPageOf(Items.SubMachineGun);
        Click("Upgrade");
        Frames.RunSeconds(5f);
        AssertBackInTheArmoury();
        OpenPageOf(Items.Pistol);
        Assert.DoesNotContain(SceneObject.FindComponents<Label>(), found => found.SceneObject.Name == "Equipped");
        Click("ID_EQUIP");
        Assert.True(Items.Pistol.IsEquipped());
    });

    [Fact]
    public void TheEquippedWeaponStaysMarkedEquippedWhileItsUpgradeIsCelebrated() => Fresh.Run(() =>
    {
        Enter(() => Give(coins: 5000, Items.Pistol, parts: 2));
        OpenPageOf(Items.Pistol);
        Click("Upgrade");
        for (var frame = 0; frame < 150; frame++, Frames.Run())
        {
            Assert.Single(SceneObject.FindComponents<Label>(), found => found.SceneObject.Name == "Equipped");
            Assert.DoesNotContain(SceneObject.FindComponents<UIButton>(), found => found.SceneObject.Name is "ID_EQUIP" or "CannotEquip");
        }

        Assert.Equal((2, true), (Items.Pistol.ItemLevel, Items.Pistol.IsEquipped()));
    });

    [Fact]
    public void OnlyAConfirmedPurchaseAndAFinishedVideoPay()
    {
        using var game = new Installation();
        game.Run(() =>
        {
            Enter();
            Click("MoreGems");
            Click(Products.Gems(0));
            Answer("Cancel", then: "Close");
            Assert.Equal(10, Gems);

            DoubleClick(Products.Gems(0));
            Answer("Confirm", then: "Centre");
            Assert.Equal(10 + 2 * 60, Gems);
            Click(Products.Gems(0));
            Answer("Confirm", then: "Centre");
            Assert.Equal(10 + 3 * 60, Gems);

            Click("MoreCoins");
            Frames.RunSeconds(1f);
            Click($"VideoFor{StatID.CurrencyCoins}");
            Frames.RunSeconds(2.5f);
            Answer("Skip", then: "Left");
            Assert.Equal(0, Coins);

            DoubleClick($"VideoFor{StatID.CurrencyCoins}");
            Frames.RunSeconds(20f);
            DoubleClick("Centre");
            Assert.Equal(500, Coins);
            DoubleClick(Products.Coins(0));
            Press(Key.Escape);
            AssertBackInTheArmoury();
        });
        game.Run(() =>
        {
            Enter();
            Assert.Equal((500 + 1500, 190 - 15), (Coins, Gems));
        });

        static void Answer(string dialogButton, string then)
        {
            BootedSdk.Click(dialogButton);
            Frames.RunSeconds(2f);
            Click(then);
            Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.StorePopup));
        }
    }

    [Theory]
    [InlineData(Products.FreeGems)]
    [InlineData("VideoForCurrencyGems")]
    public void EachOfTheStoresDailyGemGiftsOutlivesAKillRightAfterItAndPaysOnce(string tile)
    {
        using var game = new Installation();
        game.Run(() =>
        {
            Enter();
            Click("MoreGems");
            Frames.RunSeconds(1f);
            Click(tile);
            Frames.RunSeconds(1f);
            Assert.Equal(10 + 10, Gems);
        });
        game.Run(() =>
        {
            Enter();
            Click("MoreGems");
            Frames.RunSeconds(1f);
            Click(tile);
            Frames.RunSeconds(3f);
            Assert.Equal(10 + 10, Gems);
        });
    }

    [Fact]
    public void TheGemVideoCardGivesOnlyItsDailyGiftWithoutAVideo() => Fresh.Run(() =>
    {
        Enter();
        Click("MoreGems");
        Frames.RunSeconds(1f);
        var card = SceneObject.FindComponents<ShopCurrencyAdItem>().Single(offer => offer.SceneObject.Name == "VideoForCurrencyGems");
        // A fresh game's first day has its gift waiting: the card shows its dot and no video.
        Assert.Equal((true, false), (card.RedPoint!.ActiveSelf, card.ADIcon!.ActiveSelf));
        Click(card.SceneObject.Name);
        Frames.RunSeconds(1f);
        Assert.Equal((10 + 10, false, true), (Gems, card.RedPoint.ActiveSelf, card.ADIcon.ActiveSelf));

        Click(card.SceneObject.Name);
        for (var second = 0; second < 20; second++)
        {
            Frames.RunSeconds(1f);
            Assert.Equal(10 + 10, Gems);
        }

        DoubleClick("Centre");
        Assert.Equal(10 + 10 + 10, Gems);
    });

    [Fact]
    public void TheGameChangersTileTurnsToOwnedAsSoonAsItIsBought() => Fresh.Run(() =>
    {
        Enter();
        Click("MoreEnergy");
        Frames.RunSeconds(1f);
        var tile = SceneObject.FindComponents<ShownByUnlock>().Single(tile => tile.flag == GameChanger.UNLOCK_GAME_CHANGER);
        Assert.Equal((true, false), (tile.locked.ActiveInHierarchy, tile.unlocked.ActiveInHierarchy));
        Click(Products.GameChanger);
        BootedSdk.Click("Confirm");
        Frames.RunSeconds(2f);

        // The purchase's message stands over the store, which shows what was bought beneath it and after it.
        Assert.True(GameChanger.IsUnlocked());
        Assert.False(UIPopupMananger.IsCurrentPopup(Constants.Popups.StorePopup));
        Assert.Equal((false, true), (tile.locked.ActiveInHierarchy, tile.unlocked.ActiveInHierarchy));
        Click("Centre");
        Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.StorePopup));
        Assert.Equal((false, true), (tile.locked.ActiveInHierarchy, tile.unlocked.ActiveInHierarchy));
    });

    [Fact]
    public void TheHostsPayDialogDimsTheStoreAsTheGamesOwnPopupsDo() => Fresh.Run(() =>
    {
        Enter();
        Click("MoreGems");
        Click(Products.Gems(0));
        var processing = Shopper.Popup!;
        Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.GenericPopup));
        var cover = (MeshRenderer)DrawingOrder.CoverOf(processing);
        var shade = SceneObject.Find(nameof(PurchaseDialog))!.Transform.Find("Shade")!.Require<CanvasImage>();
        Assert.Equal(cover.SharedMesh!.Colours[0], shade.Colour);
    });

    /// <summary>
    /// Beneath the host's dialog lie the game's popup (the purchase's processing or the video's loading) and the SDK's overlay, each
    /// with a dimming of its own; together they leave the store as dark as one popup does, in every frame that the dialog stands.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostDialogs))]
    public void WhileTheHostsDialogStandsTheStoreIsDimmedAsUnderOnePopup(string shelf, string card, string dialog, float seconds) => Fresh.Run(() =>
    {
        Enter();
        Click(shelf);
        Settle();
        Click(card);
        FirstMission.WaitFor(() => SceneObject.Find(dialog) is not null);
        var frames = 0;
        for (; SceneObject.Find(dialog) is not null && frames < seconds * 60f; frames++)
        {
            var darkness = DrawingOrder.DarknessOverTheWindow();
            Assert.True(MathF.Abs(darkness - DialogParts.PopupDimming) < 0.01f, $"Frame {frames} of the {dialog}: {darkness:0.000}.");
            Frames.Run();
        }

        // The purchase waits for its answer, past the overlay's five seconds; the video plays to its end.
        Assert.True(frames > (seconds - 1f) * 60f, $"The {dialog} stood for {frames} frames.");
    });

    [Fact]
    public void AFullBarRanksUpOnceAndOpensItsPrize()
    {
        using var game = new Installation();
        game.Run(() =>
        {
            Enter(() => HeroRatingManager.PendingProgress = HeroRatingManager.Target);
            DoubleClick("Rank");
            for (var seconds = 0; HeroRatingManager.Rank == 0 && seconds < 10; seconds++)
                Frames.RunSeconds(1f);
            Press(Key.Escape);
            Frames.RunSeconds(3f);
            Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.CrateRewardPopup));
            Engine.Stop();
        });
        game.Run(() =>
        {
            Enter();
            Assert.Equal((1, 0), (HeroRatingManager.Rank, HeroRatingManager.Progress));
            Assert.True(Coins > 0);
        });
    }

    [Fact]
    public void ARankThatRoseAndWasSavedBeforeItsPrizeOpenedStillPaysThePrizeOnceAfterAKill()
    {
        using var game = new Installation();
        var (before, paid) = (0, 0);
        game.Run(() =>
        {
            Enter(() => HeroRatingManager.PendingProgress = HeroRatingManager.Target);
            before = Coins;
            DoubleClick("Rank");
            for (var steps = 0; HeroRatingManager.Rank == 0 && steps < 100; steps++)
                Frames.RunSeconds(0.1f);
            // The case opens two seconds after the rise; any save meanwhile holds the new rank.
            LoadSaveManager.Save();
            Assert.Equal((1, before), (HeroRatingManager.Rank, Coins));
        });
        game.Run(() =>
        {
            Enter();
            paid = Coins;
            Assert.Equal(1, HeroRatingManager.Rank);
            Assert.True(paid > before);
            LoadSaveManager.Save();
        });
        game.Run(() =>
        {
            Enter();
            Assert.Equal((1, paid), (HeroRatingManager.Rank, Coins));
        });
    }

    /// <summary>Every frame from the click on the badge until the popup is back after the prize.</summary>
    [Fact]
    public void TheRankPopupShowsTheOldRankWithItsFullBarAndThenTheNewRankWithItsEmptyBar() => Fresh.Run(() =>
    {
        Enter(() => HeroRatingManager.PendingProgress = HeroRatingManager.Target);
        var fullWidth = RankScreens.Popup.GetInChildren<HeroRatingPopup>(includeInactive: true)!.bar.bounds.Size.X;
        var icons = SceneObject.FindComponent<HeroRatingManager>()!.rankIcons;
        var shown = new List<string>();
        void Look()
        {
            var popup = SceneObject.FindComponents<HeroRatingPopup>().SingleOrDefault(found => found.SceneObject.ActiveInHierarchy);
            if (popup is null)
                return;
            var rank = popup.rankCounter.Text.Split('<')[0];
            var counter = popup.barCounter.Text.Replace("<size=80%>", "").Replace("</size>", "").Split('/');
            var (progress, target) = (int.Parse(counter[0].Replace(",", "")), int.Parse(counter[1].Replace(",", "")));
            var state = $"{rank} {popup.rankName.Text} {counter[1]}";
            if (popup.rankIconMesh.SharedMesh != icons[int.Parse(rank) - 1].mesh)
                state += " with another rank's icon";
            if (MathF.Abs(popup.bar.bounds.Size.X - fullWidth * progress / target) > 0.01f)
                state += $" with {progress} XP drawn {popup.bar.bounds.Size.X / fullWidth:P0} full";
            if (shown.LastOrDefault() != state)
                shown.Add(state);
        }

        InputFeed.Click(PixelOf(Named("Rank").Require<Collider>().Bounds.Centre));
        Frames.RunUntil(() =>
        {
            Look();
            return UIPopupMananger.IsCurrentPopup(Constants.Popups.CrateRewardSummaryPopup);
        }, 40f);
        Frames.RunSeconds(3f);
        Click("ID_CONTINUE");
        Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.HeroRatingPopup));
        Look();
        Assert.Equal("01 Tourist 5,000 | 02 Intern 6,000", string.Join(" | ", shown));
    });

    [Fact]
    public void TheWeaponCardsKeepTheirGridWhileAnOfferOfTheClickedCardAndItsGemsVideoShow() => Fresh.Run(() =>
    {
        Enter(() => SourceCurrency(StatID.CurrencyGems, 6, VirutalCurrencySourceType.Debug));
        var grid = Grid();
        Assert.Equal(grid.Count / 2, grid.Values.GroupBy(at => at.Y).Count(row => row.Count() == 2));

        OpenOfferOf(Items.SubMachineGun);
        Assert.Equal(grid, Grid());
        Click("Buy");
        Click("VideoOption");
        for (var seen = 0; seen < 40; seen++)
        {
            Frames.RunSeconds(0.5f);
            Assert.Equal(grid, Grid());
        }

        Click("Centre");
        Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.WeaponOfferPopup));
        Assert.Equal(grid, Grid());
        Assert.True(Gems > 16);

        static Dictionary<string, Vector2> Grid() => SceneObject.FindComponents<InventoryItemCarouselElement>()
            .ToDictionary(tile => tile.WeaponItem!.ItemId, tile => Vector2.Round(tile.Transform.LocalPosition.XY * 100f) / 100f);
    });

    [Theory]
    [InlineData(GameMode.Story, Constants.Menus.LevelMapMenu)]
    [InlineData(GameMode.Survival, Constants.Menus.SurvivalMenu)]
    public void TheHintAboutAWaitingCaseDoesNotFollowThePlayerOutOfTheArmoury(GameMode mode, string next) => Fresh.Run(() =>
    {
        Enter(() => RewardCaseManager.CaseEarned(Cases.Standard));
        GameModeController.SelectedMode = mode;
        Click("ID_PLAY");
        Assert.Single(SceneObject.FindComponents<SpeechBubble>(), bubble => !bubble.Dismissed);

        Click("ID_PLAY");
        Frames.RunSeconds(3f);
        Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(next));
        Assert.DoesNotContain(SceneObject.FindComponents<SpeechBubble>(), bubble => bubble.IsActiveAndEnabled);
    });

    // A gift that the developers have put by is handed over as the armoury opens, in words that hold for one gem as for many.
    [Theory]
    [InlineData(1, "Here you are: 1 Gem.")]
    [InlineData(25, "Here you are: 25 Gems.")]
    public void TheDevelopersGiftSaysHowManyGemsItHoldsInWordsThatAgreeWithTheCount(int gems, string words) => Fresh.Run(() =>
    {
        Enter(() => AddPendingGift(StatID.CurrencyGems, gems));
        var gift = Assert.Single(SceneObject.FindComponents<SpeechBubble>(), bubble => bubble.IsActiveAndEnabled && !bubble.Dismissed);
        Assert.Equal($"Accounts have found an error in your favour. {words}", System.Text.RegularExpressions.Regex.Replace(gift.speechText.Text, "<[^>]*>", ""));
    });

    // A ready case beside two locked ones, which the open hint does not speak of; a locked case opened at once, or started.
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "ID_CASE_OPEN_NOW")]
    [InlineData(false, "ID_CASE_START_UNLOCK")]
    public void AHintAboutACaseGoesOnceThatCaseIsOpenedOrStarted(bool ready, string action) => Fresh.Run(() =>
    {
        Enter(() =>
        {
            RewardCaseManager.CaseEarned(Cases.Standard);
            if (!ready)
                return;
            RewardCaseManager.TryStartUnlocking(0);
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.CaseEarned(Cases.Standard);
            TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        });
        Click("ID_PLAY");
        Assert.Single(SceneObject.FindComponents<SpeechBubble>(), bubble => bubble.IsActiveAndEnabled && !bubble.Dismissed);

        Click(SceneObject.FindComponents<CaseMenu>().Single().caseItems[0].GetInChildren<UIButton>()!);
        if (action != "")
            Click(action);
        if (action != "ID_CASE_START_UNLOCK")
        {
            Frames.RunUntil(() => UIPopupMananger.IsCurrentPopup(Constants.Popups.CrateRewardSummaryPopup), 30f);
            Frames.RunSeconds(3f);
            Click("ID_CONTINUE");
        }

        Assert.DoesNotContain(SceneObject.FindComponents<SpeechBubble>(), bubble => bubble.IsActiveAndEnabled && !bubble.Dismissed);
        var locked = Enumerable.Range(0, RewardCaseManager.MAX_CASE_SLOTS).Select(RewardCaseManager.GetCaseBySlot)
            .Count(slotCase => slotCase?.State == RewardCaseState.Locked);
        Assert.Equal(ready ? 2 : 0, locked);
    });

    // The open hint was seen before; a case is ready beside a locked one. The case that the tray lights says "Open", so a hint to
    // start "it" would be about another case than the one the player clicks.
    [Fact]
    public void TheHintToStartACaseWaitsUntilNoCaseIsReadyToOpen() => Fresh.Run(() =>
    {
        Enter(() =>
        {
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.TryStartUnlocking(0);
            RewardCaseManager.CaseEarned(Cases.Standard);
            TestHost.Calendar.Skip(TimeSpan.FromDays(1));
            UnlockablesManager.Unlock("SHONW_CASE_AVAILABLE_TO_OPEN");
        });
        Click("ID_PLAY");
        Frames.RunSeconds(1f);
        Assert.DoesNotContain(SceneObject.FindComponents<SpeechBubble>(), bubble => bubble.IsActiveAndEnabled && !bubble.Dismissed);
        Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.LevelMapMenu));
    });

    // A ready case in the middle slot between two locked ones: the hint's arrow stands over that case and points down at it, where
    // it pointed right from the bubble's corner, at the weapons' list.
    [Fact]
    public void TheCaseHintsArrowPointsDownAtTheCaseThatItSpeaksOf() => Fresh.Run(() =>
    {
        Enter(() =>
        {
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.CaseEarned(Cases.Standard);
            RewardCaseManager.TryStartUnlocking(1);
            RewardCaseManager.CaseEarned(Cases.Standard);
            TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        });
        Click("ID_PLAY");
        Frames.RunSeconds(1f);
        var hint = Assert.Single(SceneObject.FindComponents<SpeechBubble>(), bubble => bubble.IsActiveAndEnabled && !bubble.Dismissed);
        var camera = UIMenuManager.UICamera!;
        var arrow = hint.timer!;
        var middle = ScreenArea.Of(arrow, camera).Centre;
        var (origin, ahead) = (arrow.Transform.Position, arrow.Transform.TransformPoint(Vector3.UnitX));
        var pointing = camera.WorldToScreen(ahead).XY - camera.WorldToScreen(origin).XY;
        var face = SceneObject.FindComponents<CaseMenu>().Single().caseItems[1].GetInChildren<Collider>()!.Bounds;
        var (corner, opposite) = (camera.WorldToScreen(face.Min).XY, camera.WorldToScreen(face.Max).XY);
        var lit = Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        Assert.InRange(middle.X, lit.Min.X, lit.Max.X);
        var aim = Vector2.Dot(Vector2.Normalize(pointing), Vector2.Normalize(lit.Centre - middle));
        Assert.True(aim > 0.95f, $"{middle} {pointing} {lit.Min}-{lit.Max}");
    });

    // At sixty frames a second five notches scroll as far as they always have, about 579 pixels (a notch that skipped its first
    // frame's decay went 695); on frames of an eighth of a second they still scroll.
    [Theory]
    [InlineData(60, 578f, 580f)]
    [InlineData(8, 100f, 1000f)]
    public void TheWheelScrollsTheStoreUnderThePointerHoweverSlowTheFrames(int framesPerSecond, float fewestPixels, float mostPixels)
    {
        using var game = new Installation();
        game.Run(() =>
        {
            Enter();
            Click("ID_STORE_HEADING");
            Frames.RunSeconds(1f);
            var store = UIPopupMananger.GetInstance()!.GetCurrentMenu()!.Transform;
            var list = Assert.Single(
                SceneObject.FindComponents<UIDragScroll>(), scroll => scroll.IsActiveAndEnabled && scroll.Transform.IsWithin(store));
            InputFeed.MovePointer(PixelOf(list.Require<Collider>().Bounds.Centre));
            Settle();
            Frames.PerSecond = framesPerSecond;
            for (var notch = 0; notch < 5; notch++, Frames.Run(3))
                InputFeed.Scroll(-1f);
            Frames.RunSeconds(1f);
            Assert.InRange(list.GetCurrentScrollPosition().Y * Px.PerUnit, fewestPixels, mostPixels);
        });
    }

    /// <summary>A goal's banner over the armoury, which slides in at the lower left there, covers none of its buttons.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void AGoalsBannerOverTheArmouryCoversNoneOfItsButtons(int width, int height)
    {
        using var game = new Installation();
        game.Run(() =>
        {
            (Display.Width, Display.Height) = (width, height);
            Enter();
            var banner = SceneObject.FindComponent<ObjectiveNotification>()!;
            ZQNotificationManager.AddPendingNotification(MissionObjectivesManager.GetCurrentObjectives()[0]);
            var window = Rect.Between(Vector2.Zero, Display.Size);
            var buttons = ArmouryMenu.Showing!.GetAllInChildren<UIElement>()
                .Where(button => button.Get<Collider>() is not null)
                .Select(button => (button.SceneObject.Name, Area: Drawn(button.Require<Collider>().Bounds)))
                .Where(button => button.Area.Overlaps(window)).ToList();
            Assert.Contains(buttons, button => button.Name == "ID_STORE_HEADING");

            // From the moment it has slid in until it slides off.
            Frames.RunSeconds(0.5f);
            for (var frame = 0; frame < 60 * 2; frame++)
            {
                Frames.Run();
                Assert.True(banner.isShowing);
                var drawn = ScreenArea.Of(banner.GetAllInChildren<Renderer>(), UIMenuManager.UICamera!)!.Value;
                Assert.True(window.Contains(drawn.Min) && window.Contains(drawn.Max), $"The banner at {drawn} leaves the window.");
                foreach (var (name, area) in buttons)
                    Assert.False(drawn.Overlaps(area), $"The banner at {drawn} covers {name} at {area}.");
            }
        });

        static Rect Drawn(Bounds box) => Rect.Between(Vector2.Min(PixelOf(box.Min), PixelOf(box.Max)), Vector2.Max(PixelOf(box.Min), PixelOf(box.Max)));
    }

    private static void Enter(Action? prepare = null)
    {
        WholeGame.StartManagers();
        BootScreen.Build(new SceneObject("Splash"));
        Frames.Run(3);
        Zandrofex_UserLocalData.Init();
        prepare?.Invoke();
        UIFlowController.ShowArmoury(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        Frames.RunSeconds(4f);
        AssertBackInTheArmoury();
    }

    private static CostumeItemPanel Browser(CostumeItemType kind) =>
        SceneObject.FindComponents<CostumeItemPanel>().Single(panel => panel.itemCategory == kind);

    private static void LeafTo(InventoryItem item, CostumeItemType kind)
    {
        for (var turns = 0; Browser(kind).CurrentItem != item && turns < LoadoutManager.GetCostumeCount(); turns++)
            Click($"Next{kind}");
    }

    /// <summary>The names and places that the browser's panel shows on one whole turn.</summary>
    private static List<string> LeafRound(CostumeItemType kind)
    {
        var browser = Browser(kind);
        var seen = new List<string>();
        var count = kind == CostumeItemType.Helmet ? LoadoutManager.helmetItems.Count : LoadoutManager.kevlarItems.Count;
        for (var turn = 0; turn < count; turn++)
        {
            seen.Add($"{browser.unlockedTitle.Text} {browser.counter.Text}");
            Click($"Next{kind}");
        }

        return [.. seen.Order()];
    }

    private static void Give(int coins, WeaponItem? weapon = null, int parts = 0)
    {
        SourceCurrency(StatID.CurrencyCoins, coins, VirutalCurrencySourceType.Debug);
        weapon?.AddParts(parts);
    }

    private static void OpenPageOf(WeaponItem weapon)
    {
        var tile = SceneObject.FindComponents<InventoryItemCarouselElement>().Single(tile => tile.Shows(weapon));
        Click(tile.GetInChildren<UIButton>()!);
        Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.WeaponItemPopup));
    }

    /// <summary>Clicks the card of a weapon that is for sale and leaves the pointer resting on it, as a player does.</summary>
    private static void OpenOfferOf(WeaponItem weapon)
    {
        var tile = SceneObject.FindComponents<InventoryItemCarouselElement>().Single(tile => tile.Shows(weapon));
        Click(tile.GetInChildren<UIButton>()!);
        Assert.True(UIPopupMananger.IsCurrentPopup(Constants.Popups.WeaponOfferPopup));
    }

    private static void AssertBackInTheArmoury()
    {
        Assert.NotNull(ArmouryMenu.Showing);
        Assert.Null(UIPopupMananger.GetInstance()!.GetCurrentMenu()?.SceneObject.Name);
    }
}
