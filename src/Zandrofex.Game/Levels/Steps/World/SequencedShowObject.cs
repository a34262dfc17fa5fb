/*
 * Activates the object held in hideObject, despite the field's name; a missing one is logged only
 * in the editor.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Activates an object.</summary>
public sealed class SequencedShowObject : OneShotStep
{
    public SceneObject hideObject = null!;

    protected override void Act()
    {
        if (hideObject.Exists())
            hideObject.SetActive(true);
        else if (App.IsEditor)
            Log.Error("hide object is null");
    }
}
