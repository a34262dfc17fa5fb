namespace Zandrofex.Game.Services;

/// <summary>Shows a tick while an Apple account is linked. It switches itself off on any other platform.</summary>
public sealed class PlayfabAppleSignIn : Component
{
    public SceneObject tick = null!;

    protected override void OnCreate()
    {
        if (Device.Platform != DevicePlatform.IPhone)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        UpdateStatus();
        PlayFabManager.onAccountInfoChanged += UpdateStatus;
    }

    protected override void OnDisable() => PlayFabManager.onAccountInfoChanged -= UpdateStatus;

    private void UpdateStatus() => tick.SetActive(PlayFabManager.appleConnected);
}
