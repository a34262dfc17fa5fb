namespace Zandrofex.Game.PublisherSdk;

// The list of keys that have been touched, and the edits that the debug panel makes to them.
public sealed partial class TarveshSDK_StorageMgr
{
    private const string RegistryKey = "allKey";

    private static readonly (string Key, string Event)[] Announcements =
    [
        (TarveshSDK_GlobalValue.Key_Gold, TarveshSDK_CoinData.ON_COIN_CHANGE),
        (TarveshSDK_GlobalValue.SoundSwitch, TarveshSDK_GlobalEventValue.soundTogChange),
        (TarveshSDK_GlobalValue.MusicSwitch, TarveshSDK_GlobalEventValue.musTogChange),
        (TarveshSDK_GlobalValue.VibrateSwitch, TarveshSDK_GlobalEventValue.vibrateTogChange),
        (TarveshSDK_GlobalValue.AudioVolControl, TarveshSDK_GlobalEventValue.audioVolChange),
    ];

    private OrderedDictionary<string, string> _allKeys = [];

    /// <summary>Full keys with the names of their types.</summary>
    public OrderedDictionary<string, string> GetAllKey() => _allKeys;

    public void SaveAllKey() => Preferences.SetString(RegistryKey, Json.Write(_allKeys.ToDictionary()));

    public void ReadAllKey()
    {
        if (Json.TryRead<Dictionary<string, string>>(Preferences.GetString(RegistryKey), out var keys))
            _allKeys = new(keys);
    }

    /// <summary>Writes typed text to a registered key, if it reads as the key's type.</summary>
    public void FixedKey(string key, string text)
    {
        switch (_allKeys.GetValueOrDefault(key))
        {
            case null:
                return;
            case TextType:
                SetString(key, text, addPrefix: false);
                break;
            case IntType when int.TryParse(text, out var whole):
                SetInt(key, whole, addPrefix: false);
                break;
            case FloatType when float.TryParse(text, out var number):
                SetFloat(key, number, addPrefix: false);
                break;
            case FlagType when bool.TryParse(text, out var flag):
                SetBool(key, flag, addPrefix: false);
                break;
        }

        Announce(key);
    }

    /// <summary>Raises no event, so a listener may call it.</summary>
    public string GetValInBuriedPointInfo(string type, string key) => type switch
    {
        TextType => Preferences.GetString(key),
        IntType => $"{Preferences.GetInt(key)}",
        FloatType => $"{Preferences.GetFloat(key)}",
        FlagType => $"{Preferences.GetString(key) == "1"}",
        _ => "",
    };

    /// <summary>Deletes every preference, the game's own included.</summary>
    public void DelateKey()
    {
        DelateAllKey();
        Announce("");
    }

    public void DelateKey(string key, bool addPrefix = false)
    {
        var fullKey = FullKey(key, addPrefix);
        Preferences.DeleteKey(fullKey);
        Mirror.RemoveSthKey(fullKey);
        if (_allKeys.Remove(fullKey))
            Announce(key);
    }

    public void DelateAllKey() => Preferences.DeleteAll();

    /// <summary>Raises the events tied to a key; the empty key stands for all.</summary>
    public void ChangeKeyValEventTrigger(string key)
    {
        if (key is "" or TarveshSDK_GlobalValue.Key_Gold)
            TarveshSDK_CoinData.OnInit();
        foreach (var announcement in Announcements.Where(entry => key.Length == 0 || entry.Key == key))
            TarveshSDK_EventCenter.GetInstance().EventTrigger(announcement.Event);
    }

    private void Announce(string key)
    {
        ChangeKeyValEventTrigger(key);
        TarveshSDK_EventCenter.GetInstance().EventTrigger(ON_STORAGE_CHANGE);
    }

    private void Register(string fullKey, string type)
    {
        _allKeys.TryAdd(fullKey, type);
        TarveshSDK_EventCenter.GetInstance().EventTrigger(ON_STORAGE_CHANGE);
    }
}
