namespace Zandrofex.Game.Heroes;

/// <summary>A frame that closes in on the view as its curve slides it away from the lens.</summary>
public sealed class DamageVignette : ScreenOverlay
{
    protected override void Show(float value) => Transform.LocalPosition = new Vector3(0f, 0f, value);
}
