/*
 * Builds the picnic on a given site and holds the framings and the opening cue that its scenes
 * share. The constructor draws the fixed scenery in one go, then gives the parasol, ball, sandwich
 * and Juno objects of their own, so that cues can act on them singly. The framings are static,
 * which lets Stage.AtPicnic fire Far before it constructs the picnic. AtPicnic plays OffDuty ahead
 * of the scene's own cues.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Stages.Cast;

namespace Zandrofex.Content.Stages;

/// <summary>Two loungers, a parasol and a sandwich, with the origin under Bo. The first scene and the last are played here.</summary>
public sealed class Picnic
{
    /// <summary>How far the loungers are turned from the lane towards the camera.</summary>
    public const double Turn = 28;

    /// <summary>
    /// The table, the sandwich and the OnSandwich framing all take their place from this point. It
    /// must stay above that framing, since static initialisers run in textual order.
    /// </summary>
    public static readonly Xyz TableTop = (1.55, PicnicModels.TableHeight, .9);
    public static readonly Xyz JunosMark = (2.75, 0, .3);
    public static readonly Xyz JunosLounger = (3.5, 0, 1.05);

    public Picnic(Site site)
    {
        // Set before the first call to Prop, which adds its objects through this property.
        Site = site;
        BeachSets.Shore(site);
        site.Draw(m =>
        {
            // The two loungers mirror each other: with Turn at 28 their yaws are -62 and 62.
            m.Add(Resort.Lounger(Blue)).Turned(0, Turn - 90, 0).At(.05, 0, -.03);
            m.Add(Resort.Lounger(Pink)).Turned(0, 90 - Turn, 0).At(JunosLounger);
            m.Add(PicnicModels.Table).At(TableTop.X, 0, TableTop.Z);
            m.Add(PicnicModels.Hamper).Turned(0, 20, 0).At(-1.6, 0, .5);
            m.Add(Resort.Towel(Teal)).Turned(0, 75, 0).At(3.6, 0, -1.6);
            m.Add(Resort.Sandcastle).Scaled(.8).At(6.4, 0, 1.3);
            m.Add(Resort.Surfboard(Yellow)).Turned(4, 15, 8).At(-2.7, 0, 1.5);
            m.Add(Tropics.Bush(m.Seed(), 1.1, Pink)).At(-4.4, 0, 1.9);
        });
        site.Palm(-3.7, 2.4, 4.4, 1.3, foot: -.2);
        site.Palm(8.2, 2.6, 4.8, -1.2, foot: -.2);
        Parasol = Prop("Parasol", Resort.Parasol(Coral), (-.7, 0, 1.2));
        Ball = Prop("Ball", Resort.BeachBall, (-1.1, 0, -1.3));
        Sandwich = Prop("Sandwich", PicnicModels.Sandwich, TableTop);
        Juno = Performer.On(site.AddObject("Juno", JunosMark, yaw: 212), Figures.Juno);
    }

    public static Framing Far { get; } = Framing.On((1.6, 2.6, 0), distance: 24, yaw: 0, pitch: 3);

    public static Framing Both { get; } = Framing.On((1.5, 1.45, 0), distance: 9.5, pitch: 4);

    public static Framing OnSandwich { get; } = Framing.On(TableTop + (.25, .72, 0), distance: 5.2, yaw: 6, pitch: 2);

    public static Framing OnBo { get; } = Framing.On((0, 1.1, 0), distance: 5.5, yaw: -22, pitch: 5);

    /// <summary>He strips to his shorts, once the level's start has dressed him.</summary>
    public static Cue OffDuty => InTurn(
        Step(() => new Vigil { isOver = () => Hero.GetHero()!.ArmourController.HasArmourPiece(ArmourPieceId.Pants) }),
        Do(() => Hero.GetHero()!.ArmourController.SetArmourLevel((int)ArmourPieceId.Pants)));

    public Site Site { get; }

    public Performer Juno { get; }

    public SceneObject Parasol { get; }

    public SceneObject Ball { get; }

    public SceneObject Sandwich { get; }

    public SceneObject Prop(string name, Model model, Xyz at)
    {
        var prop = Site.AddObject(name, at);
        prop.AddModel(name, model);
        return prop;
    }
}
