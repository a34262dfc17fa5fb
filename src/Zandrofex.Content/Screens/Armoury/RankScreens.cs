/*
 * Makes two views of the hero's rank: a badge that can be put on any parent, and a promotion popup
 * that is built once and kept. Pressing the badge calls ShowHeroRatingPopup on its display. The
 * popup component is created first, and three helpers then add the rank, the prize and the meter,
 * writing the labels and renderers they make into its fields. Its animations find their parts by
 * the names of the groups.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The hero's rank: its badge on the menus, and the popup in which he is promoted.</summary>
public static class RankScreens
{
    /// <summary>
    /// Each name is used twice, for the object and for the part that a clip moves. Both uses must
    /// stay the same, or the clip has nothing to move.
    /// </summary>
    private const string Emblem = "Emblem", RankName = "RankName", Meter = "Meter";

    public static SceneObject Popup => field ??= Panel.Popup(Constants.Popups.HeroRatingPopup, "", 900, 500, frame =>
    {
        var body = frame.Body;
        frame.Heading.Text = " ";
        var popup = frame.Root.Add(new HeroRatingPopup
        {
            titleText = frame.Heading,
            simplePopup = frame.Root.Add(new SimplePopup { background = frame.Background, editorNoSimpleAction = true }),
            rankUpEffectBar = PanelEffects.Burst,
            rankUpEffectIcon = PanelEffects.BigBurst,
            rankUpEffectName = PanelEffects.Burst,
        });
        AddRank(popup, body.AddGroup("Rank").At(-150, 56));
        AddPrize(popup, body.AddPlate(PlateSkin.Well, 250, 290).At(290, 56));
        AddMeter(popup, body.AddGroup("Progress").At(0, -150));
        frame.CloseButton.Does(popup, nameof(popup.Dismiss));
    });

    /// <summary>400 by 70 design pixels.</summary>
    public static HeroRatingDisplay AddRankBadge(this SceneItem parent)
    {
        var button = parent.AddClickArea(410, 76).Named("Rank");
        var face = button.Face();
        var bar = AddFill(face.AddGroup().At(-6, 0), 310, 42);
        var counter = face.AddText("", Lettering.Small, 200).At(-6, 0);
        var star = face.AddIcon(Icon.Star, 86).At(-168, 2);
        star.SceneObject.Add(new CoinTweenTarget { target = CoinTweenTarget.TweenTarget.HeroRating, realTime = true });
        var badge = button.SceneObject.Add(new HeroRatingDisplay
        {
            bar = bar,
            barCounter = counter,
            rankNumber = star.AddText("", Lettering.Caption with { Size = 28f }, 44).At(-1, -4),
            multiplier = face.AddText("", Lettering.Small with { Gradient = Tone.Gold }, 70).At(-100, -25),
            rankReward = face.AddCaseStand(70).At(168, 8),
            caseEarnedEffect = PanelEffects.Burst,
        });
        button.Does(badge, nameof(badge.ShowHeroRatingPopup));
        return badge;
    }

    /// <summary>
    /// Borrows the look of a standard bar: the fill is read first, then the bar itself is removed,
    /// so that whoever receives the fill is the one to set it.
    /// </summary>
    private static Mesh9Slice AddFill(SceneItem parent, float width, float height)
    {
        var bar = parent.AddBar(Tone.Special, width, height);
        var fill = bar.fill;
        bar.RemoveNow();
        return fill;
    }

    private static void AddRank(HeroRatingPopup popup, SceneObject rank)
    {
        rank.AddSunburst(Palette.FireCore, 400).At(-140, 0);
        // The model slot lies inside the Emblem group. The clips scale and turn the group while
        // the tilt and the swaying act on the slot, so the two movements add up instead of
        // overwriting each other.
        var emblem = rank.AddGroup(Emblem).At(-140, 0).AddModelSlot(220, metres: 1f, yaw: 16f);
        emblem.Transform.Rotate(Vector3.Right * 14f);
        emblem.Add(new Swaying { degrees = new Vector3(4f, 18f, 0f), seconds = 4f });
        // One renderer serves both fields. It gets its material here but no mesh.
        popup.rankIcon = popup.rankIconMesh = emblem.Add(new MeshRenderer { SharedMaterial = Materials.Inked });
        popup.rankText = rank.AddText("", Lettering.Caption with { Colour = Tone.Faint }, 280).At(136, 100);
        popup.rankCounter = rank.AddText("", Lettering.Banner with { Size = 104f }, 280).At(136, 22);
        popup.rankName = rank.AddText("", Lettering.Heading, 290, 100).Named(RankName).At(136, -82);
        // The animator sits on the rank group because the parts named in its clips are children of
        // that group. The emblem also turns from 30 degrees to upright within the first 0.2
        // seconds of its stamp.
        popup.animator = rank.Add(new Animator
        {
            controller = AnimatorController.Waiting(
                Stamp("RankUpIcon", Emblem, 1.8f).Turn(Emblem, (0f, Vector3.UnitZ * 30f), (0.2f, Vector3.Zero)), Stamp("RankUpName", RankName, 2f)),
            realTime = true,
        });
    }

    private static void AddPrize(HeroRatingPopup popup, SceneItem well)
    {
        well.AddGlow(Tone.Faint.WithAlpha(0.6f), 240).At(0, -24);
        popup.nextRankText = well.AddText("", Lettering.Small with { Colour = Tone.Faint }, 220).At(0, 118);
        popup.rewardText = well.AddText("", Lettering.Caption with { Gradient = Tone.Gold }, 220).At(0, 86);
        popup.rankReward = well.AddCaseStand(190).At(0, -24);
    }

    private static void AddMeter(HeroRatingPopup popup, SceneObject row)
    {
        // The fill and its counter lie in the Meter group and swell together when a clip scales
        // it. The level text, the multiplier and the question button hang on the row and keep
        // their size.
        var meter = row.AddGroup(Meter).At(0, 10);
        popup.bar = AddFill(meter, 660, 56);
        popup.barCounter = meter.AddText("", Lettering.Caption, 500);
        popup.xpText = row.AddText("", Lettering.Heading with { Gradient = Tone.Gold }, 80).At(-378, 10);
        popup.multiplier = row.AddText("", Lettering.Small with { Size = 26f }, 660).At(0, -48);
        row.AddIconButton(Icon.Question, Tone.Neutral, 60).At(380, 10).Does(popup, nameof(popup.ShowInfo));
        popup.barAnimator = row.Add(new Animator
        {
            controller = AnimatorController.Waiting(Stamp("HeroRatingBarFullPopupOn", Meter, 1.06f), Stamp("HeroRatingBarFull", Meter, 1.18f)),
            realTime = true,
        });
    }

    /// <summary>
    /// Drops a part onto the page like a stamp: it starts too large, dips slightly below its size
    /// and settles. With from at 1.8 the scale is 1.8 at 0 seconds, 0.94 at 0.18 and 1 at 0.35. The
    /// last key must be one, so that the part is left at its designed size.
    /// </summary>
    private static AnimationClip Stamp(string name, string part, float from) =>
        new AnimationClip(name, 0.35f).ScaleBy(part, (0f, new Vector3(from, from, 1f)), (0.18f, new Vector3(0.94f, 0.94f, 1f)), (0.35f, Vector3.One));
}
