/*
 * Deactivates hideObject if it exists; a missing one is logged in the editor and otherwise passed
 * over.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Deactivates an object.</summary>
public sealed class SequencedHideObject : OneShotStep
{
    public SceneObject hideObject = null!;

    protected override void Act()
    {
        if (hideObject.Exists())
            hideObject.SetActive(false);
        else if (App.IsEditor)
            Log.Error("hideObject is null");
    }
}
