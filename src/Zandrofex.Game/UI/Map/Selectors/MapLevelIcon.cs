/*
 * Picks a mesh and texture for a level from its type, boss flag and progress, and puts both on the
 * renderer each time SetIcon is called.
 */
namespace Zandrofex.Game.UI;

/// <summary>Shows by its mesh and texture whether a level is locked, open or complete.</summary>
public sealed class MapLevelIcon : Component
{
    public Mesh lockedMesh = null!;
    public Mesh unlockedMesh = null!;
    public Mesh completedMesh = null!;
    public Mesh briefingMesh = null!;
    public Mesh bossLockedMesh = null!;
    public Mesh bossUnlockedMesh = null!;
    public Mesh bossCompletedMesh = null!;
    public Texture lockedTexture = null!;
    public Texture unlockedTexture = null!;
    public Texture completedTexture = null!;
    public Texture briefingTexture = null!;
    public Texture bossLockedTexture = null!;
    public Texture bossUnlockedTexture = null!;
    public Texture bossCompletedTexture = null!;

    private MapLevelSelector? mapSelector;

    public void SetIcon()
    {
        // The selector is looked up once and kept. Without a selector or a level the renderer
        // stays as it is.
        if ((mapSelector ??= GetInParent<MapLevelSelector>()) is not { levelDefinition: { } level })
            return;

        var renderer = Require<MeshRenderer>();
        (renderer.SharedMesh, var texture) = LookOf(level);
        renderer.Block.SetTexture(ShaderProperty.MainTex, texture);
        renderer.CastsShadows = false;
    }

    /// <summary>
    /// The order of the cases matters. Briefings and tutorials come first, so they have no
    /// completed look and ignore the boss flag. For the rest the lock is tested before completion:
    /// a level that is complete but locked again looks locked.
    /// </summary>
    private (Mesh, Texture) LookOf(LevelDefinition level) => level switch
    {
        { levelType: LevelType.Briefing or LevelType.Tutorial } => level.IsUnlocked ? (briefingMesh, briefingTexture) : (lockedMesh, lockedTexture),
        { isBossMission: true, IsUnlocked: false } => (bossLockedMesh, bossLockedTexture),
        { isBossMission: true } => level.IsComplete ? (bossCompletedMesh, bossCompletedTexture) : (bossUnlockedMesh, bossUnlockedTexture),
        { IsUnlocked: false } => (lockedMesh, lockedTexture),
        _ => level.IsComplete ? (completedMesh, completedTexture) : (unlockedMesh, unlockedTexture),
    };
}
