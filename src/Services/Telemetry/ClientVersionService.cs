/*
 * Formats the build and player details into the short texts that identify a client on screen and
 * to support. The longer texts are composed from the shorter ones, and each is worked out anew on
 * every read.
 */
using System.Globalization;
using CountingHouse.App.Builds;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Telemetry;

public interface IClientVersionService
{
    string Version { get; }
    string Build { get; }

    /// <summary>The build as every screen names it, such as <c>1.2.3ar (45)</c>.</summary>
    string ClientInfo { get; }

    /// <summary>What support needs to know in one line, such as <c>1.2.3ar (45) player-id S</c>.</summary>
    string CompleteInfoFormatted { get; }
}

public sealed class ClientVersionService(IBuildInfoProvider build, IStoredSettings settings, IZentrikIdStorage playerId)
    : IClientVersionService
{
    public string Version => build.Version;

    /// <summary>
    /// The invariant culture keeps the number the same whatever the device's language.
    /// </summary>
    public string Build => build.BuildNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Build 7 of version 2.0.0 on iOS with a development backend gives "2.0.0id (7)".
    /// </summary>
    public string ClientInfo => $"{Version}{PlatformLetter}{BackendLetter} ({Build})";

    /// <summary>
    /// For a player who is no spender the mark is empty, so the line ends with the space after the
    /// id.
    /// </summary>
    public string CompleteInfoFormatted => $"{ClientInfo} {playerId.Get()} {SpenderMark}";

    private string PlatformLetter =>
        build switch
        {
            { IsIos: true } => "i",
            { IsAndroid: true } => "a",
            _ => "z",
        };

    private string BackendLetter => build.IsReleaseBackend ? "r" : "d";

    private string SpenderMark => settings.IsSpender.Value ? "S" : "";
}
