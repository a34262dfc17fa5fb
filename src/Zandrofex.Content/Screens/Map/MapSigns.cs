/*
 * Builds the templates of the signs on the map. The properties make theirs once and keep it, while
 * WorldName builds a new one on each call. Info, Locked and YouAreHere get the same skeleton from
 * AddPopping: a shrunken Holder that carries the animator, and in it a Body that the clips scale.
 * Stack has to come after the drawn parts are added, because it numbers the renderers it finds at
 * that moment and gives them their own materials.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The pins, tags and name boards that float over the map. They are laid out in design pixels, like panels.</summary>
internal static class MapSigns
{
    /// <summary>At this scale a design pixel in the middle of the map is about one pixel of the design screen.</summary>
    private const float MapScale = .32f;

    private const float PopSeconds = .3f;
    /// <summary>
    /// Names the child and is also the name by which the clips find it, so both must go on using
    /// this one constant.
    /// </summary>
    private const string Body = "Body";

    public static MapInfoPin Info => field ??= Panel.Part("InfoPin", root =>
    {
        var (animator, body) = AddPopping(root, MapScale / .8f);
        // Sits on the holder and not on the body, because SignHider writes its own object's scale
        // at each late update while the clips write the body's. On one object they would overwrite
        // each other; on two, their scales multiply.
        animator.SceneObject.Add(new SignHider { byHorizon = false });
        animator.SceneObject.Add<LevelBadge>();
        body.AddPlate(PlateSkin.Flat(Palette.Ink), 20, 20).Tilted(45).At(0, 30);
        var plate = body.AddPlate(PlateSkin.Pill, 132, 42).At(0, 50).SceneObject;
        var medals = plate.AddGroup().At(20, 1);
        // TotalMedalCount must be at least 3, as stars[0] to stars[2] are read below.
        var stars = Enumerable.Range(0, LevelDefinition.TotalMedalCount).Select(_ => medals.AddPicture(Medals.Empty, 28, 28)).ToArray();
        medals.AsRow(25);
        var number = plate.AddPlate(PlateSkin.Card(Tone.Neutral), 50, 48).At(-44, 0).AddText("", Lettering.Caption with { Size = 28f }, 40).At(0, 3);
        var briefing = body.AddRibbon("ID_BRIEFING_NAME", Tone.Special, Lettering.Small, 130).At(0, 54).Hidden();
        var hint = body.AddIcon(Icon.Target, 40).At(66, 76).Pulsing(.12f).Hidden();
        // The ribbon and the hint are still hidden at this point. Stack counts inactive parts too,
        // so they already have their order and material when they are shown.
        Stack(body, onTop: true);
        root.Add(new BriefingPinLook { number = number, mission = plate, briefing = briefing.SceneObject });
        return root.Add(new MapInfoPin
        {
            Animator = animator, number = number, hint = hint.SceneObject, star1 = stars[0], star2 = stars[1], star3 = stars[2],
            starEmpty = Medals.Empty, starBronze = Medals.Bronze, starSilver = Medals.Silver, starGold = Medals.Gold,
        });
    });

    public static MapLockedPin Locked => field ??= Panel.Part("LockedPin", root =>
    {
        var (animator, body) = AddPopping(root, MapScale / .8f);
        animator.SceneObject.Add(new SignHider { byHorizon = false });
        body.AddPlate(PlateSkin.Flat(Palette.Ink), 20, 20).Tilted(45).At(0, 40);
        var plate = body.AddPlate(PlateSkin.Card(Tone.Danger), 136, 54).At(0, 66);
        plate.AddIcon(Icon.Lock, 38).At(-42, 3);
        var number = plate.AddText("", Lettering.Caption, 80).At(18, 3);
        Stack(body, onTop: true);
        return root.Add(new MapLockedPin { Animator = animator, number = number });
    });

    public static YouAreHereTag YouAreHere => field ??= Panel.Part("YouAreHere", root =>
    {
        var (animator, body) = AddPopping(root, MapScale / .75f);
        var (left, right) = (AddArrow(body, -1), AddArrow(body, 1));
        Stack(body, onTop: true);
        animator.Transform.LocalPosition = Vector3.Up * .1f;
        return root.Add(new YouAreHereTag { animator = animator, leftSide = left, rightSide = right });
    });

    public static SceneObject WorldName(string nameId) => Panel.Part(nameId, root =>
    {
        root.AddRibbon(nameId, Tone.Prize, Lettering.Heading with { Size = 36f }, 230).Tilted(4);
        Shrink(root, MapScale);
        Stack(root, onTop: false);
        // The same pitch as in the nodes of MapScreen's camera path, so that the board leans with
        // the view instead of being seen at a slant.
        root.Transform.LocalRotation = Quaternion.Euler(MapGlobe.CameraPitch, 0f, 0f);
        return root;
    });

    public static MapLevelRequiredRankDisplay MedalsNeeded => field ??= Panel.Part("MedalsNeeded", root =>
    {
        var body = root.AddGroup(Body);
        var plate = body.AddPlate(PlateSkin.Card(Tone.Night), 92, 46);
        // No animator pops this sign, so byHorizon keeps its default of true: the plate is whole
        // within 10.5 units of the camera, about half size at 11.25 and all but gone from 12.
        plate.SceneObject.Add<SignHider>();
        var text = plate.AddText("", Lettering.Caption with { Size = 26f }, 76).At(0, 3);
        Shrink(body, MapScale);
        Stack(body, onTop: true);
        return root.Add(new MapLevelRequiredRankDisplay { text = text });
    });

    /// <summary>
    /// The side is -1 or 1 and mirrors the x offsets. For -1 the icon lies at -22, the portrait at
    /// -76 and the text at -92, and the icon is the right arrow, so that a tag on the left points
    /// back to the spot.
    /// </summary>
    private static Transform AddArrow(SceneObject body, int side)
    {
        var arrow = body.AddGroup(side < 0 ? "Left" : "Right").Hidden();
        // With clearOfBadges set, SignHider looks for a YouAreHereTag among its parents in
        // OnCreate, so the one that goes on the root must be in place by then.
        arrow.Add(new SignHider { clearOfBadges = true });
        var tag = arrow.AddGroup();
        tag.Add(new Swaying { degrees = Vector3.Zero, travel = Px.Units(5, 0), seconds = 1f });
        tag.AddIcon(side < 0 ? Icon.Right : Icon.Left, 40).At(side * 22, 0);
        tag.AddPlate(PlateSkin.Card(Tone.Prize), 72, 76).At(side * 76, 0).AddPicture(Portraits.Bo, 66, 66).At(0, 4);
        tag.AddText("ID_YOU_ARE_HERE", Lettering.Small with { Size = 19f }, 116).At(side * 92, 52);
        return arrow.Transform;
    }

    private static (Animator, SceneObject) AddPopping(SceneObject root, float scale)
    {
        var holder = root.AddChild("Holder");
        Shrink(holder, scale);
        // The .001 keeps the closed scale just above zero and makes the clips meet: On runs from
        // .001 to 1.001, overshooting on the way, and Off runs from 1.001 back to .001.
        var clips = AnimatorController.Waiting(
            new AnimationClip("On", PopSeconds).ScaleBy(Body, time => Ease.OutBack.At(time / PopSeconds) + .001f),
            new AnimationClip("Off", PopSeconds).ScaleBy(Body, time => 1.001f - Ease.InQuad.At(time / PopSeconds)));
        return (holder.Add(new Animator { controller = clips }), holder.AddChild(Body));
    }

    private static void Shrink(SceneObject sign, float scale) => sign.Transform.LocalScale = new Vector3(scale);

    /// <summary>Seen in perspective, layers cannot be told apart by their distance, so they are numbered instead.</summary>
    private static void Stack(SceneObject body, bool onTop)
    {
        // The farthest part, with the largest z, gets the lowest number: parts at z .2, .1 and 0
        // become 100, 101 and 102. Parts at equal z keep the order in which they were found.
        // Boards count from 1, so that the pins and tags are drawn over them.
        var order = onTop ? 100 : 1;
        foreach (var layer in body.GetAllInChildren<Renderer>(includeInactive: true).OrderByDescending(part => part.Transform.Position.Z).ToList())
        {
            layer.SortingOrder = order++;
            // Cloned before OnTop is set, or the change would reach every other renderer that
            // shares the material.
            layer.SharedMaterial = layer.SharedMaterial.Clone();
            layer.SharedMaterial.OnTop = onTop;
        }
    }
}
