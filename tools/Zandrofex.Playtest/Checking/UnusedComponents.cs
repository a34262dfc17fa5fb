namespace Zandrofex.Playtest;

/// <summary>Finds the game's component classes that no content uses and no code of the game makes.</summary>
internal static class UnusedComponents
{
    private const string PowerUps = "nothing in the game activates a power-up: there is no control for one, and no stage gives one";

    private static readonly Dictionary<Type, string> Excused = new()
    {
        [typeof(Zandrofex_OffsetByWebGL)] = "only a browser build would place it, and it does nothing",
        [typeof(TarveshSDK_CSReadJS)] = "only a browser host runs scripts for it",
        [typeof(TarveshSDK_WXGameInputs)] = "only a mini-game host's text input uses it",
        [typeof(TarveshSDK_ShowLogManager)] = "it has no behaviour",
        [typeof(BannerAdShow)] = "the only screen with a banner, the costume menu, shows and hides it itself",
        [typeof(TarveshSDK_HttpTool)] = "nothing calls this blocking client; the SDK's requests go through TarveshSDK_WebRequest",
        [typeof(Zandrofex_AgeFirstScene)] = "it does nothing when it starts, and nothing calls it",
        [typeof(TarveshSDK_BgFitScale)] = "only a portrait phone screen, twice as tall as it is wide, changes what it does",
        [typeof(TarveshSDK_ScalerInit)] = "only a portrait phone screen changes what it does",
        [typeof(TarveshSDK_UIClickPermeate)] = "no panel, of the SDK or the game, passes a click through to the elements beneath it",
        [typeof(TarveshSDK_SchedulerMgr)] = "nothing calls it; TarveshSDKTimer serves instead",
        [typeof(TarveshSDK_CoinLable)] = "no screen shows the SDK's own wallet; the game's currency counters serve instead",
        [typeof(PlayfabAppleSignIn)] = "only a phone can link an Apple account",
        [typeof(SceneList)] = "only build and editor scripts read it",
        [typeof(DebugMovingTarget)] = "a practice target for developers, which no stage places",
        [typeof(MemeroyInfo)] = "it does nothing",
        [typeof(SplineAutoAlign)] = "a tool for the level editor: nothing in the game calls it",
        [typeof(InvokerComponent)] = "only a toggle's states hold one, and no screen has such a toggle",
        [typeof(CameraVignette)] = "no content has an overlay for it to stretch; the hero camera's vignettes are built to cover the view",
        [typeof(ClampCameraAspect)] = "nothing in the game reads its two values",
        [typeof(LensFlareFastFade)] = "no stage has a lens flare for it to fade",
        [typeof(TrailManager)] = "its operations are bound only from editor data, and nothing in the content leaves pooled trails",
        [typeof(CachedTag)] = "the tag map finds a tagged object by itself when first asked",
        [typeof(CurrencySymbolsTest)] = "a check for the editor, of the symbols that a font lacks",
        [typeof(LanguageCharacterSetTest)] = "a check for the editor; it does nothing when the game runs",
        [typeof(WeaponStatDefinition)] = "it only holds data; the weapon items' own stats are shown instead",
        [typeof(WeaponStatUpgrade)] = "it changes nothing on a weapon; the weapon items' own stats grow instead",
        [typeof(ShopMenu)] = "the store button opens StoreMenu, whose sections list the products instead",
        [typeof(ShopMenuItem)] = "the store button opens StoreMenu, whose entries show the products instead",
        [typeof(RealMoneyShopItem)] = "the store button opens StoreMenu, whose entries show the products instead",
        [typeof(RewardDoublerPurchase)] = "the reward doubler is not on sale, since nothing that is earned is doubled by it",
        [typeof(StaticBatch)] = "it does nothing; the renderer merges scenery into chunks itself",
        [typeof(EnemyPreAllocator)] = "an empty marker that nothing reads",
        [typeof(WeaponUnit)] = "nothing in the game reads it",
        [typeof(PiggybackStatModifier)] = "no goal counts a stat by the weapon in hand",
        [typeof(CheckFrame)] = "nothing in the game calls it",
        [typeof(GoalsPanel)] = "it has no behaviour, and the goals have panels of their own",
        [typeof(ItemSelectPanel)] = "no screen has a drawer that closes by itself",
        [typeof(PowerUp)] = PowerUps,
        [typeof(AirStrike)] = PowerUps,
        [typeof(NapalmStrike)] = PowerUps,
        [typeof(ThorsHammer)] = PowerUps,
        [typeof(Grenade)] = PowerUps,
        [typeof(HeroTime)] = PowerUps,
        [typeof(MediPack)] = PowerUps,
        [typeof(PowerUpModifier)] = "nothing applies it to a power-up, and no power-up is offered",
        [typeof(PowerUpRechargeTimeModifier)] = "nothing applies it to a power-up, and no power-up is offered",
        [typeof(PowerUpItem)] = "it only holds a power-up, and nothing in the game activates one",
        [typeof(TankWeaponAim)] = "no weapon of the hero's has a turret of its own to turn",
        [typeof(WeaponMaterialModifier)] = "no weapon comes in a finish of other materials; the one skin, the gift Hornet's, changes its reload only",
        [typeof(EnemyBulletInterceptor)] = "no stage has a barrier that stops enemy shots",
        [typeof(StatDisplayPercentageBar)] = "no screen shows one stat as a share of another; the combo window and the case meter draw bars of their own",
        [typeof(OnOffStatDisplay)] = "no screen switches objects on and off at a stat's threshold",
        [typeof(StatCounterSoundEffect)] = "the tally, the only screen that counts numbers up, ticks with sounds of its own",
        [typeof(VexmorMeterDisplay)] = "no screen starts its tally; the tally screen draws and fills the case meter itself",
        [typeof(DisableScriptOnDeath)] = "no prop keeps a script running when it dies, since a shot prop is switched off whole; "
            + "on an enemy, whose parts are pooled, what it stopped would stay off at the next spawn",
        [typeof(RigidbodySleep)] = "no prop starts with a free body: every prop's body stays kinematic until it is shot",
        [typeof(RandomEnemyCollection)] = "every stage names each enemy that it sends, so no template picks among alternatives",
    };

    public static IEnumerable<Finding> Find(IReadOnlySet<Type> used) =>
        from type in typeof(Invoker).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition
        let isUsed = used.Any(type.IsAssignableFrom)
        where isUsed == Excused.ContainsKey(type)
        select new Finding(isUsed ? $"is used, although excused because {Excused[type]}" : "is used by no content, nor made by the game's code", type.FullName!);
}
