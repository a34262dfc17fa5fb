namespace Zandrofex.Game.Rewards;

/// <summary>Advertises the first gift pack, and later the second.</summary>
public sealed class Zandrofex_FirstPayButton : Component
{
    public SceneObject firstPayIcon = null!;
    public SceneObject secondPayIcon = null!;

    /// <summary>A child, which is hidden while neither pack is on sale.</summary>
    public SceneObject showObject = null!;

    public void setButtonIcon()
    {
        var first = !Zandrofex_FirstPayDB.getFirstPayState();
        var second = !first && !Zandrofex_SecondPayDB.getSecondPayState()
            && LevelController.GetMissionsCompletedCount() >= Enums.GetSecondPayMissionIndex;
        firstPayIcon.SetActive(first);
        secondPayIcon.SetActive(second);
        showObject.SetActive(first || second);
    }

    protected override void OnUpdate() => setButtonIcon();
}
