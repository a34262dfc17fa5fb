namespace Zandrofex.Game.Levels;

/// <summary>What one day's survival run is drawn from.</summary>
public sealed class SurvivalLevelsDefinition
{
    public Texture? previewImage;
    public string nameId = "";
    public int levelCount = 5;

    /// <summary>The pool for every level but the last.</summary>
    public List<Scene> levels = [];

    public List<Scene> finalLevels = [];
}
