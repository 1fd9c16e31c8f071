/*
 * Builds a text that identifies the client: line breaks, then version, system, architecture,
 * language and two ids on one line. The services are asked anew on each call, so a changed
 * language or id shows up the next time.
 */
using System.Runtime.InteropServices;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.SignIn;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Shell.ClientInformation;

public interface IClientInformationProvider
{
    /// <summary>Blank lines, then one line that says which client this is, for pasting below a message.</summary>
    string GetClientCombinedDataString();
}

public sealed class ClientInformationModel : IClientInformationProvider
{
    public const string Divider = " | ";
    public const string SpenderCode = "S";
    public const int NewlineCount = 10;

    /// <summary>
    /// Built once per instance, since it depends on nothing that changes.
    /// </summary>
    private readonly string _newLinePadding = string.Concat(Enumerable.Repeat(Environment.NewLine, NewlineCount));

    /// <summary>
    /// The injected fields are null until the container fills them, so no constructor or field
    /// initializer may use them.
    /// </summary>
    [Inject]
    private ILanguageService _languageService = null!;

    [Inject]
    private IStoredSettings _storedSettings = null!;

    [Inject]
    private IPlayFabIdStorage _playFabIdStorage = null!;

    [Inject]
    private IZentrikIdStorage _zentrikIdStorage = null!;

    [Inject]
    private IClientVersionService _versionService = null!;

    public string GetClientCombinedDataString() => _newLinePadding + CombinedDataLine();

    private string CombinedDataLine()
    {
        // The order is the only key to the parts, as they carry no labels.
        string[] parts =
        [
            _versionService.Version,
            RuntimeInformation.OSDescription,
            RuntimeInformation.OSArchitecture.ToString(),
            _languageService.CurrentLanguage.Value.ToString(),
            OrSpace(_playFabIdStorage.Get()),
            OrSpace(_zentrikIdStorage.Get()),
        ];
        var line = string.Join(Divider, parts);
        // A spender's line gets a seventh part; otherwise it ends after the sixth, with no divider
        // behind it.
        return _storedSettings.IsSpender.Value ? line + Divider + SpenderCode : line;
    }

    /// <summary>
    /// A missing id becomes a space, so its place stays visible between the dividers and the line
    /// keeps its six parts.
    /// </summary>
    private static string OrSpace(string? id) => string.IsNullOrWhiteSpace(id) ? " " : id;
}

public sealed class ClientInformationInstaller : Installer
{
    public override void InstallBindings() => Bind<ClientInformationModel>().AsInterfaces().NonLazy();
}
