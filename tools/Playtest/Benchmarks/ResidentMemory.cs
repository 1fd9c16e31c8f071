using System.Globalization;
using System.Text.RegularExpressions;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>What holds the resident memory of a program, read from the mappings that the system lists for it.</summary>
internal static partial class ResidentMemory
{
    private static readonly string[] FontFiles = [".ttf", ".otf", ".ttc"];
    private static readonly string[] GraphicsDriver = ["dri", "gallium", "LLVM", "libGL", "mesa", "glapi"];

    /// <summary>Megabytes by holder; empty where the system lists no mappings.</summary>
    public static Dictionary<string, double> Of(int processId)
    {
        Dictionary<string, double> holders = [];
        var path = $"/proc/{processId}/smaps";
        if (!File.Exists(path))
            return holders;
        var holder = "native";
        foreach (var line in File.ReadLines(path))
        {
            if (Mapping().Match(line) is { Success: true } mapping)
                holder = HolderOf(mapping.Groups["file"].Value.Trim());
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = double.Parse(
                    line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                    CultureInfo.InvariantCulture
                );
                holders[holder] = holders.GetValueOrDefault(holder) + kilobytes / 1024;
            }
        }
        return holders;
    }

    /// <summary>The managed heap is part of the native memory; the program says how much of it when it loses focus.</summary>
    public static void Print(Dictionary<string, double> holders, ProgramOutput output)
    {
        if (holders.Count == 0)
            return;
        if (output.Last(ManagedHeap()) is { } line)
        {
            var managed = double.Parse(ManagedHeap().Match(line).Groups["mb"].Value, CultureInfo.InvariantCulture);
            Bench.Print("resident_mb_managed_heap", managed);
            holders["native"] -= managed;
        }
        foreach (var (holder, megabytes) in holders.OrderByDescending(pair => pair.Value))
            Bench.Print($"resident_mb_{holder}", megabytes);
    }

    private static string HolderOf(string file) =>
        file switch
        {
            "" or "[heap]" or "[stack]" or "[anon]" => "native",
            // The runtime maps the code that it compiles twice, to write it and to run it.
            _ when file.Contains("doublemapper", StringComparison.Ordinal) => "compiled_code",
            _ when file.StartsWith("/dev/", StringComparison.Ordinal) || file.Contains("memfd") => "graphics_buffers",
            _ when FontFiles.Any(ending => file.EndsWith(ending, StringComparison.OrdinalIgnoreCase)) => "font_files",
            _ when GraphicsDriver.Any(name => file.Contains(name, StringComparison.Ordinal)) => "graphics_driver",
            _ when file.StartsWith('[') => "native",
            _ => "code",
        };

    [GeneratedRegex(@"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+(?<file>.*)$")]
    private static partial Regex Mapping();

    [GeneratedRegex(@"The managed heap holds (?<mb>[\d.]+) MB\.")]
    private static partial Regex ManagedHeap();
}
