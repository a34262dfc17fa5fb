/*
 * Runs the sounds that are currently playing, each as a Player that ties a key and its settings to
 * one audio source. PlayAudio finds the settings, obtains the clip, perhaps later, and then Start
 * checks the switches and creates the player. Paused players stay in audioList and are also listed
 * in audioPauseList, which keeps the per-frame clean-up from removing them. Stop is the one place
 * that takes a player out of both lists and removes its source.
 */
namespace Zandrofex.Game.PublisherSdk;

// Starting, pausing and stopping. A sound that has ended removes its own player.
public sealed partial class TarveshSDK_AudioMgr
{
    private readonly List<Player> audioList = [];
    private readonly List<Player> audioPauseList = [];
    /// <summary>
    /// Keys still within their interval since the last start; PlayAudio ignores them until
    /// IntervalTimeRemove takes them out.
    /// </summary>
    private readonly List<string> intervalNoArrivedAudioName = [];
    private SceneObject? audioObj;

    public void PlayAudio(string name, Action<AudioSource>? callBack = null, string? path = null)
    {
        if (!intervalNoArrivedAudioName.Contains(name) && Entry(name) is { } info)
            WithClip(name, info, path, clip => Start(name, info, clip, callBack));
    }

    public void PlayAudioDelayTime(float delayTime, string name, Action<AudioSource>? callBack = null) =>
        StartRoutine(DelayFunc(delayTime, () => PlayAudio(name, callBack)));

    public void StopAudio(string name) => Stop(PlayerOf(name));

    /// <summary>
    /// Matching returns a new list, so Stop can remove players from audioList while this loop runs.
    /// </summary>
    public void StopAllAudio(TarveshSDK_AudioType audioType) => Matching(audioList, audioType).ForEach(Stop);

    public void PauseSound(string name) => Pause(PlayerOf(name));

    public void PauseAllAudio(TarveshSDK_AudioType audioType) => Matching(audioList, audioType).ForEach(Pause);

    public void ResumeSound(string name) => Resume(PlayerOf(name));

    public void ResumeAllSound(TarveshSDK_AudioType audioType) => Matching(audioPauseList, audioType).ForEach(Resume);

    public void ChangeAudioValue(float value)
    {
        audioValue = value;
        // Scales from the entry's own volume, not the current one, so repeated changes don't build
        // up: vol 0.5 at value 0.4 gives 0.2, and at value 1 it is 0.5 again.
        audioList.ForEach(player => player.Source.Volume = player.Info.vol * value);
    }

    public IEnumerator<Wait> IntervalTimeRemove(string name, float time) => DelayFunc(time, () => intervalNoArrivedAudioName.Remove(name));

    protected override void OnUpdate()
    {
        // Walks backwards because Stop removes the current item, which shifts only those already
        // visited.
        for (var i = audioList.Count - 1; i >= 0; i--)
        {
            if (!audioList[i].Source.IsPlaying && !audioPauseList.Contains(audioList[i]))
                Stop(audioList[i]);
        }
    }

    /// <summary>
    /// All matches everything. Otherwise both sides must agree: Mus takes entries with isMus set,
    /// and another type takes those without it.
    /// </summary>
    private static List<Player> Matching(List<Player> players, TarveshSDK_AudioType type) =>
        players.FindAll(player => type == TarveshSDK_AudioType.All || player.Info.isMus == (type == TarveshSDK_AudioType.Mus));

    /// <summary>
    /// Finds the oldest player of that key, so stopping or pausing by name affects one player even
    /// if a sound overlaps itself.
    /// </summary>
    private Player? PlayerOf(string? name) => audioList.Find(player => player.Name == name);

    private void Start(string name, TarveshSDK_musInfo info, AudioClip clip, Action<AudioSource>? callBack)
    {
        // Checked here rather than in PlayAudio because a switch may change while the clip loads.
        // Music also refuses a second player of the same key, paused ones included, while other
        // sounds may overlap.
        if (info.isMus ? !musicStateIsOn || PlayerOf(name) is not null : !soundStatueIsOn)
            return;
        audioObj = audioObj.OrNull() ?? SdkObjects.Lasting("Sound");
        var source = audioObj.Add(new AudioSource { Clip = clip, Loop = info.isLoop, Volume = info.vol * audioValue });
        source.Play();
        audioList.Add(new Player(name, info, source));
        callBack?.Invoke(source);
        if (info.intervalTime > 0f)
        {
            intervalNoArrivedAudioName.Add(name);
            StartRoutine(IntervalTimeRemove(name, info.intervalTime));
        }

        if (info.isMus)
            SdkLog.Write("play---muisc:" + name);
    }

    private void Stop(Player? player)
    {
        if (player is null)
            return;
        player.Info.curPlayTime = 0f;
        audioPauseList.Remove(player);
        audioList.Remove(player);
        player.Source.Stop();
        player.Source.Remove();
    }

    private void Pause(Player? player)
    {
        if (player is null || audioPauseList.Contains(player))
            return;
        // The position is saved in the shared settings entry before pausing, and Resume puts it
        // back.
        player.Info.curPlayTime = player.Source.Position;
        audioPauseList.Add(player);
        player.Source.Pause();
    }

    private void Resume(Player? player)
    {
        if (player is null)
            return;
        player.Source.Play();
        player.Source.Position = player.Info.curPlayTime;
        audioPauseList.Remove(player);
    }

    private sealed record Player(string Name, TarveshSDK_musInfo Info, AudioSource Source);
}
