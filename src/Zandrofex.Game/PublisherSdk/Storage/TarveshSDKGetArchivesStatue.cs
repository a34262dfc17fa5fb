namespace Zandrofex.Game.PublisherSdk;

/// <summary>How a download of the online save ended.</summary>
public enum TarveshSDKGetArchivesStatue
{
    SUCCESS,
    FAIL,
    ISNULL,
    ISLOCK,
    UPLOCAL,
}
