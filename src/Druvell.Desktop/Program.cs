using System.CommandLine;
using Quorvane.Druvell.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for your club, settings and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataHome.DefaultFolder,
};
var size = PixelSize.NewOption();
var platform = new Option<Platform>("--platform")
{
    Description = "The phone whose ways the game follows",
    HelpName = "android|ios",
    CustomParser = result =>
    {
        var name = result.Tokens[0].Value.ToLowerInvariant();
        if (name is not ("android" or "ios"))
        {
            result.AddError("--platform takes android or ios.");
        }

        return name == "ios" ? Platform.Ios : Platform.Android;
    },
};
var server = ServerOption.New();
var link = new Option<string>("--link") { Description = "A deep link to start on, such as Shop/Cash", HelpName = "PAGE[/SUB]" };

var command = new RootCommand("Druvell: manage a Twenty20 cricket club.") { data, size, platform, server, link };
command.SetAction(given => Launcher.Run(new LaunchOptions(
    given.GetRequiredValue(data), given.GetValue(size), given.GetValue(platform), given.GetValue(server), given.GetValue(link))));
return CommandLine.Run(command, args);
