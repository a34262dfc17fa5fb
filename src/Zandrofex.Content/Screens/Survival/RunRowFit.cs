namespace Zandrofex.Content.Screens;

/// <summary>Makes the row of a run's missions as large as its room allows, since runs differ in length.</summary>
public sealed class RunRowFit : Component
{
    /// <summary>In design pixels.</summary>
    public float room;

    protected override void OnEnable() => this.Scaled(MathF.Min(1f, room / (GameModeController.GetSurvivalLevelCount() * SurvivalNodes.Pitch)));
}
