/*
 * Builds the main menu on the first read of Menu: backdrop, logo and buttons on a stage, then the
 * MainMenu component with its sounds, bolt and flash, then the animation. Bolt and Flash are
 * separate parts, likewise built once and kept. The slam clip finds the logo and the picture by
 * their object names and calls MainMenu.LogoImpact at the moment of impact. LogoSize and Ringing
 * are the curves behind that clip, and both turn on the same Impact time.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Content.Screens;

/// <summary>The title: the logo slams down before the eclipse that President Dusk has in mind, and lightning strikes.</summary>
public static class TitleScreen
{
    /// <summary>
    /// These names are given to the objects and also address them in the slam clip, so both uses
    /// must go through the constants.
    /// </summary>
    private const string LogoName = "Logo", PictureName = "Eclipse";
    /// <summary>
    /// The logo lands halfway through the slam; the .55 seconds that remain are for the ringing to
    /// die away.
    /// </summary>
    private const float Impact = .55f, SlamSeconds = 1.1f;

    /// <summary>
    /// Depth at which the backdrop lies, further from the camera than the bolts, which are drawn at
    /// the menu's own depth.
    /// </summary>
    private const float BehindBolts = 4f;

    /// <summary>Bolts start at the menu's origin, so that is kept just above the screen, and its stage as far below it.</summary>
    private static readonly Vector3 Sky = new(.5f, 1.05f, 0f);

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.MainMenu, menu =>
    {
        menu.Add(new CameraSpaceAnchor { anchorPoint = Sky });
        var stage = menu.AddGroup("Stage");
        // 1 - 1.05 = -.05, the mirror of the menu's anchor: one is .55 above mid-height, the other
        // .55 below it.
        stage.Add(new CameraSpaceAnchor { anchorPoint = Sky.WithY(1f - Sky.Y) });
        AddPicture(stage);
        stage.AddPicture(new Material(Shader.UI) { Name = LogoName, MainTexture = BootScreen.Logo }, 930, 310).At(0, 70).Named(LogoName);

        // The exit button names this component by its type alone, so it has to be on the menu.
        menu.Add<AndroidExitGame>();
        var foot = stage.AddDock(Dock.Bottom);
        var helpers = foot.Add<ZQUIHelpers>();
        var start = foot.AddButton("ID_START_GAME", Tone.Go, 380, 104, Icon.Play).At(0, 130).Pulsing(.025f).OnKey(Key.Enter)
            .Sounding(UISounds.Confirm).Does(helpers, nameof(helpers.StartGame));
        stage.AddDock(Dock.TopRight).AddIconButton(Icon.Settings, Tone.Neutral).At(-56, -56).Does(helpers, nameof(helpers.DisplaySettingsMenu));
        stage.AddDock(Dock.TopLeft).AddIconButton(Icon.Exit, Tone.Danger).At(56, -56).OnKey(Key.Escape)
            .Does<AndroidExitGame>(nameof(AndroidExitGame.QuitApp));
        menu.Add(new VersionNumberDisplay { versionText = stage.AddDock(Dock.BottomRight).AddText("", Lettering.Note, 400, align: TextAlignment.Right).At(-20, 24) });
        AddAgeMark(stage.AddDock(Dock.BottomLeft));

        menu.Add(new MainMenu
        {
            logoImpactSound = UISounds.LogoSlam,
            audioTheme = menu.AddChild("Theme").Add(Themes.Menu()),
            transitionOffEffect = UISounds.Whoosh,
            lightningStrikeSoundEffect = UISounds.Thunder,
            lightningEffect = Bolt,
            screenFlashEffect = Flash,
            lightningInterval = new MinMaxValue(.6f, 5f),
            lightningArc = new MinMaxValue(70f, 290f),
            startGameIndicator = start.SceneObject,
        });
        AddMotion(menu);
    });

    private static LightningBolt Bolt => field ??= Panel.Part("TitleBolt", root =>
    {
        // Full until .08, a dip to .3 at .12, full again at .18, then a fade to nothing at .45.
        // That last key equals lifeTime and detonateTime, so change the three together.
        var flicker = Curve.Linear((0f, 1f), (.08f, 1f), (.12f, .3f), (.18f, 1f), (.45f, 0f));
        root.Add(new MeshRenderer { SharedMaterial = Art("Lightning", 1024, 256) });
        var line = root.Add(new QVLineRenderer { cameraTag = Constants.Tags.UICamera });
        return root.Add(new LightningBolt { lineRenderer = line, width = 5f, startAlpha = flicker, endAlpha = flicker, lifeTime = .45f, detonateTime = .45f });
    });

    /// <summary>
    /// A sheet over the screen whose alpha falls evenly from .2 to 0 in .3 seconds, so it is .1 at
    /// half time. The timeout uses the same Seconds and is the one condition left on for recycling
    /// it.
    /// </summary>
    private static SceneObject Flash => field ??= Panel.Part("TitleFlash", root =>
    {
        const float Seconds = .3f;
        root.AddSheet(new Material(Shader.UI) { Name = "Flash" }, Colour.Hex(0xDCE4FF)).Named("Sheet").Transform.LocalPosition = Vector3.UnitZ;
        var fade = new AnimationClip("Flash", Seconds).MaterialColour("Sheet", ShaderProperty.Color, time => Colour.White.WithAlpha(.2f * (1f - time / Seconds)));
        root.Add(new Animator { controller = AnimatorController.Of(fade) });
        root.Add(new RecycleObject { onTimeout = true, timeout = Seconds, onAnimationEnd = false, onSoundEnd = false, onEmitterLifetime = false });
        return root;
    });

    /// <summary>
    /// Draws the embedded SVG of that name into a texture of the given size in pixels. It makes a
    /// new material and texture at each call, so call it from parts that are built once.
    /// </summary>
    private static Material Art(string name, int width, int height) =>
        new(Shader.UI) { Name = name, MainTexture = Texture.FromSvg(EmbeddedAssets.ReadText($"Art/{name}.svg"), width, height) };

    private static void AddAgeMark(SceneObject corner)
    {
        var mark = corner.AddClickArea(64, 80).Named("AgeMark").At(56, 62);
        mark.Face().AddPicture(new Material(Shader.UI) { Name = "Age" }, 64, 80).Named("age");
        mark.Does(mark.SceneObject.Add<Zandrofex_Age>(), nameof(Zandrofex_Age.showAge));
    }

    private static void AddPicture(SceneObject stage)
    {
        var backdrop = Art("TitleBackdrop", 2400, 1200);
        // It is never shown at much under half its size, so it needs no smaller copies, which took a frame's time to send.
        backdrop.MainTexture!.Filter = TextureFilter.Linear;
        // The picture and the blocker get the same position below, so both stay behind the logo
        // and the buttons.
        var picture = stage.AddPicture(backdrop, 2200, 1100).Named(PictureName);
        picture.Transform.LocalPosition = stage.AddBlocker().Transform.LocalPosition = Vector3.UnitZ * BehindBolts;
    }

    /// <summary>The slam plays on a layer of its own, so that the buttons need not wait for it.</summary>
    private static void AddMotion(SceneObject menu)
    {
        var usual = new PanelMotion(menu);
        // The logo is invisible until .25, half opaque at .4 and solid on impact, when the event
        // fires. The picture then shakes up and down by at most 16 pixels, as Ringing is 0 before
        // the impact.
        var slam = new AnimationClip("Slam", SlamSeconds)
            .ScaleBy(LogoName, time => new Vector3(LogoSize(time), LogoSize(time), 1f))
            .MaterialColour(LogoName, ShaderProperty.Color, time => Colour.White.WithAlpha(MathF.InverseLerp(.25f, Impact, time)))
            .Offset(PictureName, time => Px.Units(0, 16) * Ringing(time))
            .Event(Impact, nameof(MainMenu.LogoImpact));
        var controller = AnimatorController.Of(usual.Rest, usual.Entrance, usual.Exit);
        controller.AddLayer("Slam").Add(slam);
        var frame = menu.Require<UIMenu>();
        frame.animatorComponent = menu.Add(new Animator { controller = controller, realTime = true });
        // Gives all transition types the same entrance and exit, so a new type in the enum is
        // covered too.
        frame.transitions = [.. Enum.GetValues<TransitionType>().Select(type => new UIMenu.UIMenuTransition(type, [usual.Entrance], [usual.Exit]))];
    }

    /// <summary>
    /// Falls from 4 times full size at the start, through 3.25 at half of Impact, to 1 on impact.
    /// The clamp holds it there, and the ringing then moves it about 1, with a first dip to about
    /// .91.
    /// </summary>
    private static float LogoSize(float time) => 1f + 3f * (1f - Ease.InQuad.At(MathF.Clamp01(time / Impact))) - .12f * Ringing(time);

    /// <summary>
    /// A sine that starts from 0 at the impact, so nothing jumps, under a cubed fade from 1 to 0 at
    /// SlamSeconds. Halfway through the fade the swing is down to an eighth.
    /// </summary>
    private static float Ringing(float time) => time < Impact ? 0f : MathF.Sin((time - Impact) * 34f) * MathF.Pow(MathF.InverseLerp(SlamSeconds, Impact, time), 3f);
}
