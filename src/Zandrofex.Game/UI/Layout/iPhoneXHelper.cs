/*
 * Looks the device model up in a built-in list joined with one from the remote settings, and keeps
 * the answer until the settings update again.
 */
namespace Zandrofex.Game.UI;

/// <summary>Knows whether the device's screen has a notch.</summary>
public static class iPhoneXHelper
{
    private const string notchPhones = "iPhone10,3|iPhone10,6|iPhone11,8|iPhone11,2|iPhone11,4|iPhone11,6";

    private static bool isNotchPhoneSet;
    private static bool isNotchPhone;

    static iPhoneXHelper() => RemoteSettingsHelper.Updated += OnRemoteSettingsUpdated;

    /// <summary>A device that has once been listed stays listed.</summary>
    public static void OnRemoteSettingsUpdated()
    {
        var models = $"{notchPhones}|{RemoteSettingsHelper.GetString("NotchPhones", "")}";
        // Only whole model names match, and an empty remote list adds no entry.
        isNotchPhone |= models.Split('|', StringSplitOptions.RemoveEmptyEntries).Contains(Device.Model);
        isNotchPhoneSet = true;
    }

    public static bool iPhoneXModeEnabled(float aspect) => iPhoneXModeEnabled();

    public static bool iPhoneXModeEnabled()
    {
        // A caller may ask before any update has been announced, so the first question does the
        // lookup itself.
        if (!isNotchPhoneSet)
            OnRemoteSettingsUpdated();
        return isNotchPhone;
    }
}
