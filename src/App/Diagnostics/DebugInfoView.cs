namespace CountingHouse.App.Diagnostics;

/// <summary>Three lines for a developer to fill and watch in the debugger.</summary>
public sealed class DebugInfoView : Component
{
    public string Line1 { get; set; } = "";
    public string Line2 { get; set; } = "";
    public string Line3 { get; set; } = "";
}
