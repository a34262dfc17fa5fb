namespace Zandrofex.Game.UI;

/// <summary>Writes how many medals a level needs, facing the map's camera and fading with distance.</summary>
public sealed class MapLevelRequiredRankDisplay : Component
{
    public Label text = null!;
    public MinMaxValue fadeDistanceRange = new(15f, 20f);

    private LevelMapController? mapController;

    public void Initialise(MapLevelSelector selector)
    {
        mapController = selector.mapController;
        text.Text = LocalisationManager.GetLocalisedString("[ID_MEDAL_REQUIRED_UNLOCK]", selector.levelDefinition.requiredMedals.ToStringLookup());
    }

    protected override void OnUpdate()
    {
        if (mapController is not null)
            text.Alpha = 1f - fadeDistanceRange.GetT(Transform.FaceAwayFrom(mapController.mapCamera));
    }
}
