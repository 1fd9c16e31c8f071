using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Accounts;

public enum OperatingSystem
{
    editor = 0,
    android = 1,
    ios = 2,
}

public enum AuthenticationProvider
{
    google = 0,
    testing = 1,
    gameCenter = 2,
    appleTeams = 3,
}

public sealed class InstallationRequestPayload
{
    [JsonProperty("deviceId")]
    public string? DeviceId;

    [JsonProperty("operatingSystem")]
    public string? OperatingSystem;
}

public sealed class InstallationResponsePayload
{
    [JsonProperty("zentrikId")]
    public string? ZentrikId;
}

public sealed class AccountsRequestPayload
{
    [JsonProperty("authenticationProvider")]
    public string? AuthenticationProvider;

    [JsonProperty("accountId")]
    public string? AccountId;
}

public sealed class AccountsConflictResponsePayload
{
    [JsonProperty("authenticationProvider")]
    public string? AuthenticationProvider;

    [JsonProperty("alreadyConnectedToPlayer")]
    public string? AlreadyConnectedToPlayer;
}

public sealed class AccountSwitchPayload
{
    [JsonProperty("fromPlayer")]
    public string? FromPlayer;

    [JsonProperty("toPlayer")]
    public string? ToPlayer;
}
