using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Shell.ClientInformation;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Shows the system information, and hands support's line about this client to the clipboard.</summary>
public sealed class SystemInformationCheatContainer : AbstractCheatContainer
{
    public SystemInformationCheatContainer(
        IDisposer disposer,
        ISystemInformationService information,
        IClientInformationProvider client,
        IPlatform platform
    )
        : base(disposer)
    {
        var sortOrder = 0;
        foreach (var entry in information.Entries)
            Value(entry.Name.Replace(" ", ""), entry.Category, sortOrder++, () => entry.Text, label: entry.Name);
        // The line is longer than a row, and made to be pasted below a message.
        Action(
            "CopyClientInformation",
            "Client Info",
            0,
            () => platform.Clipboard.Text = client.GetClientCombinedDataString(),
            "Copy Client Information"
        );
    }
}
