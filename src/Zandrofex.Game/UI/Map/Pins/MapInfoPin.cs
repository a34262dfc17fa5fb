/*
 * Fills in a level's number and three medal stars, while the base class decides from Applies and
 * the camera's distance when the pin pops up or down.
 */
namespace Zandrofex.Game.UI;

/// <summary>An unlocked level's number and medals.</summary>
public sealed class MapInfoPin : MapPin
{
    public Label? numberShadow;
    public Renderer star1 = null!;
    public Renderer star2 = null!;
    public Renderer star3 = null!;
    public Material starEmpty = null!;
    public Material starBronze = null!;
    public Material starSilver = null!;
    public Material starGold = null!;

    /// <summary>Shown while the goal chosen as a hint can be met in this level.</summary>
    public SceneObject? hint;

    /// <summary>
    /// Only records the state. The pin pops up in a later OnUpdate of the base class, once the
    /// camera is near enough.
    /// </summary>
    public override void OnUnlockChanged() => Applies = selector.IsUnlocked;

    protected override IEnumerable<string> FlagsToWatch() => [selector.levelDefinition.unlockId];

    protected override void Fill()
    {
        var level = selector.levelDefinition;
        number.Text = level.GetLocalisedLevelIndex();
        numberShadow?.Text = number.Text;
        star1.SharedMaterial = level.TargetScore1Complete ? starBronze : starEmpty;
        star2.SharedMaterial = level.TargetScore2Complete ? starSilver : starEmpty;
        star3.SharedMaterial = level.TargetScore3Complete ? starGold : starEmpty;
    }

    protected override void Face(Camera camera)
    {
        Transform.Rotation = camera.Transform.Rotation;
        // Checked on each update that faces the pin, so a newly chosen hint appears without
        // another Fill.
        hint?.SetActive(MapObjectives.IsHintActive(selector.levelDefinition));
    }
}
