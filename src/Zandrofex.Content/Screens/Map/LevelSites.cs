/*
 * Creates a clickable pad for each level at its stop on the road and connects it to the map's
 * controller. AddTo first has AddSite build every site, then links the selectors to one another,
 * which needs the whole list. AddSite puts the selector on a pad below the site, and a
 * LevelSiteLook on the site itself, to which AddFlag and AddGate attach their parts. Meshes, star
 * materials and burst templates are made once and shared by all sites.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Screens;

/// <summary>Puts every level of the story on the globe, with its flag and, if it needs medals, its gate.</summary>
internal static class LevelSites
{
    private static readonly Material StarWon = new(Shader.Unlit) { Name = "Star won", Colour = Yellow, CastsShadows = false };
    /// <summary>
    /// The stars are built with StarWon; this one is handed to MapLevelSelectorStars for medals not
    /// achieved.
    /// </summary>
    private static readonly Material StarMissed = new(Shader.Unlit) { Name = "Star missed", Colour = Navy, CastsShadows = false };

    private static Mesh Star => field ??= Model.Of(m => m.Decal(Colour.White, Outline.Star(5, .06, .03)).Turned(0, 180, 0)).ToMesh("Star");

    /// <summary>
    /// The pole stands on the origin with its foot at -.1, so scaling it grows the flag out of the
    /// ground, and half a turn about Y sends the cloth to the other side.
    /// </summary>
    private static Mesh Pennant => field ??= Model.Of(m =>
    {
        m.Rod(White, (0, -.1, 0), (0, .62, 0), .016);
        m.Ball(Gold, .04, sides: 6).At(0, .64, 0);
        m.Extrude(Blue, .012, 0, (0, .6), (.46, .6), (.4, .48), (.46, .36), (0, .36)).Glowing();
    }).ToMesh("Pennant");

    private static Mesh Barrier => field ??= Model.Of(m =>
    {
        m.Box(Gunmetal, .09, .32, .09, bevel: .01).Standing(.36, 0, 0).Mirrored();
        // Six blocks .11 wide sit edge to edge from -.33 to .33, reaching just into the posts,
        // whose inner sides are at .315.
        m.Each(6, i => m.Box(i % 2 == 0 ? Red : White, .11, .08, .04).At((i - 2.5) * .11, .22, 0));
    }).ToMesh("Barrier");

    private static SceneObject Confetti => field ??= Burst("LevelCompleted", RewardSounds.Medal, size: 1f);

    private static SceneObject UnlockBurst => field ??= Burst("LevelUnlocked", RewardSounds.Unlock, size: 4.5f);

    public static void AddTo(SceneObject globe, LevelMapController map)
    {
        // The list must be made here: AddSite has side effects, and each further pass over a lazy
        // query would build all the sites again.
        var selectors = LevelCatalogue.All.Zip(MapRoute.Stops, (level, stop) => AddSite(globe, map, LevelCatalogue.DefinitionOf(level.Scene), stop)).ToList();
        // Pairs each selector with the one after it, so A, B, C gives A to B and B to C, and the
        // last level gets no next one.
        foreach (var (selector, next) in selectors.Zip(selectors.Skip(1)))
            selector.nextLevel = next;
        // Finds the first boss at or after the level's own place, so a boss finds itself and a
        // level with no boss ahead gets null. Worlds are not compared, so this relies on a boss
        // closing each one.
        foreach (var (index, selector) in selectors.Index())
            selector.furthestLevelInCurrentWorld = selectors.Skip(index).FirstOrDefault(later => later.levelDefinition.isBossMission);
    }

    private static MapLevelSelector AddSite(SceneObject globe, LevelMapController map, LevelDefinition level, Xyz stop)
    {
        var site = globe.AddOnGlobe($"{level.levelNameId}Site", stop);
        // The pad is a child of its own because LevelSiteLook scales it when it beckons or is
        // hovered, and the flag beside it must not swell too.
        var pad = site.AddChild(level.levelNameId);
        var icon = pad.Add(LevelPads.NewIcon());
        pad.Add(new MeshRenderer { SharedMesh = icon.lockedMesh, SharedMaterial = Materials.Ground });
        // High enough to take a click on the pin too.
        pad.Add(new BoxCollider { Size = new Vector3(.85f, .7f, .6f), Centre = Vector3.Up * .3f });
        pad.Add<UIElement>();
        pad.Add(new DebugSoakTestButton { cam = map.mapCamera });
        var selector = pad.Add(new MapLevelSelector
        {
            mapController = map,
            levelDefinition = level,
            levelCompletedEffect = Confetti,
            unlockEffect = UnlockBurst,
            pinPrefab = MapSigns.Info,
            lockedPinPrefab = MapSigns.Locked,
            // Towards the middle of the road: on the left, the goals drawer's tab would cover the words.
            youAreHereTagSide = YouAreHereTagSide.Right,
        });
        pad.Add(new UIButton { onDownSound = UISounds.Press, ignoreInputOnMove = true, pressedOffsetOverride = true, pressedOffset = Vector3.Down * .03f })
            .Does(selector, nameof(selector.OnSelected));

        // The flag, stars, gate and medal sign are filled in below and must be set before the
        // look's OnCreate and OnEnable run, as those skip whatever is null.
        var look = site.Add(new LevelSiteLook { selector = selector });
        if (level.levelType == LevelType.Mission)
            AddFlag(look, outwards: MathF.SignOrOne(stop.X));
        if (level.requiredMedals > 0)
            AddGate(globe, look, stop);

        return selector;
    }

    /// <summary>
    /// Outwards is 1 or -1, the side of the map's middle line on which the stop lies, so the flag
    /// stands away from that line. It starts hidden until LevelSiteLook raises it.
    /// </summary>
    private static void AddFlag(LevelSiteLook look, float outwards)
    {
        const string Pole = "Pole";
        const float Rise = .7f;
        var flag = look.SceneObject.AddChild("Flag", new Vector3(outwards * .5f, 0f, -.12f)).Hidden();
        var pole = flag.AddChild(Pole);
        var cloth = pole.AddMesh(Pennant, Materials.Scenery);
        cloth.Transform.LocalRotation = Quaternion.Euler(0f, outwards > 0f ? 0f : 180f, 0f);
        // The stars hang from the pole and not from the cloth, so the cloth's half turn on the
        // left does not carry them round to its far side.
        var row = pole.AddChild("Stars", new Vector3(outwards * .21f, .5f, -.06f));
        // Counting from -1 centres the row for three medals, at -.12, 0 and .12; another count
        // would need another start.
        look.stars = flag.Add(new MapLevelSelectorStars
        {
            starIcons = [.. Enumerable.Range(-1, LevelDefinition.TotalMedalCount).Select(i => row.AddMesh(Star, StarWon, (i * .12, 0, 0)))],
            unachieveMaterial = StarMissed,
            cameraFacingNode = row.Transform,
        });
        // The clips find their target by the child's name, hence the shared constant. Spawn swells
        // from .01 to 1.5 at .28 seconds, dips to .9 at .49 and settles at 1 by .7.
        var clips = AnimatorController.Waiting(
            new AnimationClip("Static", .01f).ScaleBy(Pole, _ => 1f),
            new AnimationClip("Spawn", Rise).ScaleBy(Pole, (0f, .01f), (Rise * .4f, 1.5f), (Rise * .7f, .9f), (Rise, 1f)));
        look.flag = flag.Add(new MapLevelFlag { Animator = flag.Add(new Animator { controller = clips }) });
    }

    private static void AddGate(SceneObject globe, LevelSiteLook look, Xyz stop)
    {
        // About half a pitch of 1.4 before the stop, so the gate bars the road between two levels.
        // It belongs to the globe and stands upright at its own place.
        var place = MapRoute.At(stop.Z - .72);
        var gate = look.gate = globe.AddOnGlobe("Gate", place);
        // Only the mesh turns to face the stop, so the sign's offset below stays along the map's
        // own axes. Dropping Y keeps the barrier from leaning where the road climbs.
        gate.AddMesh(Barrier).Transform.LocalRotation = Quaternion.LookRotation((stop - place).Vector.WithY(0f));
        var sign = look.medalsNeeded = MapSigns.MedalsNeeded.Instantiate(gate.Transform);
        // Right of the boss, a little above the pin of the level before it: the bosses stand on the left of the road, where the
        // goals drawer's tab would cover the sign.
        sign.Transform.LocalPosition = new Vector3(stop.X - place.X + .95f, .45f, .7f);
    }

    private static SceneObject Burst(string name, SoundEffectDefinition sound, float size) => Template.Build(name, root =>
    {
        root.Layer = UIBands.Layer(UIBand.Screens);
        // Size multiplies the spread, particle size and speed but not the count or lifetime: at
        // 4.5 the radius is .675. With no loop and a rate of 0, the single burst of 26 is all that
        // appears.
        root.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Twinkle, Palette = Gradient.Through(Colour.White, Yellow, Gold),
            ShapeRadius = .15f * size, StartSize = (.16f * size, .34f * size), StartSpeed = (1.5f * size, 3.5f * size), StartLifetime = (.5f, .9f),
            Spin = (-180f, 180f), Drag = 3.5f, SizeOverLife = Curve.Smooth((0f, .3f), (.2f, 1f), (1f, 0f)), Bursts = [new(26, 26)], Loop = false, Rate = 0f,
        });
        root.Add(new MapBurst { sound = sound });
    });
}
