/*
 * Builds the small HUD parts that a stage lays over the play: control hints, titles and warnings.
 * The hints come from Row and the titles from Title, and both are stored in properties after the
 * first read. A warning is built on request from the text it is given.
 */
namespace Zandrofex.Content.Screens;

/// <summary>Pictures of the controls, and titles, which a stage shows over its action.</summary>
public static class Prompts
{
    private const float Low = -262f;
    private const float MouseSize = 124f;

    public static SceneObject Continue => field ??= Row("ID_TUTORIAL_DISMISS", keys => keys.AddIcon(Icon.Mouse, MouseSize), scale: .7f);

    public static SceneObject Fire => field ??= Row("ID_PROMPT_FIRE", keys => keys.AddIcon(Icon.Mouse, MouseSize));

    public static SceneObject Jump => field ??= Row("ID_PROMPT_JUMP", keys =>
    {
        // The key stands to the left of the mouse, which stays at the middle of the group, so the
        // two read as alternatives side by side.
        AddKey(keys, "W").At(-104, 0);
        keys.AddIcon(Icon.MouseRight, MouseSize);
    });

    public static SceneObject Roll => field ??= Row("ID_PROMPT_ROLL", keys => AddKey(keys, "S").At(60, 0));

    public static SceneObject Opening => field ??= Title("ID_INTRO_CREDIT_2", "ID_INTRO_CREDIT_1");

    public static SceneObject TheEnd => field ??= Title("ID_THE_END", "");

    /// <summary>
    /// Nothing here stores the result, unlike the properties above, since the text varies from call
    /// to call.
    /// </summary>
    public static SceneObject Warning(string textId) => Panel.Part(textId, band: UIBand.Hud, build: root =>
    {
        root.AddText(textId, Lettering.Heading with { Colour = Palette.Yellow }, 900).At(0, 220).Pulsing(.06f);
        return root;
    });

    private static SceneObject Title(string textId, string aboveId) => Panel.Part(textId, band: UIBand.Hud, build: root =>
    {
        root.AddText(aboveId, Lettering.Heading, 700).At(0, 268);
        root.AddText(textId, Lettering.Banner with { Size = 72f }, 1000).At(0, 196).Tilted(2f).Pulsing(.015f);
        return root;
    });

    /// <summary>
    /// The callback receives the Controls group, which carries the pulse, so whatever it adds
    /// swells together while the ribbon keeps still. The scale applies to the whole row, which is
    /// how Continue comes out at 0.7 of the others' size.
    /// </summary>
    private static SceneObject Row(string textId, Action<SceneObject> addControls, float scale = 1f) =>
        Panel.Part(textId, band: UIBand.Hud, build: root =>
        {
            var row = root.AddGroup("Row").At(250, Low).Scaled(scale);
            row.AddRibbon(textId, Tone.Neutral, Lettering.Heading, 330).At(200, 0);
            addControls(row.AddGroup("Controls").At(-20, 0).Pulsing(.08f));
            root.Add(new ControlsPicture());
            return root;
        });

    private static SceneObject AddKey(SceneObject parent, string letter)
    {
        var key = parent.AddGroup(letter);
        key.AddPlate(PlateSkin.Paper, 88, 92).AddText(letter, Lettering.Print with { Size = 52f }, 60).At(0, 4);
        // The plate and its letter hang beneath this group, so a caller can place the returned key
        // without parting them.
        return key;
    }
}
