/*
 * Plays the background tracks in turn by means of a single timer. Starting a track sets the timer
 * to its length; when it fires, the current track is stopped and the next index played. Pausing
 * and stopping cancel the timer, and resuming sets it to the time that remains.
 */
namespace Zandrofex.Game.PublisherSdk;

// Background tracks that take turns, each starting when the last one's length has passed in game time.
public sealed partial class TarveshSDK_AudioMgr
{
    private List<string> BgTakeTurnsAudioName = [];
    private int BgTakeTurnsInd;
    private int TurnsAudioTimerId = -1;

    /// <summary>
    /// Null when the index is outside the list or the track has no player.
    /// </summary>
    private Player? CurrentTrack => PlayerOf(BgTakeTurnsAudioName.ElementAtOrDefault(BgTakeTurnsInd));

    public void PlayBgTakeTurns(int curBgInd)
    {
        if (BgTakeTurnsAudioName.Count == 0)
            return;
        // Wraps past the end: with three tracks, index 3 becomes 0.
        BgTakeTurnsInd = curBgInd < BgTakeTurnsAudioName.Count ? curBgInd : 0;
        // The callback runs only if the track really starts, so with music switched off no timer
        // is set for a music entry.
        PlayAudio(BgTakeTurnsAudioName[BgTakeTurnsInd], source =>
        {
            SdkLog.Write($"{source.Clip!.Length}-----delaytime");
            PlayNextAfter(source.Clip.Length);
        });
    }

    public void PauseBgTakeTurns()
    {
        Pause(CurrentTrack);
        clearTimer();
    }

    public void ResumeBgTakeTurns(bool isPlayIfHaveNo)
    {
        if (CurrentTrack is { } track)
        {
            Resume(track);
            // A 180 second track paused at 50 is given 130 more seconds.
            PlayNextAfter(track.Source.Clip!.Length - track.Info.curPlayTime);
        }
        else if (isPlayIfHaveNo)
        {
            PlayBgTakeTurns(0);
        }
    }

    public void StopBgTakeTurns()
    {
        Stop(CurrentTrack);
        clearTimer();
    }

    public void clearTimer() => TarveshSDKTimer.removeTimer(TurnsAudioTimerId);

    private void PlayNextAfter(float seconds)
    {
        clearTimer();
        TurnsAudioTimerId = TarveshSDKTimer.Once(seconds, () =>
        {
            // Must come before the index moves, as it stops the track at the current index. With a
            // single music track the next one is the same key, which Start would refuse while its
            // player exists.
            StopBgTakeTurns();
            PlayBgTakeTurns(BgTakeTurnsInd + 1);
        });
    }
}
