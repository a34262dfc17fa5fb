/*
 * Numbers the actions that the game and its Android host exchange, so a value must agree on both
 * sides.
 */
namespace Zandrofex.Game.PublisherSdk;

// The host's action codes. The game uses those for pay, video, rating and the banner.
public sealed partial class TarveshSDK_AndroidUtil
{
    public const int STATE_PAUSE = 10, STATE_RESUME = 20, STATE_FINISH = 30;
    /// <summary>
    /// `ReceiverResult` sends replies with this code to `TakePayReply`.
    /// </summary>
    public const int ACTION_PAY = 100;
    public const int ACTION_SHARE = 1100, ACTION_SHARE_SUCCESS = 1101, ACTION_SHARE_FAIL = 1102, ACTION_FEEDBACK = 1110;
    public const int ACTION_RATE = 1201, ACTION_RATE_SYS = 1202;
    public const int ACTION_EXIT = 1301, ACTION_EXIT_BACK = 1302;
    /// <summary>
    /// `ACTION_AD_WATCH` is also the default code of `videoCall`, so a reply that names no code is
    /// taken as the answer to a waiting video.
    /// </summary>
    public const int ACTION_AD_WATCH = 2200, ACTION_AD_WATCH_NEW = 1999;
    public const int ACTION_AD_PAUSE = 2000, ACTION_AD_PAUSE_CLOSE = 2106, ACTION_AD_RESULT = 2001;
    public const int ACTION_BANNER_SHOW = 2102, ACTION_BANNER_HIDE = 2103;
    public const int ACTION_MORE = 2002, ACTION_TO_APP = 2003, ACTION_TO_APP_RANDOM = 2008, ACTION_EXCHANGE_CODE = 2007;
    public const int ACTION_TO_WECHAT = 2004, ACTION_TO_WECHAT_AUTO = 2005, ACTION_ATTENTION_WECHAT = 2006;
    public const int ACTION_RANKS = 3000, ACTION_RANKS_LOGIN = 3001, ACTION_RANKS_SUBMIT = 3002;
}
