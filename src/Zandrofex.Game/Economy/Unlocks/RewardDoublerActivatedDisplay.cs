/*
 * Switches between two optional objects by reading RewardDoublerManager. It listens to both of the
 * manager's events from creation to destruction, and not just while enabled.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Shows one of two objects, according to whether the reward doubler is on.</summary>
public sealed class RewardDoublerActivatedDisplay : Component
{
    public SceneObject? notActive;
    public SceneObject? active;

    protected override void OnCreate()
    {
        RewardDoublerManager.onRewardDoublerEnabled += Refresh;
        RewardDoublerManager.onRewardDoublerDisabled += Refresh;
    }

    /// <summary>
    /// Reads the state afresh, because Unlock and Lock in the manager do not raise these events
    /// themselves.
    /// </summary>
    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        RewardDoublerManager.onRewardDoublerEnabled -= Refresh;
        RewardDoublerManager.onRewardDoublerDisabled -= Refresh;
    }

    private void Refresh()
    {
        notActive.SetShown(!RewardDoublerManager.RewardDoublerEnabled);
        active.SetShown(RewardDoublerManager.RewardDoublerEnabled);
    }
}
