using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>Pike's carpet, tea table and board, which she unrolls in any world, and the words of a briefing given there.</summary>
public sealed class FieldOffice
{
    private const double SlideSize = 1.05;

    private static readonly Xyz HostMark = (2.9, .03, -.1);
    private static readonly Xyz BoardMiddle = (1.5, 1.4, .9);

    private readonly Site site;
    private readonly Performer host;
    private SceneObject slide;
    private int lines;

    internal FieldOffice(Site site, CompanionType hostType)
    {
        const double TowardsBoAndCamera = 208;
        this.site = site;
        host = Performer.CompanionOn(site.AddObject("Host", HostMark, TowardsBoAndCamera), hostType);
        site.Draw(Easel, BoardMiddle);
        slide = site.AddObject("Crest", BoardMiddle + (0, 0, -.07));
        slide.AddModel("Crest", Crest, Materials.Scenery);
        if (hostType == CompanionType.Briefing)
            site.Draw(Comforts);
    }

    public static Framing Wide { get; } = Framing.On((1.7, 1.5, 0), distance: 11, pitch: 4);

    private static Framing OnHost { get; } = Framing.On(HostMark + (-.3, 1.55, 0), distance: 6, yaw: 14, pitch: 2);

    private static Framing OnBoth { get; } = Framing.On((1.6, 1.55, 0), distance: 8.5, yaw: -9, pitch: 3);

    /// <summary>Takes in Bo whole beside the board, since a hero cut in half by the edge looks like a mistake.</summary>
    private static Framing OnBoard { get; } = Framing.On((1.45, 1.65, .4), distance: 8.4, yaw: 4, pitch: 2);

    private static Framing OnBo { get; } = Framing.On((.2, 1.55, 0), distance: 6.2, yaw: -26, pitch: 0);

    private static Model Easel => Model.Of(m =>
    {
        m.Box(DarkWood, 1.62, 1.32, .07, .02);
        m.Box(Cream, 1.48, 1.18, .1).Even();
        m.Rod(Wood, (.5, .72, .07), (.72, -BoardMiddle.Y, .07), .035).Mirrored();
        m.Box(Wood, 1.7, .05, .2).At(0, -.68, -.05);
        m.Ball(Red, .035, sides: 6).At(.64, .5, -.06).Mirrored();
    });

    private static Model Crest => Model.Of(m =>
    {
        m.Cylinder(Navy, .46, .02, sides: 20).AlongZ().Even();
        m.Torus(Gold, .46, .05, sides: 20).AlongZ();
        m.Extrude(Gold, .06, 0, (-.24, .26), (.26, .26), (-.02, -.14), (.24, -.14), (.24, -.26), (-.26, -.26), (.02, .14), (-.24, .14));
    });

    private static Model Comforts => Model.Of(m =>
    {
        m.Box(Gold, 5.6, .02, 2).Even().At(1.8, .01, 0);
        m.Box(Colour.Hex(0xB3243F), 5.35, .03, 1.75).Even().At(1.8, .015, 0);
        m.Slab(Gold, .036, 0, (-.4, 0), (0, .45), (.4, 0), (0, -.45)).Even().At(.2, 0, 0).Repeated(4, 1.07, 0, 0);
        m.Group(() =>
        {
            m.Lathe(DarkWood, 8, (.26, 0), (.05, .08), (.05, .7));
            m.Lathe(White, 12, (.44, .56), (.42, .74), (0, .74));
            m.Lathe(White, 10, (.09, 0), (.16, .08), (.15, .17), (.07, .25), (.02, .26), (.03, .3), (0, .31)).Banded(Blue, .08, .17).Smoothed()
                .At(.08, .74, 0);
            m.Tube(White, 5, ((-.05, .84, 0), .035), ((-.14, .89, 0), .025), ((-.19, .98, 0), .018));
            m.Torus(White, .07, .025).AlongZ().At(.26, .89, 0);
            m.Add(FigureModels.Teacup).Scaled(.8).At(-.2, .74, -.22);
        }).At(4, 0, .4);
        m.Group(() =>
        {
            m.Lathe(Gold, 8, (.2, 0), (.025, .06), (.025, 1.7));
            m.Lathe(Flame, 8, (.32, 1.62), (.17, 2)).Fading(FireCore).Glowing();
        }).At(4.8, 0, .85);
    });

    /// <summary>A line of the host's. The camera takes her close, both of them and the whole scene by turns.</summary>
    public Cue Says(string textId, Gesture gesture = Gesture.Talk)
    {
        var framing = (lines++ % 3) switch { 0 => Wide, 1 => OnHost, _ => OnBoth };
        return Cast.Together(lines == 1 ? Cast.Pause(0) : Cast.CutTo(framing), host.Says(textId, gesture));
    }

    /// <summary>A line for which the host pins a portrait to the board.</summary>
    public Cue Shows(string textId, Material portrait) =>
        Shows(textId, picture => picture.AddMesh(Mesh.Quad((float)SlideSize, (float)SlideSize), portrait));

    /// <summary>A line for which the host pins up any model, shrunk and flattened to fit the board.</summary>
    public Cue Shows(string textId, Model exhibit) => Shows(textId, picture => picture.AddModel("Exhibit", Model.Of(m =>
    {
        const double Relief = .2;
        var bounds = exhibit.All.Bounds;
        var fit = SlideSize / Math.Max(bounds.Size.X, bounds.Size.Y);
        m.Add(exhibit).At(-bounds.Centre).Scaled(fit, fit, Relief / bounds.Size.Z).At(0, 0, -Relief / 2);
    })));

    /// <summary>The hero's answer, in close-up. He leaps for excitement.</summary>
    public Cue Bo(string textId, HeroEmotion emotion = HeroEmotion.Excitement) => Cast.Together(Cast.CutTo(OnBo), Cast.BoSays(textId, emotion));

    private Cue Shows(string textId, Action<SceneObject> draw)
    {
        var last = slide;
        slide = site.AddObject("Slide", BoardMiddle + (0, 0, -.08));
        draw(slide);
        lines = Math.Max(lines, 1);
        return Cast.Together(Cast.CutTo(OnBoard), Cast.Conceal(last), Cast.Reveal(slide), host.Says(textId, Gesture.Point));
    }
}
