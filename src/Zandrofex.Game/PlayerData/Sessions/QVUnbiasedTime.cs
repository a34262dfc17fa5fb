/*
 * Gives UTC and local time as the device's clock plus an offset in ticks that is read from the
 * preferences. Both getters call Initialise themselves, so they work before any instance exists.
 * The component itself only stays alive across scenes and unlocks the offline mode after a load.
 */
using System.Globalization;

namespace Zandrofex.Game.PlayerData;

/// <summary>The clock that timers and daily resets trust: the device's, shifted by a stored offset.</summary>
public sealed class QVUnbiasedTime : Component
{
    public const string UNLOCK_OFFLINE_MODE = "UNLOCK_OFFLINE_MODE";
    private const string OffsetPreference = "ticksOffset";

    private static long ticksOffset;
    private static int cachedFrame = -1;
    private static DateTime cachedUtcNow;
    private static QVUnbiasedTime? instance;
    private static bool initilised;

    /// <summary>The same for all code that runs in one frame.</summary>
    public static DateTime UtcNow()
    {
        // A change of the device's clock or of the offset shows here from the next frame on.
        if (Time.Frame == cachedFrame)
            return cachedUtcNow;
        Initialise();
        cachedFrame = Time.Frame;
        return cachedUtcNow = Clock.UtcNow.AddTicks(ticksOffset);
    }

    public static DateTime Now()
    {
        Initialise();
        return Clock.LocalNow.AddTicks(ticksOffset);
    }

    public static void Initialise()
    {
        // While no offset is stored, the flag stays false and each call looks again. Once one has
        // been found it is not read a second time.
        if (initilised || !Preferences.HasKey(OffsetPreference))
            return;
        initilised = true;
        // A text that is not a number leaves the offset at zero.
        if (long.TryParse(Preferences.GetString(OffsetPreference), CultureInfo.InvariantCulture, out var offset))
            ticksOffset = offset;
    }

    public static void OnLoad() => UnlockablesManager.Unlock(UNLOCK_OFFLINE_MODE);

    protected override void OnCreate()
    {
        // A second copy leaves before it subscribes, so OnLoad is hooked up once.
        if (instance.Exists())
        {
            Remove();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        LoadSaveManager.onPostLoad += OnLoad;
        if (LoadSaveManager.HasLoaded)
            OnLoad();
        Initialise();
    }
}
