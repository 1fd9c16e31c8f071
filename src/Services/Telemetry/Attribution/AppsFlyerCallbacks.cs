using System.Reactive.Subjects;
using CountingHouse.Services.Store.Validation.Attribution;

namespace CountingHouse.Services.Telemetry.Attribution;

public interface IAppsFlyerCallbacks
{
    /// <summary>Replays every past value.</summary>
    IObservable<IReadOnlyDictionary<string, object?>> OnConversionDataSuccess { get; }
    IObservable<Unit> OnConversionDataFail { get; }
    IObservable<IReadOnlyDictionary<string, object?>> OnAppOpenAttribution { get; }
    IObservable<Unit> OnAppOpenAttributionFailure { get; }
}

/// <summary>Where the library calls back. Attribution replays, so that a late subscriber learns it; receipts do not.</summary>
public sealed class AppsFlyerCallbacks : IAppsFlyerCallbacks, IAttributionValidationCallbacks
{
    private readonly ReplaySubject<IReadOnlyDictionary<string, object?>> _conversionData = new();
    private readonly ReplaySubject<Unit> _conversionDataFail = new();
    private readonly ReplaySubject<IReadOnlyDictionary<string, object?>> _appOpenAttribution = new();
    private readonly ReplaySubject<Unit> _appOpenAttributionFailure = new();
    private readonly Signal<string> _receiptValidated = new();
    private readonly Signal<string> _receiptRefused = new();

    public IObservable<IReadOnlyDictionary<string, object?>> OnConversionDataSuccess => _conversionData;
    public IObservable<Unit> OnConversionDataFail => _conversionDataFail;
    public IObservable<IReadOnlyDictionary<string, object?>> OnAppOpenAttribution => _appOpenAttribution;
    public IObservable<Unit> OnAppOpenAttributionFailure => _appOpenAttributionFailure;
    public IObservable<string> OnReceiptValidationCompleted => _receiptValidated;
    public IObservable<string> OnReceiptValidationFailed => _receiptRefused;

    public void OnConversionDataSuccessReceived(IReadOnlyDictionary<string, object?> data) =>
        _conversionData.OnNext(data);

    public void OnConversionDataFailReceived() => _conversionDataFail.OnNext(Unit.Default);

    public void OnAppOpenAttributionReceived(IReadOnlyDictionary<string, object?> data) =>
        _appOpenAttribution.OnNext(data);

    public void OnAppOpenAttributionFailureReceived() => _appOpenAttributionFailure.OnNext(Unit.Default);

    public void OnValidateInAppPurchaseSuccess(string result) => _receiptValidated.OnNext(result);

    public void OnValidateInAppPurchaseFailure(string error) => _receiptRefused.OnNext(error);
}
