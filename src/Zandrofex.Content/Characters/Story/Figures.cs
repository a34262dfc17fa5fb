/*
 * Pairs each member of the cast with a model, a resting stance, a voice and portraits. A figure is
 * made when first asked for and then kept, so its clips and template are shared by everyone who
 * uses it. Asking for Companion makes Pike and Juno too, along with their templates; it takes its
 * sounds from Pike for both outfits.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The story's cast.</summary>
public static class Figures
{
    public static Figure Pike => field ??= new Figure("Major Pike", FigureModels.Pike, new Stance
    {
        Chest = (-4, 0, 0), Head = (-5, 0, 0), LeftHand = (-.2, -.08, .27), RightHand = (.16, -.26, -.19), RightElbow = (1, 0, -.4),
        RightFoot = (.1, 0, 0), RightToe = (0, 20, 0), LeftFoot = (-.1, 0, 0), LeftToe = (0, -20, 0),
    }, StoryVoices.Pike)
    { Portrait = Portraits.Pike, DistressedPortrait = Portraits.PikeDistressed };

    /// <summary>
    /// The chest turns 3 degrees against the hips' -5 and the right foot stands out to the side,
    /// which puts the weight on the left leg.
    /// </summary>
    public static Figure Juno => field ??= new Figure("Juno", FigureModels.Juno, new Stance
    {
        Hips = (-.03, -.01, 0), HipTurn = (0, 0, -5), Chest = (-3, 0, 3), Head = (-2, 0, -5), LeftHand = (-.23, -.24, .04), LeftElbow = (-1, 0, -.3),
        RightFoot = (.19, 0, .06), RightToe = (0, 24, 0), LeftFoot = (-.1, 0, 0),
    }, StoryVoices.Juno)
    { Portrait = Portraits.Juno, DistressedPortrait = Portraits.JunoDistressed };

    /// <summary>
    /// Write this stance for the full-size rig, because Size scales the finished template's root:
    /// the hat's top, modelled at 2.0, ends up at 1.48.
    /// </summary>
    public static Figure Dusk => field ??= new Figure("President Dusk", FigureModels.Dusk, new Stance
    {
        Chest = (-6, 0, 0), Head = (4, 0, 0), LeftHand = (-.38, -.08, .14), LeftAim = (-8, 0, -4), RightHand = (.27, -.22, .1), RightElbow = (1, 0, -.3),
        RightToe = (0, 26, 0), LeftToe = (0, -26, 0),
    }, StoryVoices.Dusk)
    { Portrait = Portraits.Dusk, DistressedPortrait = Portraits.DuskDistressed, Size = .74f };

    /// <summary>Pike on duty, Juno on holiday.</summary>
    public static Companion Companion => field ??= Template.Of(new Companion
    {
        briefingCompanionAsset = Pike.Template, popupAvatarHappy = Pike.Portrait, popupAvatarDistressed = Pike.DistressedPortrait,
        holidayCompanionAsset = Juno.Template, popupHolidayAvatarHappy = Juno.Portrait, popupHolidayAvatarDistressed = Juno.DistressedPortrait,
        talkSound = Pike.Voice.Talk, gaspSound = Pike.Voice.Gasp, shockSound = Pike.Voice.Shock, sighSound = Pike.Voice.Sigh,
    });
}
