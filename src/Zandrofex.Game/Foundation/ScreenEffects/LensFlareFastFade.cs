namespace Zandrofex.Game.Foundation;

/// <summary>Puts a lens flare out at once while its source is off screen or hidden.</summary>
public sealed class LensFlareFastFade : Component
{
    /// <summary>The margin about the screen within which the source still counts as on it.</summary>
    public float screenBuffer = 0.2f;

    /// <summary>The layers that can hide the source.</summary>
    public int rayMask;

    public Transform lensFlareTransform = null!;

    private LensFlare? lensFlare;
    private Colour defaultColour = Colour.White;

    protected override void OnCreate()
    {
        lensFlare = Get<LensFlare>();
        if (lensFlare is null)
            Enabled = false;
        else
            defaultColour = lensFlare.Colour;
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is { } gameCam)
            lensFlare?.Colour = IsSeenBy(gameCam) ? defaultColour : Colour.Black;
    }

    private bool IsSeenBy(Camera camera) =>
        camera.WorldPointInViewport(lensFlareTransform.Position, new Vector2(screenBuffer))
        && !PhysicsWorld.Linecast(camera.Transform.Position, lensFlareTransform.Position, out _, rayMask);
}
