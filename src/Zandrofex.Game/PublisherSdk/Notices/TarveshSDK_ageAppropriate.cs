namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's own notice that explains the age rating.</summary>
public sealed class TarveshSDK_ageAppropriate : Component
{
    private const float FitDelay = 0.4f;

    public CanvasText titleLabel = null!;
    public CanvasText bodyLabel = null!;

    public void closeDia() => SceneObject.Destroy();

    protected override void OnStart()
    {
        SdkLog.Write(AgeRating.LogLine);
        (titleLabel.Text, bodyLabel.Text) = (AgeRating.Title, AgeRating.SdkNotice);
        TarveshSDKTimer.Once(FitDelay, () => SdkObjects.FitParentTo(bodyLabel), SceneObject);
        Transform.Find("panel")?.LocalScale = new Vector3(1f, 1f, 0f);
    }
}
