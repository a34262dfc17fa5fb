namespace Zandrofex.Game.Foundation;

/// <summary>Hides what a stray touch of the soak test must not hit.</summary>
public sealed class DebugDisableInSoakTest : Component
{
    protected override void OnEnable()
    {
        if (DebugSoakTest.SoakEnabled)
            SceneObject.SetActive(false);
    }
}
