namespace Zandrofex.Game.Services;

/// <summary>One ad network. It reports back through the provider callbacks of <see cref="AdManager"/>.</summary>
public interface IAdProvider
{
    bool HasRewardedVideo(string placement);

    void ShowRewardedVideo(string placement);

    void RequestInterstitial(string placement);

    bool HasInterstitial(string placement);

    void ShowInterstitial(string placement);

    string GetNetworkName();
}
