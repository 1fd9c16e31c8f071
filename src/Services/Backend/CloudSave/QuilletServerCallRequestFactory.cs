using System.Globalization;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Backend.CloudSave;

public interface IQuilletServerCallRequestFactory
{
    VexorServerCallRequest HEADSavegame(string zentrikId);
    VexorServerCallRequest GETSavegame(string zentrikId);
    VexorServerCallRequest PUTSavegame(string zentrikId, string data, string metadata);
    VexorServerCallRequest PUTSavegame(string zentrikId, string data, string metadata, int version);
}

/// <summary>
/// The savegame requests under base + "/v1/games/" + the game id. Their time-outs count against the retry limit like
/// errors: an upload that hangs is not worth repeating forever, the next timed one comes anyway. So does the check
/// before it, which makes a backend out of reach no fault of theirs.
/// </summary>
public sealed class QuilletServerCallRequestFactory(IQuilletConfig config, IQuilletApiKeyConfig apiKey)
    : IQuilletServerCallRequestFactory
{
    private readonly string _root =
        config.BaseUrl + "/" + config.ApiVersion + "/games/" + PathSegment.Escape(config.GameId);

    // HEAD and GET are the same request; the executor makes the verb.
    public VexorServerCallRequest HEADSavegame(string zentrikId) => Make(SavegamePath(zentrikId), null, null);

    public VexorServerCallRequest GETSavegame(string zentrikId) => Make(SavegamePath(zentrikId), null, null);

    public VexorServerCallRequest PUTSavegame(string zentrikId, string data, string metadata) =>
        Make(SavegamePath(zentrikId), data, metadata);

    public VexorServerCallRequest PUTSavegame(string zentrikId, string data, string metadata, int version) =>
        Make(SavegamePath(zentrikId) + "/" + version.ToString(CultureInfo.InvariantCulture), data, metadata);

    private static string SavegamePath(string zentrikId) => "/players/" + PathSegment.Escape(zentrikId) + "/savegame";

    private VexorServerCallRequest Make(string path, string? body, string? metadata) =>
        new(
            config.RemoteAccessConfig,
            apiKey,
            alwaysRetryOnTimeout: false,
            _root + path,
            body,
            path,
            metadata is null ? null : new Dictionary<string, string> { [HeaderConstants.HeaderMetaData] = metadata }
        );
}
