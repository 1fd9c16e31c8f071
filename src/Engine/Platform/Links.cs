namespace CountingHouse.Engine.Platform;

public static class Links
{
    /// <summary>Other schemes could make the system's opener start a program or open a local file.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";
}
