namespace Zandrofex.Game.PublisherSdk;

/// <summary>Enlarges a background to cover a very tall screen.</summary>
public sealed class TarveshSDK_BgFitScale : Component
{
    internal static bool ScreenIsVeryTall => Display.Size.Y >= 2f * Display.Size.X;

    protected override void OnCreate()
    {
        if (ScreenIsVeryTall)
            Transform.LocalScale = new Vector3(Display.Size.Y / 1280f / (Display.Size.X / 720f));
    }
}
