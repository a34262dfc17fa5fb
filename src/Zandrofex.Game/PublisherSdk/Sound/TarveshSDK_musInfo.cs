namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_AudioType
{
    All,
    Sound,
    Mus,
}

/// <summary>One entry of the SDK's sound map.</summary>
public sealed class TarveshSDK_musInfo(
    float vol, bool isLoop, bool isMus, float intervalTime = 0f, AudioClip? clip = null, string? ABName = null, bool isAsyn = false, string dirName = "")
{
    public float vol = vol;
    public bool isLoop = isLoop;
    public bool isMus = isMus;
    public AudioClip? clip = clip;

    /// <summary>Where it was paused.</summary>
    public float curPlayTime;

    /// <summary>The least time between two starts.</summary>
    public float intervalTime = intervalTime;

    public bool isBgTakeTurns;
    public string? ABName = ABName;
    public bool isAsyn = isAsyn;
    public string dirName = dirName;

    public TarveshSDK_musInfo(bool isMus, bool isLoop, string dirName = "") : this(1f, isLoop, isMus, dirName: dirName)
    {
    }

    /// <summary>A track of the background rotation.</summary>
    public TarveshSDK_musInfo(float vol, string? ABName, bool isAsyn) : this(vol, isLoop: false, isMus: true, ABName: ABName, isAsyn: isAsyn) =>
        isBgTakeTurns = true;
}
