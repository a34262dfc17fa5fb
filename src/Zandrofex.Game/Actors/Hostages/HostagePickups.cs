namespace Zandrofex.Game.Actors;

/// <summary>The templates of what a rescued hostage may leave behind.</summary>
public sealed class HostagePickups
{
    public SceneObject? armourPickup;
    public List<SceneObject> bonusPickups = [];
}
