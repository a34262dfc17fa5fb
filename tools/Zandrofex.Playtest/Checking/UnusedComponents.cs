namespace Zandrofex.Playtest;

/// <summary>Finds the game's component classes that no content uses.</summary>
internal static class UnusedComponents
{
    private static readonly Dictionary<Type, string> Excused = new()
    {
        [typeof(WeaponUnit)] = "nothing in the game reads it",
        [typeof(PiggybackStatModifier)] = "no goal counts a stat by the weapon in hand",
        [typeof(CheckFrame)] = "nothing in the game calls it",
        [typeof(GoalsPanel)] = "it has no behaviour, and the goals have panels of their own",
        [typeof(ItemSelectPanel)] = "no screen has a drawer that closes by itself",

        [typeof(AnimationPreview)] = "it poses a model for an editor, and the game has none",
        [typeof(SharedTemplate)] = "it copies a template for an editor, and content builds its copies in code",
        [typeof(DestroyMe)] = "content is built in code, so no object exists only for authoring",
        [typeof(EffectManager)] = "only its static operations are used",
        [typeof(AttachOnStart)] = "content builds each object under its parent",
        [typeof(HeroBloodSplash)] = "it is a cartoon: no blood",
        [typeof(PoolOfBlood)] = "it is a cartoon: no blood",
        [typeof(ClampedRealtimeAnimator)] = "an animator with realTime set runs on through a pause",
        [typeof(PausedSoundListener)] = "it only disables itself, warning that it is no longer needed",
        [typeof(VolumeFromSpeed)] = "it is obsolete and says so: SoundEffect's speed factor serves",
        [typeof(OrderPropsByPosition)] = "it has no behaviour",
        [typeof(LeaderboardPrizeEntry)] = "it has no behaviour, and the leaderboard shows no prizes",
        [typeof(iPhoneXOnly)] = "it shows a renderer on notch phones only",
        [typeof(AnchorToObject)] = "LabelPrefix keeps an icon beside the label that it belongs to",
        [typeof(StatDisplayAnchor)] = "LabelPrefix keeps an icon beside a counter whose width changes",
        [typeof(AspectScale)] = "DesignView fits each UI camera to the window, and docks keep parts on its edges",
        [typeof(CameraAspectScaleController)] = "DesignView fits each UI camera to the window, and docks keep parts on its edges",
        [typeof(OrthographicScale)] = "DesignView sizes each UI camera for the window",
        [typeof(NoMouseEvents)] = "pointer events come only through the UI's own casts, so a camera's event mask changes nothing",
        [typeof(UIToggle)] = "the settings switches are UIMusicMuteToggle and its kin, which show their own states",
        [typeof(UISlideActivate)] = "no screen has a switch that is slid",
        [typeof(UIScreenActivateZone)] = "no screen takes clicks in one part of the window only",
        [typeof(UIBlockInput)] = "a blocking UIElement serves, as AddBlocker makes",
        [typeof(Carousel)] = "no screen lays its items out as a carousel: the lists scroll",
        [typeof(CarouselElement)] = "no screen lays its items out as a carousel: the lists scroll",
        [typeof(JumpDismissBubble)] = "the jump prompt's bubble ends with SequencedDodgePrompt, its sibling",
        [typeof(HostageKilledDismissBubble)] = "no hostage speaks in a bubble: HostageTutorial ends its own lines",
        [typeof(OnInterceptedStat)] = "no stat counts shots that are shot down: the goals hear DeflectGrenade",
        [typeof(SequencedObjectiveEvent)] = "the rules post every event that a goal counts",
        [typeof(ProgressBar)] = "no screen's code fills one: HeroRatingView and InventoryItemBar set their fills themselves",
    };

    public static IEnumerable<Finding> Find(IReadOnlySet<Type> used) =>
        from type in typeof(Invoker).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition
        let isUsed = used.Any(type.IsAssignableFrom)
        where isUsed == Excused.ContainsKey(type)
        select new Finding(isUsed ? $"is used, although excused because {Excused[type]}" : "is used by no content", type.FullName!);
}
