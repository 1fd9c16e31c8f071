using System.Text;
using CountingHouse.Services.Backend.Calls;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>A reply whose body is not used; it is read all the same, and must be JSON.</summary>
public sealed record EmptyPayload;

/// <summary>The outcome of one successful exchange.</summary>
public sealed class RequestResult<T>
{
    private readonly IWebRequestExecution<string> _execution;

    public RequestResult(IWebRequestExecution<string> execution)
    {
        _execution = execution;
        ResponseData = execution is IVexorWebRequestExecution vexor ? vexor.ResponseData : null;
        Response = Parse(execution.Response);
    }

    [JsonIgnore]
    public IOptional<T> Response { get; }

    [JsonIgnore]
    public byte[]? ResponseData { get; }

    public bool Error => _execution.Error;
    public string Exception => _execution.Exception;
    public long ResponseCode => _execution.ResponseCode;
    public IReadOnlyDictionary<string, string> ResponseHeaders => _execution.ResponseHeaders;

    private static IOptional<T> Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Optional.Empty<T>();
        // Even a body that is not used must be JSON: a page of a proxy or a portal answered in the server's place,
        // and a download would take it for the savegame.
        return Optional.Of(ReflectedJson.Read<T>(text, VexorJson.Settings)!);
    }
}

public static class VexorJson
{
    public static readonly JsonSerializerSettings Settings = new() { MaxDepth = 64 };

    public static string Serialize(object payload) => ReflectedJson.Write(payload, Formatting.None);

    public static byte[] Utf8(string? text) => Encoding.UTF8.GetBytes(text ?? "");
}
