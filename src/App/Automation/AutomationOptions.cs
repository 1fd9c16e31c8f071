namespace CountingHouse.App.Automation;

/// <summary>Set by the program from its arguments before the game starts; read only by debug builds.</summary>
public sealed class AutomationOptions
{
    /// <summary>Where to listen for a test script, or null for no listening at all.</summary>
    public string? SocketPath { get; set; }
}
