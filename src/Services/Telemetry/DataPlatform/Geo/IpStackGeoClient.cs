/*
 * Looks up the country of the device's public address through a web service. GetGeoData sends one
 * request per call and returns a subject that replays the outcome, so a caller may subscribe after
 * the reply has come. A readable reply gives one result, an unreadable one an error, and a failed
 * request completes with no result. Texts taken from the reply or from an exception go through
 * Scrub before they are logged or passed on.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;
using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.DataPlatform.Geo;

public sealed class GeoResult(string countryCode, DateTime time)
{
    public string CountryCode { get; set; } = countryCode;
    public DateTime Time { get; set; } = time;
}

public interface IGeoClient
{
    /// <summary>At most one result.</summary>
    IObservable<GeoResult> GetGeoData();
}

public sealed class IpStackResponse
{
    [JsonProperty("country_code")]
    public string? CountryCode { get; set; }

    [JsonProperty("time_zone")]
    public IpStackTimeZone? TimeZone { get; set; }
}

public sealed class IpStackTimeZone
{
    [JsonProperty("current_time")]
    public string? CurrentTime { get; set; }
}

/// <summary>
/// The country of the device's public address. The access key has to travel in the query, so every text that could
/// reach a log has it blanked out.
/// </summary>
public sealed class IpStackGeoClient : IGeoClient
{
    /// <summary>
    /// Stands for a reply that was readable but named no country, so that the caller still gets a
    /// result.
    /// </summary>
    public const string UnknownCountryCode = "XX";
    private const string Hidden = "***";

    private readonly IDataPlatformLogger _logger;
    private readonly IObservableWeb _web;
    private readonly IClock _clock;
    private readonly string _accessKey;
    private readonly string _address;

    public IpStackGeoClient(
        string baseUrl,
        string accessKey,
        IObservableWeb web,
        IClock clock,
        IDataPlatformLogger logger
    )
    {
        (_logger, _web, _clock, _accessKey) = (logger, web, clock, accessKey);
        // Trimming the slash lets the base address be written with or without one. The key is
        // escaped so that characters such as & cannot break the query.
        _address = baseUrl.TrimEnd('/') + "/check?access_key=" + Uri.EscapeDataString(accessKey);
    }

    public IObservable<GeoResult> GetGeoData()
    {
        // An AsyncSubject hands out its last value only on completion and keeps it for late
        // subscribers. The request starts with this call, not when the result is subscribed to.
        var result = new AsyncSubject<GeoResult>();
        _web.Get(_address)
            .Subscribe(
                reply =>
                {
                    IpStackResponse? response;
                    try
                    {
                        // A reply that reads as null is turned into the same kind of exception as
                        // malformed JSON, so the one handler below deals with both.
                        response =
                            ReflectedJson.Read<IpStackResponse>(reply)
                            ?? throw new JsonSerializationException("The reply is empty.");
                    }
                    catch (JsonException exception)
                    {
                        // Names an empty reply outright, since the log would otherwise show
                        // nothing after the label.
                        var shown = string.IsNullOrEmpty(reply) ? "nullOrEmpty" : Scrub(reply);
                        _logger.Critical(
                            "Error encountered when deserializing ipstack result",
                            new FormatException($"Response : {shown}", new FormatException(Scrub(exception.Message)))
                        );
                        // The error carries only the scrubbed message; the caught exception is not
                        // attached, because its own text could contain the key.
                        result.OnError(new FormatException(Scrub(exception.Message)));
                        return;
                    }
                    var code = string.IsNullOrEmpty(response.CountryCode) ? UnknownCountryCode : response.CountryCode;
                    // The time is the client's clock when the reply is handled. OnCompleted has to
                    // follow, as the subject releases its value only then.
                    result.OnNext(new GeoResult(code, _clock.UtcNow));
                    result.OnCompleted();
                },
                failure =>
                {
                    // A failure that is no WebFailure has no status and is logged with code 0. A
                    // new failure is built so that the unscrubbed message stays out of the log.
                    var code = (failure as WebFailure)?.StatusCode ?? 0;
                    var shown = new WebFailure(code, Scrub(failure.Message));
                    // Only a configured service is asked, so any failure of it is one to look into.
                    _logger.Error("Error encountered when contacting ipstack", shown);
                    // Completes without a value, so a subscriber sees an empty sequence and has to
                    // allow for having no country.
                    result.OnCompleted();
                }
            );
        return result;
    }

    private string Scrub(string text)
    {
        // Replace throws on an empty search text, so without a key the text is returned as it is.
        if (_accessKey.Length == 0)
            return text;
        // The key can appear raw or as it stands in the address: "a b" is also looked for as
        // "a%20b".
        return text.Replace(_accessKey, Hidden, StringComparison.Ordinal)
            .Replace(Uri.EscapeDataString(_accessKey), Hidden, StringComparison.Ordinal);
    }
}
