/*
 * Builds the first page of the tally: three medals, the earned score and the line for the high
 * score. AddMedal makes a clickable medal, returns its TallyStar for the tally screen to fill, and
 * registers the medal with the page's MedalRow. That row later writes the target scores and shows
 * the rays behind filled medals. The medals share one picture and one Slam clip.
 */
using static Zandrofex.Content.Screens.HudScreens;

namespace Zandrofex.Content.Screens;

public static partial class TallyScreens
{
    private const int MedalTexels = 384;

    private static Material MedalPicture => field ??=
        new(Shader.UI) { Name = "TallyMedal", MainTexture = Texture.FromSvg(EmbeddedAssets.ReadText("Art/TallyMedal.svg"), MedalTexels, MedalTexels) };

    /// <summary>
    /// The medal drops from 2.1 times its size to 0.86 in 0.11 s and then rocks to rest. The flash
    /// peaks just after the blow and begins and ends at no size, so nothing of it remains.
    /// </summary>
    private static AnimationClip Slam => field ??= new AnimationClip("Slam", 0.6f)
        .ScaleBy("Medal", (0f, Flat(2.1f)), (0.11f, Flat(0.86f)), (0.2f, Flat(1.14f)), (0.34f, Flat(0.98f)), (0.45f, Flat(1f)))
        .Turn("Medal", (0f, new Vector3(0f, 0f, 22f)), (0.14f, new Vector3(0f, 0f, -7f)), (0.4f, Vector3.Zero))
        .ScaleBy("Flash", (0f, Flat(0f)), (0.09f, Flat(0.3f)), (0.2f, Flat(1.2f)), (0.45f, Flat(1f)), (0.6f, Flat(0f)));

    private static void AddScores(SceneObject board, TallyScreen tally)
    {
        var page = tally.scoresPanel = AddPage(board, "ID_MISSION_COMPLETE");
        var row = page.Add(new MedalRow());
        // The order of these three calls matters: MedalRow pairs its places with the level's
        // first, second and third target score by position.
        tally.medal1 = AddMedal(row, nameof(tally.TargetScore1StarPressed), 150).At(-196, 72);
        tally.medal2 = AddMedal(row, nameof(tally.TargetScore2StarPressed), 172).At(0, 83);
        tally.medal3 = AddMedal(row, nameof(tally.TargetScore3StarPressed), 150).At(196, 72);

        var well = page.AddPlate(PlateSkin.Well, 580, 92).At(0, -88);
        AddNumber(well, StatID.TallyScreenEarnedScore, Lettering.Banner with { Size = 76f }, 500).At(0, 2);
        var target = page.AddGroup("Target").At(0, -164);
        tally.highScoreHeading = target.AddText("", Lettering.Caption with { Size = 28f, Colour = Tone.Faint }, 270, align: TextAlignment.Right).At(10, 0);
        AddNumber(target, StatID.TallyScreenHighscore, Lettering.Caption with { Size = 34f }, 240, TextAlignment.Left).At(26, 1);
    }

    private static TallyStar AddMedal(MedalRow row, string explain, float size)
    {
        // The number comes from the places already registered, so the first medal, added to an
        // empty row, is Medal1.
        var button = row.AddClickArea(size, size).Named($"Medal{row.places.Length + 1}").Does<TallyScreen>(explain);
        var rays = button.Face().AddSunburst(Tone.Prize.Lighter(0.4f), size * 1.75f).At(0, size * 0.1f).Hidden();
        button.Face().AddGroup("Flash").AddGlow(Colour.White, size * 2.6f);
        var medal = button.Face().AddGroup("Medal");
        // A dark, partly clear copy of the medal marks the empty place beneath the fill.
        medal.AddPicture(MedalPicture, size, size).Block.SetColour(ShaderProperty.Color, Colour.Hex(0x14207A, 0.7f));
        // The picture is one unit across and its group carries the size as a scale, so the fill
        // matches the copy beneath it at 150 and at 172.
        var fill = medal.AddGroup("Fill").Scaled(Px.Units(size)).AddPicture(MedalPicture, Px.PerUnit, Px.PerUnit);
        var star = button.SceneObject.Add(new TallyStar
        {
            starRenderer = fill, starFilledAnimation = Slam, notFilledAlpha = 0.36f,
            Animator = button.SceneObject.Add(new Animator { controller = AnimatorController.Waiting(Slam) }),
        });
        var target = button.AddText("", Lettering.Small with { Size = 24f }, size).At(0, -size / 2f - 16f);
        // Builds a new array one longer, with this medal at the end, which keeps the order that
        // the scores are matched by.
        row.places = [.. row.places, new() { medal = star, rays = rays.SceneObject, target = target }];
        return star;
    }
}
