namespace CountingHouse.Tests;

/// <summary>A release build drops every log call below Error unbuilt, so a test of a warning checks what its build does.</summary>
internal static class Builds
{
#if DEBUG
    public static readonly bool KeepWarnings = true;
#else
    public static readonly bool KeepWarnings = false;
#endif
}
