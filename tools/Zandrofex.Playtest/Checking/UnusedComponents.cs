/*
 * Compares the game's concrete component classes with the set in use and with a list of excuses,
 * and reports each class where the two disagree. Find is given the classes that content places or
 * running code makes, as CheckVerb collects them for its --unused option. A class in neither set
 * needs either a use or an excuse, while one in both has an excuse that no longer holds. The list
 * is therefore checked in both directions and cannot quietly go stale for the classes that Find
 * looks at.
 */
namespace Zandrofex.Playtest;

/// <summary>Finds the game's component classes that no content uses.</summary>
internal static class UnusedComponents
{
    /// <summary>
    /// Each key is a class that may go unused, and its value is the reason, written to follow the
    /// word "because", as Find puts it into the finding when the class turns out to be used. Add an
    /// entry when a class is meant to stay without a use, and remove it once content or code uses
    /// the class or one derived from it. The keys are types, so deleting a class breaks the build
    /// here until its entry goes too. The indexer form accepts a repeated key without an error, and
    /// the later reason replaces the earlier one.
    /// </summary>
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
        [typeof(GameObjectExtra)] = "nothing in the game calls it",
        [typeof(WillRenderTracker)] = "nothing in the game reads it: EffectSpawner asks WillRenderTracker.IsInMainView itself",
        [typeof(SharedMaterialAnimator)] = "clips animate material colours themselves (AnimationClip.MaterialColour)",
        [typeof(AnimatedWireFrameMaterial)] = "clips animate material colours and numbers themselves (AnimationClip.MaterialColour, MaterialFloat)",
        [typeof(SplitPositionAnimation)] = "clips set whole positions (AnimationClip.Position), so no axis needs a field of its own",
        [typeof(HeroJetpack)] = "a ride builds the jet pack on the hero's chest as he mounts (Vehicle.Worn)",
        [typeof(FlipBookAnimation)] = "LightningBolt flips the frames of its own streaks",
        [typeof(FlipBookMaterialTexture)] = "LightningBolt flips the frames of its own streaks",
        [typeof(RealTimeParticles)] = "a ParticleSystem with RealTime set runs on through slow motion",
        [typeof(SequenceAudio)] = "scripts play their sounds with SequencedSound, SequencedMusic and EngineAudio",
        [typeof(SequenceAdjustVolume)] = "scripts play their sounds with SequencedSound, SequencedMusic and EngineAudio",
        [typeof(ProxySoundClips)] = "a SoundEffectDefinition picks among its own clips",
        [typeof(CompanionSound)] = "the companion's sounds are cued with each line by SequencedBriefingCompanionSound",
        [typeof(EnvironmentTileCollision)] = "the tiles that flow past on a ride have no colliders, so nothing lies on them",
        [typeof(SkyDome)] = "the sky is a gradient drawn from the lighting, so there is no dome to turn, and far scenery flows in a tile row of its own",
        [typeof(SequencedEnemyParentChange)] = "an enemy who rides is given his carrier as he spawns",
        [typeof(AdjustCameraFovForAspect)] = "MapLens widens the map's camera for narrow windows, and the hero camera fits itself",
        [typeof(HeroCameraSettings)] = "each camera volume carries its own settings, which Framing makes",
        [typeof(RandomAngularVelocity)] = "loose bodies spin from where they are struck, or set their own tumble",
        [typeof(WheelUVs)] = "Wheel turns the wheels, which carry no texture to scroll",
        [typeof(VehicalSpringPhysics)] = "vehicles ride flat lanes and splines, and HoppingVehicle gives a ride its bounce",
        [typeof(ActionButtonSequence)] = "it is obsolete, and only ends itself",
        [typeof(ActionHeadingDisplay)] = "it only writes its heading to the log",
        [typeof(CurrencyGraphicDefinition)] = "nothing in the game reads it",
        [typeof(LookAtObject)] = "the UI's parts are built facing its cameras, which do not turn",
        [typeof(JeepPodium)] = "no podium stands on a vehicle",
        [typeof(ScrollingMenuBackground)] = "no list has a patterned background to scroll",
        [typeof(ScrollingMenuElementColliderBounds)] = "a list's window takes the drags and its entries' buttons the clicks, so no entry needs a collider of its size",
        [typeof(DisableCameraWhenMenuActive)] = "the only background menu, the armoury's, is a shade over the podium, which stays in view",
        [typeof(ClearParticlesOnTrasitionOff)] = "particles live under two seconds, and LoadingController clears them at each change of scene",
        [typeof(ScrollUVs)] = "no texture is meant to scroll: scenery is coloured per vertex, and the panels' textures hold still",
        [typeof(ProgressBar)] = "no screen's code fills one: HeroRatingView and InventoryItemBar set their fills themselves",
    };

    /// <summary>
    /// Abstract classes and open generics are left out, as no object can be exactly of them. A
    /// class is in use if any used class is it or derives from it, so a base class needs no excuse
    /// while a subclass is placed. The equality then picks both mismatches: used and excused (true,
    /// true), and unused without an excuse (false, false). For example, WeaponUnit is excused:
    /// unused gives false against true and no finding, but once placed it gives true against true
    /// and is reported with its reason. The excuse is looked up only when the class is used, where
    /// the filter has proved that the key exists.
    /// </summary>
    public static IEnumerable<Finding> Find(IReadOnlySet<Type> used) =>
        from type in typeof(Invoker).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition
        let isUsed = used.Any(type.IsAssignableFrom)
        where isUsed == Excused.ContainsKey(type)
        select new Finding(isUsed ? $"is used, although excused because {Excused[type]}" : "is used by no content", type.FullName!);
}
