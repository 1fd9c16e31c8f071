namespace CountingHouse.Services.Backend;

/// <summary>
/// Puts outside text into an address as one path segment or query value, so that "/", "?", "#", "&amp;" or ".." in it
/// cannot lead a request that carries a key somewhere else.
/// </summary>
public static class PathSegment
{
    public static string Escape(string? text)
    {
        if (text is null or "" or "." or "..")
            throw new ArgumentException($"\"{text}\" cannot be an id in an address", nameof(text));
        return Uri.EscapeDataString(text);
    }

    public static bool IsUsable(string? text) => !string.IsNullOrWhiteSpace(text) && text is not ("." or "..");

    public static string Query(string? text) => Uri.EscapeDataString(text ?? "");
}
