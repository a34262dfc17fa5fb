/*
 * Holds the sound settings by key, follows the stored music, sound, vibration and volume switches,
 * and fetches clips for playing. Init takes the map, listens for switch events and triggers three
 * of them itself so that the stored values are read at once. Each handler reads its value from
 * storage again, so whoever changes a switch must store it before raising the event. Playback goes
 * through Entry for the settings and WithClip for the clip; ClearAudioData undoes Init so that it
 * can run again.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Plays the SDK's own sounds by key, under switches kept in its storage. This game gives it none to play.</summary>
public sealed partial class TarveshSDK_AudioMgr : TarveshSDK_SingletonAutoMono<TarveshSDK_AudioMgr>
{
    public bool isLoadAll;

    private Dictionary<string, TarveshSDK_musInfo> audioInfo = [];
    private bool isInit;
    /// <summary>
    /// Whether a music switch event also starts or stops the background music, or merely updates
    /// musicStateIsOn.
    /// </summary>
    private bool followsMusicSwitch;

    public float audioValue { get; private set; } = 1f;

    public bool musicStateIsOn { get; private set; } = true;

    public bool soundStatueIsOn { get; private set; } = true;

    public bool vibrateStatueIsOn { get; private set; } = true;

    /// <summary>
    /// Built anew at each use, yet removal still matches, because delegates for the same method and
    /// object are equal.
    /// </summary>
    private (string Event, Action Handler)[] SwitchListeners =>
    [
        (TarveshSDK_GlobalEventValue.musTogChange, musicChangeFun),
        (TarveshSDK_GlobalEventValue.soundTogChange, soundChangeFun),
        (TarveshSDK_GlobalEventValue.audioVolChange, volChangeFun),
        (TarveshSDK_GlobalEventValue.vibrateTogChange, vibrateChangeFun),
    ];

    /// <summary>A second call only replaces the map.</summary>
    public void Init(Dictionary<string, TarveshSDK_musInfo> audioInfoTemp, bool isLoadWhenInit, bool isPlayOInit, bool isBgTakeTurns)
    {
        // Replaced even on a repeat call, but the list of background tracks below is built only on
        // the first one.
        audioInfo = audioInfoTemp;
        if (isInit)
            return;
        BgTakeTurnsAudioName = [.. audioInfo.Where(entry => entry.Value.isBgTakeTurns).Select(entry => entry.Key)];
        // Held at the caller's choice just for the events triggered below: with false, the music
        // switch is read but no music starts.
        followsMusicSwitch = isPlayOInit;

        var events = TarveshSDK_EventCenter.GetInstance();
        // Listeners must be in place before the triggers, or the stored switches would not be read
        // here.
        foreach (var (name, handler) in SwitchListeners)
            events.AddEventListener(name, handler);
        events.EventTrigger(TarveshSDK_GlobalEventValue.soundTogChange);
        events.EventTrigger(TarveshSDK_GlobalEventValue.musTogChange);
        events.EventTrigger(TarveshSDK_GlobalEventValue.vibrateTogChange);

        // From here on the music follows its switch, whatever isPlayOInit was.
        isInit = followsMusicSwitch = true;
        if (isLoadWhenInit && !isLoadAll)
            loadClip();
    }

    public void ClearAudioData()
    {
        // Players are stopped before the settings are dropped. Removing the listeners at the end
        // keeps a later Init from registering them twice.
        StopAllAudio(TarveshSDK_AudioType.All);
        (audioInfo, BgTakeTurnsAudioName, isInit, isLoadAll) = ([], [], false, false);
        intervalNoArrivedAudioName.Clear();
        clearTimer();
        foreach (var (name, handler) in SwitchListeners)
            TarveshSDK_EventCenter.GetInstance().RemoveEventListener(name, handler);
    }

    public void loadClip()
    {
        var resources = TarveshSDK_ResMgr.GetInstance();
        // Loads only clips that are still missing. Key "jump" is read from audio/jump when dirName
        // is empty, and from ui/audio/jump when it is "ui".
        foreach (var (key, info) in audioInfo)
            info.clip ??= info.dirName.Length == 0 ? resources.Load<AudioClip>("audio/" + key) : resources.LoadByPath<AudioClip>($"{info.dirName}/audio/{key}");
    }

    public void GetAudioTime(string name, Action<float> resovel)
    {
        // An unknown key logs a warning and never calls back. For a clip still to be loaded, the
        // callback may come after this method returns.
        if (Entry(name) is { } info)
            WithClip(name, info, path: null, clip => resovel(clip.Length));
    }

    /// <param name="resovel">The caller's own vibration, in place of the device's.</param>
    public void vibrate(Action? resovel = null)
    {
        if (vibrateStatueIsOn)
            (resovel ?? Device.Vibrate)?.Invoke();
    }

    public void vibrateByPlatform(int s)
    {
        // Needs a host app as well as the switch, since the vibration goes through the Android
        // bridge.
        if (vibrateStatueIsOn && OutsideServices.HostApp is not null)
            TarveshSDK_AndroidUtil.Vibrate(s);
    }

    /// <summary>
    /// Runs only when handed to StartRoutine or stepped by other means; calling it alone waits for
    /// nothing.
    /// </summary>
    public IEnumerator<Wait> DelayFunc(float time, Action? resovel)
    {
        yield return Wait.Seconds(time);
        resovel?.Invoke();
    }

    public IEnumerator<Wait> delayFunc(Action resovel, float time) => DelayFunc(time, resovel);

    private static bool ReadSwitch(string key) => TarveshSDK_StorageMgr.GetInstance().GetBool(key, true, addPrefix: false);

    private static void WithClip(string name, TarveshSDK_musInfo info, string? path, Action<AudioClip> use)
    {
        path ??= $"{TarveshSDK_GlobalValue.GameName}/audio/{name}";
        // A clip already held by the entry wins, then a named bundle, then the resource path;
        // isAsyn picks the loading style for the last two. The path argument therefore matters
        // only without a clip and a bundle.
        if (info.clip is not null)
            use(info.clip);
        else if (info is { ABName: { Length: > 0 } bundle, isAsyn: true })
            TarveshSDK_ABLoadMgr.GetInstance().LoadAsyn<AudioClip>(name, bundle, Loaded);
        else if (info.ABName is { Length: > 0 })
            TarveshSDK_ABLoadMgr.GetInstance().Load<AudioClip>(name, info.ABName, Loaded);
        else if (info.isAsyn)
            TarveshSDK_ResMgr.GetInstance().LoadAsyncByPath(path, use);
        else
            Loaded(TarveshSDK_ResMgr.GetInstance().LoadByPath<AudioClip>(path));

        void Loaded(AudioClip? clip)
        {
            // A clip that failed to load is dropped here, so the caller's action simply doesn't
            // run.
            if (clip is not null)
                use(clip);
        }
    }

    /// <summary>
    /// Gives null for an unknown key after logging it, which callers test before going on.
    /// </summary>
    private TarveshSDK_musInfo? Entry(string name)
    {
        if (!audioInfo.TryGetValue(name, out var info))
            Log.Warning($" 声音资源:{name}未初始化");
        return info;
    }

    private void musicChangeFun()
    {
        musicStateIsOn = ReadSwitch(TarveshSDK_GlobalValue.MusicSwitch);
        if (!followsMusicSwitch)
            return;
        // Switching off stops both the single background sound and the turn-taking one with its
        // timer. Switching on starts just one kind: the single sound if no entry takes turns,
        // otherwise the first track of the rotation.
        if (!musicStateIsOn)
        {
            StopAudio(TarveshSDK_GlobalValue.bgMus);
            StopBgTakeTurns();
        }
        else if (BgTakeTurnsAudioName.Count == 0)
        {
            PlayAudio(TarveshSDK_GlobalValue.bgMus);
        }
        else
        {
            PlayBgTakeTurns(0);
        }
    }

    private void soundChangeFun() => soundStatueIsOn = ReadSwitch(TarveshSDK_GlobalValue.SoundSwitch);

    private void vibrateChangeFun() => vibrateStatueIsOn = ReadSwitch(TarveshSDK_GlobalValue.VibrateSwitch);

    /// <summary>
    /// Reads 1, full volume, when nothing is stored, and applies the value to sounds already
    /// playing.
    /// </summary>
    private void volChangeFun() => ChangeAudioValue(TarveshSDK_StorageMgr.GetInstance().GetFloat(TarveshSDK_GlobalValue.AudioVolControl, 1f, addPrefix: false));
}
