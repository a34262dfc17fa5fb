namespace Zandrofex.Game.Missions;

/// <summary>The sign with which the danger-shot tutorial shows that the hero can be hit.</summary>
public sealed class VulnerableIndicator : Component
{
    public static SceneObject? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = SceneObject;
        SceneObject.SetActive(false);
    }
}
