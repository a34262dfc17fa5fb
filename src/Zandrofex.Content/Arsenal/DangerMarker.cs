/*
 * Builds the warning once, on first use: a ring, four arrows and a sign, each a flat model on its
 * own named child of one root. A single clip scales and turns those children by name, and
 * DangerShotWarning holds that clip with its charge time and sounds. Template and clip share the
 * part names and the two times, so a change to one has to suit both.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

/// <summary>The loudest thing on screen: arrows slam shut on the gun that is about to fire, and a ring then rides its shot in.</summary>
public static class DangerMarker
{
    private const string Ring = "Ring";
    private const string Arrows = "Arrows";
    private const string Sign = "Sign";
    /// <summary>
    /// Seconds until the shot leaves. It is the charge time of the warning and also the key at
    /// which the arrows end their quarter turn and start to spin.
    /// </summary>
    private const float Launch = .8f;
    private const float Arrival = 1.6f;

    private static readonly Colour Alarm = Colour.Hex(0xFF1238);

    public static DangerShotWarning Template => field ??= Platform.Scenes.Template.Build("Danger marker", root =>
    {
        AddPart(root, Ring, RingModel, order: 10);
        AddPart(root, Arrows, ArrowsModel, order: 11);
        AddPart(root, Sign, SignModel, order: 12).LocalPosition = Vector3.Up * 1.32f;

        // It asks the player to duck, which a screen over the level (the revive offer) may keep out of sight.
        root.Add<WorldPrompt>();
        var clip = Clip();
        return root.Add(new DangerShotWarning
        {
            animationClip = clip, chargeTime = Launch, Animator = root.Add(new Animator { controller = AnimatorController.Of(clip) }),
            charge = EnemySounds.DangerWarning, launch = EnemySounds.DangerShot, disableInScreenshotMode = true,
        });
    });

    private static Model RingModel => Model.Of(m =>
    {
        foreach (var (colour, thickness) in new[] { (Ink, .44), (Colour.White, .35), (Alarm, .25) })
            m.Torus(colour, .66, thickness, sides: 24, tubeSides: 4).Scaled(1, .01, 1).AlongZ();
    });

    private static Model ArrowsModel => Model.Of(m =>
    {
        // The tip points inwards and ends .78 from the centre (.98 - .2). The turn of -90 here and
        // the 90 below cancel out: they only lay the arrow flat while Around copies it.
        m.Group(() => Inked(m, Yellow, (0, -.2), (.19, .14), (-.19, .14))).At(0, .98, 0).Turned(0, 0, 45).Turned(-90, 0, 0).Around(4);
        m.All.Turned(90, 0, 0);
    });

    private static Model SignModel => Model.Of(m =>
    {
        Inked(m, Alarm, (0, .52), (.46, -.28), (-.46, -.28));
        m.Decal(Colour.White, (-.075, .27), (.075, .27), (.042, -.04), (-.042, -.04));
        m.Spot(Colour.White, .13, .13).At(0, -.145, 0);
    });

    private static void Inked(Model m, Colour fill, params (double X, double Y)[] outline)
    {
        // Largest first: ink and white reach past the fill and show as two borders, but would hide
        // it if they were drawn after it.
        m.Decal(Ink, outline).Scaled(1.45);
        m.Decal(Colour.White, outline).Scaled(1.2);
        m.Decal(fill, outline);
    }

    private static Transform AddPart(SceneObject root, string name, Model model, int order)
    {
        model.All.Turned(0, 180, 0).Even();
        var part = root.AddModel(name, model, Materials.OnTop);
        // The parts share one material, so this order decides what covers what: sign over arrows
        // over ring.
        part.SortingOrder = order;
        return part.Transform;
    }

    // Its size is set at the muzzle, so it must shrink in flight to offset coming closer.
    private static AnimationClip Clip() => new AnimationClip("Warning", Arrival)
        .ScaleBy(Ring, (0f, 0f), (.1f, 1.45f), (.25f, .95f), (.42f, 1.15f), (.58f, .9f), (.72f, 1.1f), (Launch, .9f), (1.2f, .72f), (Arrival, .5f))
        .ScaleBy(Arrows, (0f, 0f), (.02f, 2.6f), (.4f, 1.35f), (Launch, .9f), (.9f, 1.1f), (1.2f, .76f), (Arrival, .5f))
        .Turn(Arrows, time => Vector3.Forward * (time < Launch ? 90f * MathF.SmoothStep(0f, 1f, time / Launch) : 90f + 340f * (time - Launch)))
        .ScaleBy(Sign, (0f, 0f), (.1f, 1.4f), (.22f, .95f), (.4f, 1.2f), (.56f, .95f), (.72f, 1.2f), (Launch, 1f), (.95f, 0f))
        .Turn(Sign, time => Vector3.Forward * (7f * MathF.Sin(time * 36f)));
}
