namespace CountingHouse.Services.Backend.Accounts;

public interface IVexorServerCallRequestFactory
{
    VexorServerCallRequest POSTPlayers(InstallationRequestPayload payload);
    VexorServerCallRequest POSTAccounts(string zentrikId, AccountsRequestPayload payload);
    VexorServerCallRequest POSTAccountSwitch(AccountSwitchPayload payload);
}

/// <summary>The account requests, under base + "/v2/games/" + the game id. Their time-outs are retried without limit.</summary>
public sealed class VexorServerCallRequestFactory(IVexorConfig config, IVexorApiKeyConfig apiKey)
    : IVexorServerCallRequestFactory
{
    private readonly string _baseAddress =
        config.BaseUrl + "/" + config.ApiVersion + "/games/" + PathSegment.Escape(config.GameId);

    public VexorServerCallRequest POSTPlayers(InstallationRequestPayload payload) => Make("/players", payload);

    // A reinstalled game meets its account's player this way, and the caller switches to it.
    public VexorServerCallRequest POSTAccounts(string zentrikId, AccountsRequestPayload payload) =>
        Make("/players/" + PathSegment.Escape(zentrikId) + "/accounts", payload);

    public VexorServerCallRequest POSTAccountSwitch(AccountSwitchPayload payload) =>
        Make("/tracking/account-switches", payload);

    private VexorServerCallRequest Make(string path, object payload) =>
        new(
            config.RemoteAccessConfig,
            apiKey,
            alwaysRetryOnTimeout: true,
            _baseAddress + path,
            VexorJson.Serialize(payload),
            path
        );
}
