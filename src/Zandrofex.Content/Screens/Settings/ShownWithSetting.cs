namespace Zandrofex.Content.Screens;

/// <summary>Hides a button that would do nothing because its address has not been set.</summary>
public sealed class ShownWithSetting : Component
{
    public string setting = "";

    protected override void OnStart() => SceneObject.SetActive(OutsideServices.RemoteSettings.GetString(setting, "") != "");
}
