namespace Zandrofex.Game.Foundation;

/// <summary>Has the remotely tuned services read their settings at start-up.</summary>
public sealed class ZQ2Framework : Component
{
    protected override void OnCreate()
    {
        iPhoneXHelper.OnRemoteSettingsUpdated();
        VexmorMeterManager.OnRemoteSettingsUpdated();
    }
}
