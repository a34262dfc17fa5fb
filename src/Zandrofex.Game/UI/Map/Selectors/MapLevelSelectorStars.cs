/*
 * Gives each star the earned or unearned material, then turns the stars to the camera and fades
 * them on each update once MapController is set.
 */
namespace Zandrofex.Game.UI;

/// <summary>A level's three medals as stars, which face the map's camera and fade with distance.</summary>
public sealed class MapLevelSelectorStars : Component
{
    public MeshRenderer[] starIcons = [];
    public Material unachieveMaterial = null!;
    public Transform cameraFacingNode = null!;
    public MinMaxValue fadeDistanceRange = new(100f, 200f);
    public SceneObject? starAwardedEffect;
    public SceneObject? starAppearEffect;

    private Material achieveMaterial = null!;
    private float shownAlpha = 1f;

    public LevelMapController? MapController { get; set; }

    public void Display(LevelDefinition levelDefinition)
    {
        for (var i = 0; i < starIcons.Length; i++)
        {
            starIcons[i].Enabled = levelDefinition.levelType == LevelType.Mission;
            // Stars fill from the first: a count of 2 gives the earned material to indices 0 and 1
            // and the other to index 2.
            starIcons[i].SharedMaterial = i < levelDefinition.CompletedMedalCount ? achieveMaterial : unachieveMaterial;
        }
    }

    public void Hide()
    {
        foreach (var star in starIcons)
            star.Enabled = false;
    }

    /// <summary>
    /// The first star's initial material serves as the earned one, so it must be read before
    /// Display replaces it, and starIcons needs at least one entry.
    /// </summary>
    protected override void OnCreate() => achieveMaterial = starIcons[0].SharedMaterial;

    protected override void OnUpdate()
    {
        if (MapController is null)
            return;

        var alpha = 1f - fadeDistanceRange.GetT(cameraFacingNode.FaceAwayFrom(MapController.mapCamera));
        // The stars turn on every update, but their colour is written only when the alpha has
        // changed.
        if (alpha == shownAlpha)
            return;

        shownAlpha = alpha;
        foreach (var star in starIcons)
            star.Block.SetColour(ShaderProperty.Color, Colour.White.WithAlpha(alpha));
    }
}
