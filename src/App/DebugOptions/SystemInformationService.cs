/*
 * Collects labelled lines of text about the machine, which other code may extend through Add. The
 * constructor puts the device's entries first, and later ones follow in the order they are added.
 */
using System.Runtime.InteropServices;

namespace CountingHouse.App.DebugOptions;

public sealed record SystemInformationEntry(string Category, string Name, string Text);

/// <summary>What the debug options tell of the machine and the build, by category.</summary>
public interface ISystemInformationService
{
    IReadOnlyList<SystemInformationEntry> Entries { get; }

    void Add(string category, string name, string text);
}

public class SystemInformationService : ISystemInformationService
{
    private readonly List<SystemInformationEntry> _entries = [];

    public SystemInformationService(IPlatform platform)
    {
        // These texts are taken once, so a refresh rate that changes later still shows its value
        // from construction.
        Add("Device", "Operating System", RuntimeInformation.OSDescription);
        Add("Device", "Architecture", RuntimeInformation.OSArchitecture.ToString());
        Add("Device", "Refresh Rate", $"{platform.DisplayRefreshRate} Hz");
        Add("Device", "Runtime", RuntimeInformation.FrameworkDescription);
    }

    public IReadOnlyList<SystemInformationEntry> Entries => _entries;

    /// <summary>
    /// Nothing is merged or replaced: adding the same category and name again gives a second entry.
    /// </summary>
    public void Add(string category, string name, string text) => _entries.Add(new(category, name, text));
}
