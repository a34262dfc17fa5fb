namespace Zandrofex.Game.PublisherSdk;

/// <summary>Makes its canvas keep its width on a very tall screen, and its height on any other.</summary>
public sealed class TarveshSDK_ScalerInit : Component
{
    protected override void OnStart() => Require<CanvasScaler>().MatchHeight = TarveshSDK_BgFitScale.ScreenIsVeryTall ? 0f : 1f;
}
