namespace Zandrofex.Platform.Canvas;

/// <summary>A text in English and Chinese, for dialogs that cannot use the game's language tables.</summary>
public sealed class CanvasCaption : Component
{
    public string english = "";
    public string chinese = "";

    protected override void OnEnable() => Require<CanvasText>().Text = App.Language.StartsWith("zh", StringComparison.Ordinal) ? chinese : english;
}
