/*
 * Defines the gallery command, which finds the chapter classes in this assembly, runs them and
 * reports the outcome as two counts and an exit code. Run opens one window for all of them, TryRun
 * creates a chapter and passes it this gallery, and the chapter calls Shoot whenever its game is
 * in a state to keep. An exception ends only the chapter that threw it.
 */
using System.CommandLine;
using CountingHouse.Desktop.Drawing;
using CountingHouse.Desktop.Windowing;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Writes a picture of every screen, drawn by the real renderer.</summary>
public sealed class Gallery(string folder)
{
    private int _pictures;

    public static Command Command()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder for the pictures" };
        var only = new Option<string>("--only") { Description = "Only the chapters whose name contains this" };
        var command = new Command("gallery", "Write a PNG of every screen") { folder, only };
        command.SetAction(arguments =>
            new Gallery(arguments.GetRequiredValue(folder)).Run(arguments.GetValue(only) ?? "")
        );
        return command;
    }

    /// <summary>Saves what the running engine shows now.</summary>
    public void Shoot(string name)
    {
        Snapshot.Save(Path.Combine(folder, $"{name}.png"));
        // Counted after the save, so a picture whose save throws is left out of the total.
        _pictures++;
    }

    private int Run(string only)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        // Count does the work here: its predicate runs each chapter, in order of name, and counts
        // those that fail.
        var failures = typeof(Gallery)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .Count(type => !TryRun(type));
        Console.WriteLine($"pictures: {_pictures}");
        Console.WriteLine($"failed_chapters: {failures}");
        // Success also needs a picture, so an --only that matches no chapter exits with 1 although
        // nothing failed.
        return failures == 0 && _pictures > 0 ? 0 : 1;
    }

    private bool TryRun(Type chapter)
    {
        try
        {
            ((IGalleryChapter)Activator.CreateInstance(chapter)!).Run(this);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{chapter.Name}: {exception}");
            return false;
        }
    }
}
