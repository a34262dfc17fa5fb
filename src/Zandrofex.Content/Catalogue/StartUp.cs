namespace Zandrofex.Content.Catalogue;

/// <summary>The managers that live for as long as the game runs.</summary>
public static class StartUp
{
    /// <summary>In the order of their creation: each may rely on those above it. Kept, since a second start knows them by their templates.</summary>
    private static SceneItem[] Managers => field ??=
    [
        LayerRules.Manager,
        AudioManagers.Audio,
        Template.Of(new InputManager()),
        Template.Of(new TimeController { slowMotionSoundEffect = UISounds.SlowMotion }),
        Template.Of(new ObjectPoolManager()),
        Template.Of(new LoadingController()),
        DeveloperTools.Manager,
        Template.Of(new SharedParticleManager()),
        Template.Of(new QualitySettingsManager()),
        Template.Of(new ShaderManager()),
        Template.Of(new ShaderRealTime()),

        // The player's data. Whatever registers a saved stat comes below, and before the first save.
        Template.Of(new LoadSaveManager { autoLoadOnStart = false }),
        Template.Of(new QVUnbiasedTime()),
        Template.Of(new SessionManager()),
        Languages.Manager,
        Template.Of(new ZQ2Framework()),

        // Services.
        Template.Of(new PlayFabManager { titleId = "Zandrofex2" }),
        Template.Of(new AnalyticsManager { appVariables = new ApplicationVariables { buildDateInt = 2026122612 } }),
        Template.Of(new AdManager()),

        // Currencies and items.
        Currencies.Manager,
        Items.Manager,

        // The store and the rewards. The daily blueprints avoid the weapons that are on offer, so they load after the offers.
        Products.Manager,
        Template.Of(new EnergyManager()),
        Template.Of(new RewardDoublerManager()),
        Cases.Manager,
        Ranks.Manager,
        Offers.Manager,
        Template.Of(new DailyBlueprintItemsManager()),
        Template.Of(new Zandrofex_CalculateTime()),

        // Levels and missions.
        Difficulty.Manager,
        Template.Of(new LevelController()),
        Template.Of(new GameModeController { deathTransitionSound = UISounds.Thunder }),
        SurvivalRuns.Manager,
        Template.Of(new LightingController()),
        Template.Of(new UIFlowController()),
        Callouts.Manager,
        Goals.Manager,

        // Menus.
        UIRoots.Roots,
        HudOverlay.Template,
        GoalsScreens.Notifications,
        Template.Of(new RateGamePopup()),
    ];

    /// <summary>
    /// Builds the scene that the splash adds at launch. The hero and the companion, whom every stage has and whose moves take long
    /// to work out, are built here too, behind the boot screen, and not in the first stage's load.
    /// </summary>
    public static void BuildScene()
    {
        new SceneObject("StartUp").Add(new InitialisationController { initialisationOrder = [.. Managers.Select(InitialisationParameters.Singleton)] });
        _ = HeroTemplate.Template;
        _ = Figures.Companion;
    }

    /// <summary>Every later scene needs this: it raises the post-load events again, by which a level starts and the menus find their cameras.</summary>
    public static void AnnounceScene() => new SceneObject("PostLoad").Add(new InitialisationController());
}
