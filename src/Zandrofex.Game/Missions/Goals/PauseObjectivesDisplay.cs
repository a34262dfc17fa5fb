/*
 * Refills the rows with the current goals each time the object is enabled, so progress made since
 * the last opening shows.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Lists the current goals in the pause menu.</summary>
public sealed class PauseObjectivesDisplay : Component
{
    public ObjectiveUIElement[] objectiveUIElements = [];

    private int defaultLayer;

    /// <summary>
    /// Read before OnEnable can overwrite the layer with the disabled one.
    /// </summary>
    protected override void OnCreate() => defaultLayer = SceneObject.Layer;

    protected override void OnEnable()
    {
        var goals = MissionObjectivesManager.GetCurrentObjectives();
        SceneObject.SetLayerRecursively(goals.Count == 0 ? LayerManager.disabledLayer : defaultLayer);
        ObjectiveUIElement.DisplayObjectives(objectiveUIElements, goals);
    }
}
