using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.RewardedVideo.Network;

public sealed class MaxAdCallbackPayload(RewardedVideoResult result, MediatedAd? ad) : INetworkAdCallbackPayload
{
    public RewardedVideoResult VideoResult => result;

    public MaxInformation? NetworkData { get; } =
        ad is null ? null : new(ad.AdUnitIdentifier, ad.NetworkName, ad.CreativeIdentifier, ad.Revenue);
}

public sealed class MaxAdErrorInfoWrapper(string adUnit, MediationError error, IAdInfo? ad = null) : IAdErrorInfo
{
    public IOptional<IAdInfo> AdInfo => ad.ToOptional();
    public string AdUnitId => adUnit;
    public string Code => error.Code;
    public string Message => error.Message;
    public string LoadFailureInfo => error.LoadFailureInfo;
}
