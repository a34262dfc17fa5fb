/*
 * Stores texts, numbers, flags and JSON objects in the preferences under full keys. The typed
 * setters end in Write, which fills the preferences, then the online mirror, and then registers
 * the key. The typed getters register the key, take the mirror's text if the server's version is
 * newer, and otherwise read the preferences. Registering raises ON_STORAGE_CHANGE on reads as well
 * as writes, so a listener that calls a typed getter sets the event off again.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's typed values in the preferences, mirrored for the online save. Reading an absent key stores its default.</summary>
public sealed partial class TarveshSDK_StorageMgr : TarveshSDK_BaseManager<TarveshSDK_StorageMgr>
{
    public const string ON_STORAGE_CHANGE = "ON_STORAGE_CHANGE";

    /// <summary>
    /// These names are saved with the key list and matched again by FixedKey and
    /// GetValInBuriedPointInfo, so changing one would cut off the entries saved before.
    /// </summary>
    private const string TextType = "string", IntType = "int", FloatType = "float", FlagType = "bool";

    private static TarveshSDK_OnFileMgr Mirror => TarveshSDK_OnFileMgr.Instance;

    public void SetString(string key, string value, bool addPrefix = true, bool isEncrypt = false)
    {
        var text = isEncrypt ? TarveshSDK_Base64.Encrypt(value) : value;
        Write(FullKey(key, addPrefix), TextType, text, Preferences.SetString, text);
    }

    public void SetInt(string key, int value, bool addPrefix = true) => Write(FullKey(key, addPrefix), IntType, value, Preferences.SetInt, $"{value}");

    public void SetFloat(string key, float value, bool addPrefix = true) =>
        Write(FullKey(key, addPrefix), FloatType, value, Preferences.SetFloat, $"{value}");

    /// <summary>
    /// True goes to the preferences as "1" but to the mirror as "True", which is why IsTrue accepts
    /// both forms.
    /// </summary>
    public void SetBool(string key, bool value, bool addPrefix = true) =>
        Write(FullKey(key, addPrefix), FlagType, StoredFlag(value), Preferences.SetString, $"{value}");

    public void SetObject<T>(string key, T value, bool addPrefix = true, bool isEncrypt = false) =>
        SetString(key, Json.Write(value), addPrefix, isEncrypt);

    public string GetString(string key, string defaultValue = "", bool addPrefix = true, bool isEncrypt = false)
    {
        // The default is encoded too, so that an absent key is stored in the form SetString would
        // leave. Reading needs the same isEncrypt as writing; text that does not decode gives the
        // default.
        var text = ReadText(FullKey(key, addPrefix), TextType, isEncrypt ? TarveshSDK_Base64.Encrypt(defaultValue) : defaultValue);
        return isEncrypt ? TarveshSDK_Base64.TryDecrypt(text) ?? defaultValue : text;
    }

    public int GetInt(string key, int defaultValue = 0, bool addPrefix = true)
    {
        var fullKey = FullKey(key, addPrefix);
        Register(fullKey, IntType);
        return int.TryParse(Mirror.GetDataByKey(fullKey), out var online) ? online : OnlyGetPrefs(fullKey, defaultValue);
    }

    public float GetFloat(string key, float defaultValue = 0f, bool addPrefix = true)
    {
        var fullKey = FullKey(key, addPrefix);
        Register(fullKey, FloatType);
        if (float.TryParse(Mirror.GetDataByKey(fullKey), out var online))
            return online;
        if (!Preferences.HasKey(fullKey))
            Preferences.SetFloat(fullKey, defaultValue);
        return Preferences.GetFloat(fullKey, defaultValue);
    }

    public bool GetBool(string key, bool defaultValue = false, bool addPrefix = true) =>
        IsTrue(ReadText(FullKey(key, addPrefix), FlagType, StoredFlag(defaultValue)));

    /// <summary>Empty or corrupt text gives the default.</summary>
    public T GetObject<T>(string key, T defaultValue, bool addPrefix = true, bool isEncrypt = false)
    {
        try
        {
            // The JSON text null raises no exception but reads as a null reference, so the
            // fallback is needed besides the catch.
            return Json.Read<T>(GetString(key, Json.Write(defaultValue), addPrefix, isEncrypt)) ?? defaultValue;
        }
        catch (System.Text.Json.JsonException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// Unlike the typed getters, this neither registers the key nor stores a default, and it counts
    /// the mirror's keys whichever version is newer.
    /// </summary>
    public bool JudgeHasKey(string key, bool addPrefix = true) =>
        Mirror.gameDataDic.ContainsKey(FullKey(key, addPrefix)) || Preferences.HasKey(FullKey(key, addPrefix));

    public void OnlySetPrefs(string fullKey, int value) => Preferences.SetInt(fullKey, value);

    public int OnlyGetPrefs(string fullKey, int defaultValue)
    {
        if (!Preferences.HasKey(fullKey))
            Preferences.SetInt(fullKey, defaultValue);
        return Preferences.GetInt(fullKey, defaultValue);
    }

    internal static bool IsTrue(string? text) => text == "1" || (bool.TryParse(text, out var flag) && flag);

    internal int Increment(string key, bool addPrefix = true)
    {
        // An absent key gives 1 and a stored 4 gives 5. Reading through GetInt carries on from the
        // online count while the server's version is newer.
        var count = GetInt(key, 0, addPrefix) + 1;
        SetInt(key, count, addPrefix);
        return count;
    }

    private static string FullKey(string key, bool addPrefix) => addPrefix ? TarveshSDK_GlobalValue.GameName + key : key;

    private static string StoredFlag(bool value) => value ? "1" : "0";

    private void Write<T>(string fullKey, string type, T value, Action<string, T> store, string mirrored)
    {
        // Both copies are needed: while the server's version is newer, the getters read the mirror
        // and would miss a value held only in the preferences. Register comes last so that its
        // listeners find the new value.
        store(fullKey, value);
        Mirror.ChangeGameDataDic(fullKey, mirrored);
        Register(fullKey, type);
    }

    private string ReadText(string fullKey, string type, string defaultText)
    {
        Register(fullKey, type);
        if (Mirror.GetDataByKey(fullKey) is { } online)
            return online;
        // The default goes to the preferences alone; the key enters the archive only once a setter
        // writes it.
        if (!Preferences.HasKey(fullKey))
            Preferences.SetString(fullKey, defaultText);
        return Preferences.GetString(fullKey, defaultText);
    }
}
