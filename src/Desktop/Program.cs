using System.CommandLine;
using CountingHouse.Desktop;
using CountingHouse.Desktop.Machine;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the savegame, the preferences and the log are kept",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var command = new RootCommand("Counting House, an idle game about running banks") { dataFolder };
command.SetAction(arguments => DesktopGame.Run(arguments.GetRequiredValue(dataFolder)));
return command.Parse(args).Invoke();
