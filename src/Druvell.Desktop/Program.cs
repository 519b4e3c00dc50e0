using System.CommandLine;
using Quorvane.Druvell.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for your club, settings and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataHome.DefaultFolder,
};
var size = PixelSize.NewOption();
var platform = new Option<Platform>("--platform") { Description = "The phone that the game behaves as on", HelpName = "android|ios" };

var command = new RootCommand("Druvell: manage a Twenty20 cricket club.") { data, size, platform };
command.SetAction(given => Launcher.Run(new LaunchOptions(given.GetRequiredValue(data), given.GetValue(size), given.GetValue(platform))));
return CommandLine.Run(command, args);
