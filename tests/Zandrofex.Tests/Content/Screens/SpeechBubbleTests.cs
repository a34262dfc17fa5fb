namespace Zandrofex.Tests.Content;

/// <summary>The bubbles in which the cast speaks, measured as they are laid out.</summary>
public sealed class SpeechBubbleTests
{
    /// <summary>
    /// Every text of either table, as a bubble lays it out with its portrait on either top corner and through the whole of its
    /// entrance, in which the round portrait swells past its size: the block of its lines stays clear of the portrait, which
    /// would hide the ends of the first lines.
    /// </summary>
    [Fact]
    public void NoLineOfEitherLanguageRunsUnderThePortrait() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var bubble = SpeechBubbles.Template.Instantiate();
        var camera = UIMenuManager.UICamera!;
        var face = bubble.portraitImage!;
        var under = new List<string>();
        foreach (var language in new[] { Languages.English, Languages.Chinese })
        {
            LocalisationManager.ChangeLanguage(language);
            foreach (var id in new[] { Languages.Global, language }.SelectMany(LocalisationManager.ParseTable).Select(pair => pair.key))
            {
                foreach (var alignment in new[] { 1, -1 })
                {
                    bubble.Show(
                        id, new Vector3(0.5f, 0.5f, 0f), showTag: true, SpeechBubbleTagPosition.Left, SpeechBubbleTagPosition.Right,
                        portraitMaterial: null, minReadTime: 0f, dismissable: false, autoDismiss: false, alignment, UIBand.Hud);
                    for (var time = 0.1f; time <= bubble.onAnimation.Length; time += 0.02f)
                    {
                        bubble.onAnimation.Sample(bubble.SceneObject, time);
                        var words = ScreenArea.Of(bubble.speechText, camera);
                        var middle = camera.WorldToScreen(face.Transform.Position).XY;
                        var rim = face.Transform.TransformPoint(Vector3.UnitX * face.MeshBounds.Extents.X);
                        var radius = Vector2.Distance(camera.WorldToScreen(rim).XY, middle);
                        if (Vector2.Distance(Vector2.Clamp(middle, words.Min, words.Max), middle) < radius)
                            under.Add($"{language.Name} {id} ({alignment}, {time:0.00} s): {words.Min}-{words.Max} under {middle} r {radius}");
                    }
                }
            }
        }

        Assert.True(under.Count == 0, string.Join("\n", under.Take(12)) + $"\n({under.Count})");
    });
}
