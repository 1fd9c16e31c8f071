using System.Text.Json;

namespace CountingHouse.Engine.Content;

/// <summary>
/// The content files that a start read, with the records that it read them into. Reading a shape for the first time
/// costs many times what reading it again does, so the next start reads the same on another core first.
/// </summary>
public sealed class ContentReadings
{
    private const char Separator = '\t';

    private readonly List<string> _lines = [];
    private readonly HashSet<string> _known = [];

    /// <summary>Off, nothing is noted: a start turns it on, and off once its bank is on screen.</summary>
    public bool IsNoting { get; set; }

    /// <summary>One line for each file and record, in the order in which they were first read.</summary>
    public IReadOnlyList<string> Lines => _lines;

    internal static void Note(string path, Type record)
    {
        if (EngineLoop.CurrentOrNull?.Local<ContentReadings>() is not { IsNoting: true } readings)
            return;
        // Only our own records: the lines come back from a file that anyone may have edited.
        if (record.AssemblyQualifiedName is not { } name || !IsOurs(record))
            return;
        var line = $"{name}{Separator}{path}";
        if (readings._known.Add(line))
            readings._lines.Add(line);
    }

    /// <summary>
    /// Reads what the lines name and drops it. Needs no engine, so any thread may do it. A line that names something
    /// unknown, outside the content or broken is passed over: where the game reads it, it fails and is reported.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage(
        "Trimming",
        "IL2057",
        Justification = "Only our own records are read, and a native build keeps our assemblies whole."
    )]
    public static void ReadAhead(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            var parts = line.Split(Separator);
            if (
                parts is not [var name, var path]
                || Path.IsPathRooted(path)
                || path.Contains("..", StringComparison.Ordinal)
            )
                continue;
            try
            {
                if (Type.GetType(name, throwOnError: false) is { } record && IsOurs(record))
                    ContentFile.ParseAs(record, ContentFile.ReadText(path));
            }
            catch (Exception exception)
                when (exception
                        is ContentException
                            or JsonException
                            or IOException
                            or ArgumentException
                            or NotSupportedException
                            or InvalidOperationException
                            or FileLoadException
                            or BadImageFormatException
                )
            {
                // Passed over, as said.
            }
        }
    }

    // The assembly keeps its full name, where it builds a new AssemblyName at each call of GetName.
    private static bool IsOurs(Type record) =>
        record.Assembly.FullName?.StartsWith("CountingHouse.", StringComparison.Ordinal) == true;
}
