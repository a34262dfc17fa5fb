/*
 * Reports when special and free offers are shown and when they succeed. The four named methods
 * differ only in the event name they pass to LogOfferEvent.
 */
namespace Zandrofex.Game.Services;

public sealed partial class AnalyticsManager
{
    public static void LogSpecialOfferShown(SpecialOffer offer, string placement) => LogOfferEvent("Special Offer Shown", offer, placement);

    public static void LogSpecialOfferSuccess(SpecialOffer offer, string placement) => LogOfferEvent("Special Offer Success", offer, placement);

    public static void LogFreeOfferShown(SpecialOffer offer, string placement) => LogOfferEvent("Free Offer Shown", offer, placement);

    public static void LogFreeOfferSuccess(SpecialOffer offer, string placement) => LogOfferEvent("Free Offer Success", offer, placement);

    /// <summary>
    /// The one-time flag is the reverse of canRepeat. Expiring means that no time is left: one
    /// minute remaining sends false, zero sends true.
    /// </summary>
    public static void LogOfferEvent(string eventName, SpecialOffer offer, string placement) => Custom(eventName,
        ("special_offer_id", offer.OfferId), (CustomEventParametersName.Placement, placement), ("oneTimeOffer", !offer.canRepeat),
        ("offerType", $"{offer.offerType}"), ("expiring", offer.GetTimeRemainging() <= TimeSpan.Zero));
}
