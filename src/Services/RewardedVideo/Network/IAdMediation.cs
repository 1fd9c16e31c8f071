/*
 * Separates the game from the library that loads and shows videos: commands go in through
 * IAdMediation, and outcomes come back through an IAdMediationListener. Load and Show return
 * nothing, so a caller learns only from the callbacks what became of them.
 */
namespace CountingHouse.Services.RewardedVideo.Network;

/// <summary>What loads and shows the videos. It calls back on the main thread.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }
    IObservable<Unit> OnInitialized { get; }

    void SetKey(string key);
    void SetDoNotSell(bool doNotSell);
    void Initialize();
    void SetUserId(string userId);
    void SetUserConsent(bool hasConsent);
    IDisposable Listen(IAdMediationListener listener);
    bool IsReady(string adUnit);
    void Load(string adUnit);
    void Show(string adUnit, string placement);
}

public interface IAdMediationListener
{
    void OnRewardedAdLoadedEvent(MediatedAd ad);
    void OnRewardedAdFailedEvent(string adUnit, MediationError error);
    /// <summary>
    /// The ad may be null here, so identify the failed unit by adUnit.
    /// </summary>
    void OnRewardedAdFailedToDisplayEvent(string adUnit, MediationError error, MediatedAd? ad);
    void OnRewardedAdDisplayedEvent(MediatedAd ad);
    void OnRewardedAdClickedEvent(MediatedAd ad);
    void OnRewardedAdClosedEvent(MediatedAd ad);
    void OnRewardedAdReceivedRewardEvent(MediatedAd ad);
}

/// <summary>
/// Implements IAdInfo itself, so an ad from a callback can be passed on without conversion.
/// </summary>
public sealed record MediatedAd(
    string AdUnitIdentifier,
    string NetworkName,
    string Placement,
    string CreativeIdentifier,
    double Revenue
) : IAdInfo;

/// <summary>
/// LoadFailureInfo is empty text unless the creator gives one.
/// </summary>
public sealed record MediationError(string Code, string Message, string LoadFailureInfo = "");
