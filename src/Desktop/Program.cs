/*
 * Settles the native heap, then parses the command line and passes the folder and the automation
 * path to DesktopGame.Run. The invocation's result is the exit code.
 */
using System.CommandLine;
using CountingHouse.Desktop;
using CountingHouse.Desktop.Machine;

// Before the graphics driver allocates anything.
NativeHeap.Settle();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the savegame, the preferences and the log are kept",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
// Has no default, so Run gets null when the option is absent.
var automation = new Option<string?>("--automation")
{
    Description = "Debug builds: listen for a test script on a local socket at this path",
};
var command = new RootCommand("Counting House, an idle game about running banks") { dataFolder, automation };
command.SetAction(arguments => DesktopGame.Run(arguments.GetRequiredValue(dataFolder), arguments.GetValue(automation)));
return command.Parse(args).Invoke();
