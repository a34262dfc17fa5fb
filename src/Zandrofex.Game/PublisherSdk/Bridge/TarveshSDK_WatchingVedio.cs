/*
 * A pending video request keeps its two callbacks but does not run them: PlaySuccess and
 * PlayFailure only raise the event with the outcome, so a subscriber has to pick the matching
 * callback, either of which may be null.
 */
namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_AdType
{
    WatchiVedio_Success,
    WatchiVedio_Failure,
    Active_showRate,
}

public interface TarveshSDK_IWatchingVeido
{
    void PlaySuccess();

    void PlayFailure();
}

/// <summary>A request for a rewarded video that awaits its answer.</summary>
public sealed class TarveshSDK_WatchingVedio(Action? success, Action? failure) : TarveshSDK_IWatchingVeido
{
    public readonly Action? _mPlaySuccess = success;
    public readonly Action? _mPlayFailure = failure;

    public event Action<TarveshSDK_AdType>? _eventPlayerInfoChanged;

    public void PlaySuccess() => _eventPlayerInfoChanged?.Invoke(TarveshSDK_AdType.WatchiVedio_Success);

    public void PlayFailure() => _eventPlayerInfoChanged?.Invoke(TarveshSDK_AdType.WatchiVedio_Failure);
}
