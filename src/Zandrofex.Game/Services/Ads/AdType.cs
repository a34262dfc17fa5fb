/*
 * Names the ad kinds and outcomes that AdManager passes to onAdEvent listeners.
 */
namespace Zandrofex.Game.Services;

public enum AdType
{
    Interstitial,
    RewardedVideo,
    OfferWall,
    Banner,
}

public enum AdEvents
{
    Offer,
    Attempt,
    Started,
    Completed,
    Rewarded,
    Skipped,
    Failed,
    Clicked,
    Closed,
}
