/*
 * Turns the attribution library's text callbacks into observables for the rest of the game. Each
 * Received or Validate method logs its text first and then raises one subject, and the public
 * properties expose those subjects for subscribing. Receipt answers go to
 * AttributionPurchaseValidator through IAttributionValidationCallbacks, while install and app-open
 * data go out through IAppsFlyerCallbacks.
 */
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

/// <summary>
/// Where the library calls back, each callback with a text that it first notes in the library's log. Attribution
/// replays, so that a late subscriber learns it; receipts do not.
/// </summary>
public sealed class AppsFlyerCallbacks(IAttributionSdk sdk) : IAppsFlyerCallbacks, IAttributionValidationCallbacks
{
    /// <summary>
    /// Replay subjects without a limit keep every value for as long as they live, so a late
    /// subscriber gets the whole history in order.
    /// </summary>
    private readonly ReplaySubject<IReadOnlyDictionary<string, object?>> _conversionData = new();
    private readonly ReplaySubject<Unit> _conversionDataFail = new();
    private readonly ReplaySubject<IReadOnlyDictionary<string, object?>> _appOpenAttribution = new();
    private readonly ReplaySubject<Unit> _appOpenAttributionFailure = new();
    /// <summary>
    /// Not replayed: an answer raised while nobody is subscribed is lost. A replayed one would be
    /// taken for the answer to the purchase being validated next.
    /// </summary>
    private readonly Signal<string> _receiptValidated = new();
    private readonly Signal<string> _receiptRefused = new();

    public IObservable<IReadOnlyDictionary<string, object?>> OnConversionDataSuccess => _conversionData;
    public IObservable<Unit> OnConversionDataFail => _conversionDataFail;
    public IObservable<IReadOnlyDictionary<string, object?>> OnAppOpenAttribution => _appOpenAttribution;
    public IObservable<Unit> OnAppOpenAttributionFailure => _appOpenAttributionFailure;
    public IObservable<string> OnReceiptValidationCompleted => _receiptValidated;
    public IObservable<string> OnReceiptValidationFailed => _receiptRefused;

    public void OnConversionDataSuccessReceived(string conversionData)
    {
        sdk.AFLog(nameof(OnConversionDataSuccessReceived), conversionData);
        // Converted once here, so all subscribers receive the same dictionary object.
        _conversionData.OnNext(sdk.CallbackStringToDictionary(conversionData));
    }

    public void OnConversionDataFailReceived(string error)
    {
        sdk.AFLog(nameof(OnConversionDataFailReceived), error);
        // The error text goes to the log alone; subscribers learn only that it failed.
        _conversionDataFail.OnNext(Unit.Default);
    }

    public void OnAppOpenAttributionReceived(string attributionData)
    {
        sdk.AFLog(nameof(OnAppOpenAttributionReceived), attributionData);
        _appOpenAttribution.OnNext(sdk.CallbackStringToDictionary(attributionData));
    }

    public void OnAppOpenAttributionFailureReceived(string error)
    {
        sdk.AFLog(nameof(OnAppOpenAttributionFailureReceived), error);
        _appOpenAttributionFailure.OnNext(Unit.Default);
    }

    public void OnValidateInAppPurchaseSuccess(string result)
    {
        sdk.AFLog(nameof(OnValidateInAppPurchaseSuccess), result);
        // Passes the raw text on. The validator treats its arrival as success and does not read
        // it.
        _receiptValidated.OnNext(result);
    }

    public void OnValidateInAppPurchaseFailure(string error)
    {
        sdk.AFLog(nameof(OnValidateInAppPurchaseFailure), error);
        // The validator makes this text the message of the exception that it logs.
        _receiptRefused.OnNext(error);
    }
}
